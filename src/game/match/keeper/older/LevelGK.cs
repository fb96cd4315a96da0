namespace FreeKick.Game;

/// <summary>How able a keeper is at one level of <see cref="GoalKeeperLevel"/>.</summary>
public sealed record LevelGK(float _responsive, float _flyDistance, float _moveSpeed);
