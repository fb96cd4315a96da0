namespace FreeKick.Game;

/// <summary>The leg of a walk round the edge of the goal mouth.</summary>
public enum Way4 { E, W, S, N }
