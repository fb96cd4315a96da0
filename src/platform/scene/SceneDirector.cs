namespace FreeKick.Platform;

/// <summary>Knows the scenes by name, swaps one for another between frames, and finds components in the one that is up.</summary>
public sealed class SceneDirector
{
    readonly Engine engine;
    readonly List<SceneRecipe> recipes = [];
    readonly HashSet<Node> kept = [];
    SceneLoad? pending;

    internal SceneDirector(Engine engine)
    {
        this.engine = engine;
        Root = new Node(engine, "", null, true);
    }

    /// <summary>The parent of everything.</summary>
    public Node Root { get; }

    /// <summary>The name of the scene that is up; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>The scenes' names in the order in which they were added.</summary>
    public IReadOnlyList<string> Names => [.. recipes.Select(recipe => recipe.Name)];

    /// <param name="name">The name that loads it.</param>
    /// <param name="build">Builds the scene under the root.</param>
    /// <param name="preload">Reads assets ahead, on another thread, while the scene before is still up.</param>
    public void Add(string name, Action<Node> build, Action<AssetLibrary>? preload = null) =>
        recipes.Add(new SceneRecipe(name, build, preload));

    /// <summary>Replaces the scene at the start of the next frame, or, when held, of the first frame after its release.</summary>
    public SceneLoad Load(string name, bool held = false) =>
        pending = new SceneLoad(RecipeOf(name), engine.Assets) { Held = held };

    /// <summary>Builds a scene at once, beside the one that is up. The two end together.</summary>
    public void LoadBeside(string name) => Build(() =>
    {
        RecipeOf(name).Build(Root);
        return true;
    });

    /// <summary>Lets a node outlive its scene.</summary>
    public void Keep(Node node)
    {
        node.SetParent(Root, keepWorldPlace: true);
        kept.Add(node);
    }

    /// <summary>
    /// Builds a tree whose components wake only when it is whole, so that their references can be set in any order.
    /// </summary>
    public T Build<T>(Func<T> build) => engine.Components.Build(build);

    /// <summary>The first component of a type whose node is showing.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var component in All<T>())
        {
            if (component is { IsDestroyed: false, Node.Active: true })
                return component;
        }
        return null;
    }

    /// <summary>
    /// The live list of all components of a type or an interface: hidden ones too, and destroyed ones until the frame ends.
    /// </summary>
    public List<T> All<T>() => engine.Components.All<T>();

    internal void SwitchIfDue()
    {
        if (pending is not { Held: false } load)
            return;

        pending = null;
        Switch(load);
    }

    // Apart from the check, which runs every frame: the closure would be made with every call.
    void Switch(SceneLoad load)
    {
        load.AwaitAssets();
        DestroyAllBut(kept);
        Current = load.Recipe.Name;
        Build(() =>
        {
            load.Recipe.Build(Root);
            return load.IsDone = true;
        });
    }

    internal void DestroyAll() => DestroyAllBut([]);

    SceneRecipe RecipeOf(string name) =>
        recipes.Find(recipe => recipe.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    // Last built, first destroyed: what a scene builds first is what the rest depend on.
    void DestroyAllBut(HashSet<Node> spared)
    {
        foreach (var node in Root.Children.Except(spared).Reverse().ToArray())
            node.Destroy();
        engine.Components.Sweep();
    }
}
