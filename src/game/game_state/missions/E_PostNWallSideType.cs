namespace FreeKick.Game;

/// <summary>Where a goal must go in: a side, a top corner, the top, off a post, or anywhere.</summary>
public enum E_PostNWallSideType { wallSide, wallConer, wallTop, goalPost, none }
