namespace FreeKick.Game;

// Making and destroying objects, finding resources, and colouring.
public partial class CoreFN
{
    const string NoMaterial = "매트리얼이 없음 : ";

    public Node RTTIInstantiate(Template template) => template.Copy(Scenes.Root);

    /// <summary>The copy is in its place before its components wake.</summary>
    public Node RTTIInstantiate(Template template, Vector3 position, Quaternion rotation) =>
        RTTIInstantiate(template.Placed(position, rotation));

    /// <summary>The copy's node or one of its components, whichever is a <typeparamref name="T"/>.</summary>
    public T? RTTIInstantiate<T>(Template template) where T : class
    {
        var copy = RTTIInstantiate(template);
        return copy as T ?? copy.Get<T>();
    }

    public T? RTTIInstantiate<T>(Template template, Vector3 position, Quaternion rotation) where T : class =>
        RTTIInstantiate<T>(template.Placed(position, rotation));

    public static T? RTTIInstantiateComponent<T>(Template? template, Vector3 position, Quaternion rotation) where T : class =>
        RTTIInstantiateComponent<T>(template?.Placed(position, rotation));

    public void RTTIDestroyObj(Node node) => RTTIDestroyObjStatic(node);

    /// <summary>Destroys it at the end of the frame, so that whatever is walking the scene may go on.</summary>
    public static void RTTIDestroyObjStatic(Node node) =>
        (Scenes.Root.Get<Remover>() ?? Scenes.Root.Add<Remover>()).StartRoutine(csTimer.NextFrame(node.Destroy));

    public void RTTIChildAllDestroy(Node parent)
    {
        foreach (var child in parent.Children)
        {
            Debug.Log("Delete Obj : " + child.Name);
            RTTIDestroyObj(child);
        }
    }

    /// <summary>Appends the first such component of the node and of each node below it, hidden ones too.</summary>
    public static void GetComponentsInChildrenResusive<T>(Node node, List<T> found) where T : class =>
        found.AddRange(node.Subtree().Select(each => each.Get<T>()).OfType<T>());

    /// <summary>The picture of exactly that name in an asset folder, or at the path itself; else null.</summary>
    public Sprite? GetRTTIResourceSprite(string path, string name)
    {
        // By its listing, since some systems would open a file whatever the case of its name.
        var file = Path.GetFileName(path) == name && Assets.Texture(path) != null ? path : $"{path}/{name}";
        var folder = new FileInfo(Assets.PathOf(file)).Directory;
        var listed = folder is { Exists: true } ? folder.GetFiles() : [];
        if (listed.Any(each => Path.GetFileNameWithoutExtension(each.Name) == name) && Assets.Sprite(file) is { } sprite)
            return sprite;

        Debug.LogError($"{path} : GetRTTIResourceSprite null data  : {name}");
        return null;
    }

    /// <summary>A copy of the template at a path of the <see cref="SceneResources"/>; null when there is none.</summary>
    public Node? GetRTTIResourcePrefab(string path)
    {
        if (SceneResources.Load<Template>(path) is { } template)
            return RTTIInstantiate(template);

        Debug.LogError("Prefab Load Fail : " + path);
        return null;
    }

    /// <summary>The first template under a path, whatever the name.</summary>
    public Template GetRTTIResourceAllPrefeb(string path, string name) =>
        SceneResources.LoadAll<Template>(path).FirstOrDefault()
        ?? throw new ArgumentException($"There is no template at {path}.");

    public void SetRTTIMaterialColor(Material? material, Color color) => Paint(material, color, owner: "");

    public void SetRTTIMaterialColor(Node node, Color color) => Paint(node.Get<MeshView>()?.Material, color, node.Name);

    public void SetRTTIChangeMaterial(MeshView view, Material material) => view.Material = material;

    public static Vector2 GetMainGameViewSize() => Screen.Size;

    /// <summary>The height and then the width of what the showing camera sees without perspective.</summary>
    public static Vector2 GetMainCameraViewSize() => 2 * csUtil.MainCamera.OrthographicSize * new Vector2(1, Screen.Aspect);

    /// <summary>The bit of a <see cref="SceneLayer"/>; 0 for an unknown name.</summary>
    public int GetMaskLayer(string name) =>
        Enum.GetNames<SceneLayer>().Contains(name) ? 1 << (int)Enum.Parse<SceneLayer>(name) : 0;

    static void Paint(Material? material, Color color, string owner)
    {
        if (material == null)
            Debug.LogError(NoMaterial + owner);
        else
            material.Color = color;
    }

    // It sits on the root, whose routines nothing stops.
    sealed class Remover : Component;
}
