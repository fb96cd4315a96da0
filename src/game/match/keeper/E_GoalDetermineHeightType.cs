namespace FreeKick.Game;

/// <summary>How high the keeper expects a shot.</summary>
public enum E_GoalDetermineHeightType { Low, Middle, High, Max }
