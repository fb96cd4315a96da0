namespace FreeKick.Game;

/// <summary>A stage's state. <c>DirectFail</c>: time ran out. <c>DelayFail</c>: lost, unless this shot wins it.</summary>
public enum E_MissionStateType { ReadyStage, Playing, Susseced, Fail, DirectFail, DelayFail, Max }
