/*
 * Holds one instance per T, which exists only between CreateInstance and DestroyInstance. Reading
 * GetI outside that span logs an error and returns null.
 */
namespace FreeKick.Game;

/// <summary>The base of a plain object that is made and dropped on request.</summary>
public abstract class SingletonCreateTample<T> where T : class, new()
{
    static readonly PerGame<T?> instance = new();

    public static T? GetI
    {
        get
        {
            if (instance.Value == null)
                Debug.LogError(SingletonMessages.Missing(typeof(T)));
            return instance.Value;
        }
    }

    /// <summary>
    /// A second call logs an error but returns the existing object, so its state survives.
    /// </summary>
    public static T CreateInstance()
    {
        if (instance.Value != null)
            Debug.LogError($" Twice Create SingleTon {typeof(T).Name} is needed in the scene, but there is none.");
        return instance.Value ??= new T();
    }

    public static void DestroyInstance() => instance.Value = null;
}
