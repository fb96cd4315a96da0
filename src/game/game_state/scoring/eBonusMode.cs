namespace FreeKick.Game;

/// <summary>The kinds of multiplier badge.</summary>
public enum eBonusMode { x2, x4, x6, Ball, Time, none }
