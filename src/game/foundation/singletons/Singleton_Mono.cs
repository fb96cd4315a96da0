namespace FreeKick.Game;

/// <summary>The base of a manager that the scene holds one of. It is found, never created.</summary>
public abstract class Singleton_Mono<T> : Component where T : Component
{
    static readonly PerGame<T?> instance = new();

    /// <summary>The scene's manager. It is null, despite its type, in a scene that has none.</summary>
    public static T GetI
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } cached)
                return cached;

            if ((instance.Value = Scenes.Find<T>()) == null)
                Debug.LogError($"-- An instance of : {typeof(T).Name}\n is needed in the scene, but there is none.");
            return instance.Value!;
        }
    }
}
