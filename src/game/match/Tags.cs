namespace FreeKick.Game;

/// <summary>What the things on the pitch are tagged as.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string Ground = "ground";
    public const string Pole = "Pole";
    public const string Net = "Net";
    public const string MainCamera = "MainCamera";

    /// <summary>The keeper.</summary>
    public const string Player = "Player";

    /// <summary>A defender.</summary>
    public const string Wall = "Wall";

    /// <summary>The boards around the pitch.</summary>
    public const string Pence = "Pence";

    /// <summary>The stands.</summary>
    public const string Obstacle = "Obstacle";
}
