namespace FreeKick.Game;

/// <summary>The multiplier badge that a goal must hit: <c>empty</c> asks for no badge; <c>none</c> can never be met.</summary>
public enum eBonusInMission { empty, x2, x4, x6, ball, time, none }
