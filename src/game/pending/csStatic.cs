namespace FreeKick.Game;

public class csStatic : Component
{
    public csUIControl ui = new();
    public csMission mis = new();

    public static csStatic instance => Engine.Current.PerGame<csStatic>();
}
