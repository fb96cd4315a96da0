namespace FreeKick.Game;

/// <summary>The state of a stage. <c>DirectFail</c>: time ran out. <c>DelayFail</c>: lost, unless the shot under way wins it.</summary>
public enum E_MissionStateType { ReadyStage, Playing, Susseced, Fail, DirectFail, DelayFail, Max }
