namespace FreeKick.Platform;

/// <summary>One message of an <see cref="ErrorLog"/>: how often it came, and from where the first time.</summary>
public sealed class NotedError(string form, string message, string origin)
{
    /// <summary>The message before its values were filled in, which says what kind of error it is.</summary>
    public string Form { get; } = form;

    public string Message { get; } = message;

    /// <summary>The calls that led to it the first time.</summary>
    public string Origin { get; } = origin;

    public int Count { get; internal set; } = 1;

    public override string ToString() => $"{Message} ({Count}×), first at:\n{Origin}";
}
