namespace FreeKick.Game;

/// <summary>The base of a manager that outlives its scene once it has been reached. It needs a node of its own.</summary>
public abstract class Singleton_Mono_NotDestroy<T> : Component where T : Component
{
    static readonly PerGame<T?> instance = new();

    /// <summary>The manager. It is null, despite its type, until a scene has had one, and that is an error.</summary>
    public static T GetI => Existing ?? Missing();

    /// <summary>
    /// The manager, found as <see cref="GetI"/> finds it, or null without complaint: for those that only let go of it,
    /// which may come after it at the end of a game.
    /// </summary>
    public static T? Existing
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } cached)
                return cached;

            if ((instance.Value = Scenes.Find<T>()) is { } found)
            {
                found.Node.Name = $"(DontSingleton) {typeof(T).Name}";
                Scenes.Keep(found.Node);
            }
            return instance.Value;
        }
    }

    /// <summary>Removes this copy when another one is already the manager.</summary>
    public virtual void AwakeParent()
    {
        if (instance.Value is not { IsDestroyed: false } first || first.Node == Node)
            return;

        Debug.LogError($"Same Manager Destroy : {Node.Name}");
        Node.Destroy();
    }

    static T Missing()
    {
        Debug.LogError(SingletonMessages.Missing(typeof(T)));
        return null!;
    }
}
