namespace FreeKick.Game;

// Walking, searching and changing the scene's tree. The searches below a node pass over whatever is hidden.
public partial class csUtil
{
    public static void setActiveChild(Node parent, bool active) => getChildAll(parent).ForEach(child => child.SetActive(active));

    /// <summary>A copy at the parent's place, with the rotation and size that it would have without a parent.</summary>
    public static Node spawnGameObjectToParent(Template template, Node parent)
    {
        var copy = template.Placed(parent.Position, Quaternion.Identity).Copy(Scenes.Root);
        copy.SetParent(parent, keepWorldPlace: true);
        copy.LocalScale /= Vector3.ConditionalSelect(Vector3.IsZero(parent.Scale), Vector3.One, parent.Scale);
        return copy;
    }

    public static List<Node> getChildAll(Node parent) => [.. parent.Children];

    public static void destroyChildAll(Node parent) => RemoveListByCount(getChildAll(parent), 0);

    public Node? findStringInList(List<Node> list, string name) => list.Find(node => node.Name == name);

    public static int findIndexInList(List<Node> list, string name) => list.FindIndex(node => node.Name == name);

    /// <summary>Takes the first node of that name off the list and gives where it was, or -1.</summary>
    public int removeStringInList(List<Node> list, string name)
    {
        var index = findIndexInList(list, name);
        if (index >= 0)
            list.RemoveAt(index);
        return index;
    }

    public static int findStringInArray(string[] array, string text) => Array.IndexOf(array, text);

    public int findStringInArrayStruct(srBlock1[] array, string text) =>
        Array.FindIndex(array, block => block.structName == text);

    /// <summary>The node itself counts too.</summary>
    public static Node? FindChildByName(Node node, string name) =>
        ShowingBelow(node).Prepend(node).FirstOrDefault(each => each.Name == name);

    public static List<T> FindChildComponentAllByComponent<T>(Node node) where T : class =>
        [.. ShowingBelow(node).SelectMany(each => each.Components.OfType<T>())];

    public static List<Node> FindChildrenByComponent<T>(Node node) where T : class =>
        [.. ShowingBelow(node).Where(each => each.Get<T>() != null)];

    public static Node? FindChild1ByComponent<T>(Node node) where T : class => FindChildrenByComponent<T>(node).FirstOrDefault();

    public static Node? FindParentWithTag(Node node, string tag) => NearestAbove(node, each => each.Tag == tag);

    public static Node? FindParentWithComponent<T>(Node node) where T : class =>
        NearestAbove(node, each => each.Get<T>() != null);

    /// <summary>A labelled cube that marks a point of the world.</summary>
    public static Node InstantiateCubeDummy(Vector3 position, string name, float scale)
    {
        var cube = Scenes.Root.Child(name == "" ? "(Cube_Spawn)" : name, position);
        cube.LocalScale = new Vector3(scale);
        cube.Add(new MeshView { Mesh = Shapes.Cube, Material = new Material { Lit = true } });
        cube.Add(Collider.Box(Vector3.One));
        cube.Add<csFloatText>();
        return cube;
    }

    static IEnumerable<Node> ShowingBelow(Node node) => node.Subtree().Skip(1).Where(each => each.Active);

    static Node? NearestAbove(Node node, Func<Node, bool> matches) =>
        node.Parent == null || matches(node.Parent) ? node.Parent : NearestAbove(node.Parent, matches);

    /// <summary>A sample record: a name and two flags.</summary>
    public record struct srBlock1(string? structName, bool bX = false, bool bY = false);
}
