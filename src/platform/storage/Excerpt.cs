namespace FreeKick.Platform;

/// <summary>A stored value as a message quotes it: a damaged save may hold a text of millions of characters.</summary>
public static class Excerpt
{
    public const int LongestQuoted = 40;

    /// <summary>The text, or its start and an ellipsis when it is longer than <see cref="LongestQuoted"/>.</summary>
    public static string Of(string text) => text.Length <= LongestQuoted ? text : text[..LongestQuoted] + "…";
}
