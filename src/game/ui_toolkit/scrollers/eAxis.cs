namespace FreeKick.Game;

/// <summary>An axis of the world, numbered as a vector's parts are.</summary>
public enum eAxis { x, y, z }
