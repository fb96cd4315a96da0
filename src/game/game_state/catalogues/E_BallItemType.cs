namespace FreeKick.Game;

/// <summary>The balls, saved by name; <c>Max</c> is no ball.</summary>
public enum E_BallItemType { Santiago, TelStar, Tango, Axteca, Unico, Questra, Tricolore, Fevernova, TeamGiste, Max }
