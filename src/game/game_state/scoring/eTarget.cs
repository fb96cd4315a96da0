namespace FreeKick.Game;

/// <summary>The colour of the ring that a goal hit. On the multiplier badge, only <c>Yellow</c> is a hit.</summary>
public enum eTarget { Yellow, Red, Blue, None }
