namespace FreeKick.Game;

/// <summary>The viewpoints of the lobby camera.</summary>
public enum eCam { Begin, Room, Player, Ball, Stadium, None }
