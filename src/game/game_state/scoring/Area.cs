namespace FreeKick.Game;

/// <summary>An area of the goal mouth; <c>None</c> is a miss, or no post hit.</summary>
public enum Area { Top, Left, Right, Normal, CornerLeft, CornerRight, None }
