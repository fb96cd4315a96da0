namespace FreeKick.Platform;

/// <summary>An object of the scene: a name and a place in the tree, which components give a look and a behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    internal Node(Engine engine, string name, Node? parent, bool active)
    {
        Engine = engine;
        Name = name;
        Parent = parent;
        ActiveSelf = active;
        Active = active && (parent?.Active ?? true);
        Layer = parent?.Layer ?? 0;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    /// <summary>What a contact or a ray reports this object to be.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras choose what to draw.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    public bool Active { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to it, joined by slashes.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal Engine Engine { get; }

    /// <summary>Makes a new last child.</summary>
    public Node Child(string name, Vector3 localPosition = default, bool active = true) =>
        new(Engine, name, this, active) { AnchoredPosition3 = localPosition };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component. On a showing node it wakes at once; while a tree is being built (<see cref="SceneDirector.Build"/>)
    /// it wakes when the tree is whole.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Engine.Components.Register(component);
        return component;
    }

    /// <summary>Its first component of a type or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>The components of this node and of all below it, hidden ones too.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    /// <summary>
    /// The nodes below it that match a path such as "Pause/Resume". Each name may lie at any depth under the one before.
    /// </summary>
    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[this],
        (found, name) => found.SelectMany(node => node.Subtree().Skip(1)).Where(node => node.Name == name));

    public Node? Find(string path) => FindAll(path).FirstOrDefault();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>
    /// Moves it to the end of another node's children, keeping either its local values or its place in the world.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);
        RefreshActive();
    }

    /// <summary>Takes it and all below it out of the scene, with their tweens, timed calls and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Hide();
        var doomed = Subtree().ToArray();
        Parent?.children.Remove(this);
        foreach (var node in doomed)
            node.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(node => node.components).ToArray())
            component.Destroy();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActive()
    {
        if (Active == (ActiveSelf && (Parent?.Active ?? true)))
            return;

        SpreadActive();
        NotifyComponents();
    }

    void SpreadActive()
    {
        Active = ActiveSelf && (Parent?.Active ?? true);
        foreach (var child in children)
            child.SpreadActive();
    }

    void NotifyComponents()
    {
        VisitAll(components, static component => component.Refresh());
        VisitAll(children, static child =>
        {
            if (child.ActiveSelf)
                child.NotifyComponents();
        });
    }

    // What is shown or hidden may add to the list, leave it or move in it.
    // The walk then starts over: a second visit does nothing.
    static void VisitAll<T>(List<T> list, Action<T> visit) where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            visit(item);
            if (i >= list.Count || list[i] != item)
                i = -1;
        }
    }
}
