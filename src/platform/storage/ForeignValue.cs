namespace FreeKick.Platform;

/// <summary>
/// A stored value of a kind that the store never writes: null, a boolean, a fraction, an object, an array, an integer
/// beyond 32 bits, or a text that can't be decoded. A file edited by hand may hold one. It is kept as it stands, so that
/// the game can put it aside without losing it, and is written back the same.
/// </summary>
/// <param name="Json">The value's JSON text.</param>
public sealed record ForeignValue(string Json);
