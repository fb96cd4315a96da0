namespace FreeKick.Game;

/// <summary>Where the score stands against an exact-score target: below it (or there is none), on it, or past it.</summary>
public enum E_ComparePointExactlyType { ExactlyContinue, Exactly, ExactlyOver, Max }
