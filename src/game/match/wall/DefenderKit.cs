namespace FreeKick.Game;

/// <summary>What one man of the wall wears: the numbers on his chest and his back, and the kit under them.</summary>
public sealed record DefenderKit(Material FirstNumber, Material SecondNumber, Material Kit);
