namespace FreeKick.Game;

/// <summary>The ring that a goal must hit: <c>empty</c> asks for no ring, <c>none</c> for a ring of any colour.</summary>
public enum eColorInMission { empty, blue, red, yellow, none }
