namespace FreeKick.Game;

/// <summary>The effects that a notice can name; <c>Max</c> is none.</summary>
public enum E_SkillBTNType { PowerUp, GoalKepperLVDown, GoalAdd, TimeAdd, Score2X, CompareModeDelete, WallHide, Max }
