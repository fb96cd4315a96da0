using System.Globalization;
using System.Text;
using System.Text.Json;

namespace FreeKick.Platform;

/// <summary>
/// A stored value of a kind that the store never writes: null, a boolean, a fraction, an object, an array, an integer
/// beyond 32 bits, or a text that can't be decoded (a byte that is not UTF-8, half of a surrogate pair). A file edited by
/// hand may hold one. It is kept byte for byte as it stands, so that the game can put it aside without losing it, and is
/// written back the same.
/// </summary>
public sealed class ForeignValue : IEquatable<ForeignValue>
{
    readonly byte[] json;

    /// <param name="json">The value's JSON, as it was in the file.</param>
    public ForeignValue(ReadOnlySpan<byte> json) => this.json = json.ToArray();

    public ForeignValue(string json) : this(Encoding.UTF8.GetBytes(json)) { }

    public ReadOnlySpan<byte> Utf8Json => json;

    /// <summary>The value's JSON to be shown; what can't be decoded shows as U+FFFD.</summary>
    public string Json => Encoding.UTF8.GetString(json);

    /// <summary>
    /// For a text that can't be decoded, the text with U+FFFD in the place of each byte or half pair that can't; null for
    /// every other kind.
    /// </summary>
    public string? Text => json is [(byte)'"', .., (byte)'"'] ? Unescape(Json[1..^1]) : null;

    /// <summary>
    /// The text of the reader's key or text value; when it can't be decoded, false, and the text with U+FFFD in the place of
    /// each byte or half pair that can't.
    /// </summary>
    public static bool TryGetText(ref Utf8JsonReader json, out string text)
    {
        try
        {
            text = json.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = Unescape(Encoding.UTF8.GetString(json.ValueSpan));
            return false;
        }
    }

    public bool Equals(ForeignValue? other) => other != null && json.AsSpan().SequenceEqual(other.json);

    public override bool Equals(object? other) => Equals(other as ForeignValue);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(json);
        return hash.ToHashCode();
    }

    public override string ToString() => Json;

    // The reader has checked the escapes; only what they stand for may be amiss.
    static string Unescape(string quoted)
    {
        var text = new StringBuilder(quoted.Length);
        for (int at = 0; at < quoted.Length; at++)
        {
            if (quoted[at] != '\\')
            {
                text.Append(quoted[at]);
                continue;
            }
            char escaped = quoted[++at];
            text.Append(escaped switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)int.Parse(quoted.AsSpan(at + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                _ => escaped,
            });
            if (escaped == 'u')
                at += 4;
        }
        return WithoutHalfPairs(text);
    }

    static string WithoutHalfPairs(StringBuilder text)
    {
        for (int at = 0; at < text.Length; at++)
        {
            if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                at++;
            else if (char.IsSurrogate(text[at]))
                text[at] = '\uFFFD';
        }
        return text.ToString();
    }
}
