namespace FreeKick.Platform;

/// <summary>A game noted an error in itself that nobody foresaw, or a foreseen one never came.</summary>
public sealed class UnforeseenErrorException(string message) : Exception(message);
