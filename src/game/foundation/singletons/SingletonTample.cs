namespace FreeKick.Game;

/// <summary>The base of a plain object that is made on first use.</summary>
public abstract class SingletonTample<T> where T : class, new()
{
    public static T GetI => Engine.Current.PerGame<T>();
}
