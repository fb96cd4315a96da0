namespace FreeKick.Game;

/// <summary>The kinds of free-gold offer.</summary>
public enum E_FreeGoldItemType { GoogleADMob, ADColony, Vungle, DownLoad_Type01, DownLoad_Type02, Max }
