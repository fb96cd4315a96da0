namespace FreeKick.Game;

/// <summary>The bonus game in play: against the clock, with three balls, or none yet.</summary>
public enum E_BonusModeType { MachingTime, MachingOneBy, Max }
