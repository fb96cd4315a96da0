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

    /// <summary>A member's integer: 0 when it is missing or its text is no decimal integer.</summary>
    /// <exception cref="FormatException">It is a list or an object, or an integer beyond 32 bits.</exception>
    public static int Integer(this JsonNode? node) => node.Whole<int>() ?? 0;

    /// <summary>A member's decimal integer, or null when it is missing or its text is none.</summary>
    /// <exception cref="FormatException">It is a list or an object, or an integer that <typeparamref name="T"/> can't hold.</exception>
    public static T? Whole<T>(this JsonNode? node) where T : struct, IBinaryInteger<T>
    {
        if (!BigInteger.TryParse(node.Scalar().Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return null;
        try
        {
            return T.CreateChecked(whole);
        }
        catch (OverflowException)
        {
            throw new FormatException($"{Where(node)} holds {whole}, which does not fit.");
        }
    }

    /// <summary>The member itself, when it is missing or a scalar.</summary>
    /// <exception cref="FormatException">It is a list or an object, where the record keeps a single value.</exception>
    public static JsonNode? Scalar(this JsonNode? node) =>
        node is null or JsonValue ? node : throw new FormatException($"{Where(node)} is a list or an object, not a value.");

    /// <summary>A member's items; none when it is missing.</summary>
    /// <exception cref="FormatException">It is something else than a list.</exception>
    public static JsonArray Items(this JsonNode? node) =>
        node as JsonArray ?? (node is null ? [] : throw new FormatException($"{Where(node)} is not a list."));

    /// <summary>A member's items, each of which reads as an <see cref="Integer"/>; none when it is missing.</summary>
    /// <exception cref="FormatException">It is no list, or one of its items is a list, an object or too large.</exception>
    public static JsonArray IntegerItems(this JsonNode? node)
    {
        var items = node.Items();
        foreach (var item in items)
            item.Integer();
        return items;
    }

    public static T? Number<T>(this JsonNode? node) where T : struct, INumber<T> =>
        T.TryParse(node.Text(), CultureInfo.InvariantCulture, out var number) ? number : null;

    public static bool Flag(this JsonNode? node) => node.Text().ToLowerInvariant() is not ("" or "false");

    /// <exception cref="FormatException">The node names no member of the enumeration.</exception>
    public static T Member<T>(this JsonNode? node) where T : struct, Enum =>
        Enum.TryParse<T>(node.Text(), out var member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"It names no known {typeof(T).Name}.");

    // A member by its name, an item of a list by its path within the record: "Gold", "AllData[0][5]".
    static string Where(JsonNode? node) => $"Its \"{node?.GetPath().TrimStart('$', '.')}\"";

    static string Quote(string text) => new StringBuilder(text)
        .Replace("\\", "\\\\").Replace("\"", "\\\"")
        .Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t").Replace("\b", "\\b").Replace("\f", "\\f")
        .Insert(0, '"').Append('"').ToString();

    [GeneratedRegex(@"[\x00-\x08\x0B\x0C\x0E-\x1F]")]
    private static partial Regex BareControlCharacter();
}
