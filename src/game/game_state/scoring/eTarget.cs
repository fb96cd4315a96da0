namespace FreeKick.Game;

/// <summary>The colour of the ring that a goal hit. On the multiplier badge, <c>Yellow</c> is a hit and all else a miss.</summary>
public enum eTarget { Yellow, Red, Blue, None }
