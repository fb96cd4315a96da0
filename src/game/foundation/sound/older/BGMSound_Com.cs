namespace FreeKick.Game;

/// <summary>Marks a node as a track of music. It does nothing.</summary>
public sealed class BGMSound_Com : Component;
