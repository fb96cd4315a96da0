namespace FreeKick.Game;

/// <summary>A point that shapes a pattern's line. It counts for nothing in play.</summary>
public sealed class Editor_GoalPathElement_Com() : GoalPathPoint(aniSec: 0.3f);
