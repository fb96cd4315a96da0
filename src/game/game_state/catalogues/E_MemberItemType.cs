namespace FreeKick.Game;

/// <summary>The kicker looks, saved by name. Only those up to <c>Yelmaro</c> are in the catalogue.</summary>
public enum E_MemberItemType { Brantor, Kelsimo, Dovrano, Yelmaro, Quintaz, Ferolin, Tasvico, Mobelat, Max }
