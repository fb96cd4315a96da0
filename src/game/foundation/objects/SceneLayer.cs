namespace FreeKick.Game;

/// <summary>The named values of <see cref="Node.Layer"/>.</summary>
public enum SceneLayer { Default = 0, Room = 8 }
