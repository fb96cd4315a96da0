namespace FreeKick.Game;

/// <summary>How a stage is played. The names are the mission table's words.</summary>
public enum eModeInMission { empty, arcade, timeattack, notmiss, bonus, multimode, none }
