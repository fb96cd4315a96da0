using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace FreeKick.Game;

/// <summary>The saved game's JSON: a fixed spacing, every scalar a string, and forgiving readers for the members.</summary>
public static partial class SaveJson
{
    public static string Write(JsonNode? node) => node switch
    {
        JsonObject members => $"{{{string.Join(", ", members.Select(member => $"{Quote(member.Key)}:{Write(member.Value)}"))}}}",
        JsonArray items => $"[ {string.Join(", ", items.Select(Write))} ]",
        _ => Quote(node.Text()),
    };

    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static JsonObject Parse(string text) => ParseAny(text).Record();

    /// <exception cref="FormatException">The text is not JSON.</exception>
    public static JsonNode? ParseAny(string text)
    {
        try
        {
            // The writer leaves the rarer control characters bare, which strict JSON forbids.
            var node = JsonNode.Parse(BareControlCharacter().Replace(text, match => $"\\u{(int)match.Value[0]:x4}"));

            // Nodes are decoded lazily; this brings out doubled keys and broken escapes before a record is half read.
            Write(node);
            return node;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(double number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool flag) => flag ? "true" : "false";

    /// <exception cref="FormatException">The node is not an object.</exception>
    public static JsonObject Record(this JsonNode? node) =>
        node as JsonObject ?? throw new FormatException("It is not a JSON object.");

    /// <summary>A scalar's text; empty for anything else.</summary>
    public static string Text(this JsonNode? node) => node is JsonValue ? node.ToString() : "";

    /// <summary>A member's integer: 0 when it is missing or its text is no 32-bit whole number.</summary>
    public static int Integer(this JsonNode? node) => node.Number<int>() ?? 0;

    public static T? Number<T>(this JsonNode? node) where T : struct, INumber<T> =>
        T.TryParse(node.Text(), CultureInfo.InvariantCulture, out var number) ? number : null;

    public static bool Flag(this JsonNode? node) => node.Text().ToLowerInvariant() is not ("" or "false");

    /// <exception cref="FormatException">The node names no member of the enumeration.</exception>
    public static T Member<T>(this JsonNode? node) where T : struct, Enum =>
        Enum.TryParse<T>(node.Text(), out var member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"It names no known {typeof(T).Name}.");

    static string Quote(string text) => new StringBuilder(text)
        .Replace("\\", "\\\\").Replace("\"", "\\\"")
        .Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t").Replace("\b", "\\b").Replace("\f", "\\f")
        .Insert(0, '"').Append('"').ToString();

    [GeneratedRegex(@"[\x00-\x08\x0B\x0C\x0E-\x1F]")]
    private static partial Regex BareControlCharacter();
}
