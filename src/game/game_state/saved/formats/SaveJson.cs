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
            var node = JsonNode.Parse(WithControlsEscaped(text));

            // Nodes are decoded lazily; this brings out doubled keys and broken escapes before a record is half read.
            Write(node);
            return node;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    /// <summary>
    /// A record's text, read so that damage inside one member costs that member alone: a member written again keeps its
    /// first value, and a text or a name that can't be decoded (half of a surrogate pair) reads with U+FFFD in its place.
    /// Each of them is told in <paramref name="mends"/>.
    /// </summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static JsonObject ParseRecord(string text, List<string> mends)
    {
        try
        {
            var json = new Utf8JsonReader(Encoding.UTF8.GetBytes(WithControlsEscaped(text)));
            json.Read();
            var record = Node(ref json, "", mends).Record();

            // Past the object's end only blanks may follow, which the reader checks as it looks for more.
            json.Read();
            return record;
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    static JsonNode? Node(ref Utf8JsonReader json, string path, List<string> mends)
    {
        switch (json.TokenType)
        {
            case JsonTokenType.StartObject:
                var members = new JsonObject();
                var repeats = new Dictionary<string, int>();
                while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
                {
                    string key = Decoded(ref json, path, mends, member: true);
                    json.Read();
                    var value = Node(ref json, Within(path, key), mends);
                    if (!members.TryAdd(key, value))
                        repeats[key] = repeats.GetValueOrDefault(key, 1) + 1;
                }
                foreach (var (key, times) in repeats)
                    mends.Add($"Its \"{Within(path, key)}\" is written {times} times, and reads as the first.");
                return members;
            case JsonTokenType.StartArray:
                var items = new JsonArray();
                while (json.Read() && json.TokenType != JsonTokenType.EndArray)
                    items.Add(Node(ref json, $"{path}[{items.Count}]", mends));
                return items;
            case JsonTokenType.String:
                return JsonValue.Create(Decoded(ref json, path, mends, member: false));
            default:
                return JsonNode.Parse(json.ValueSpan);
        }
    }

    // A text as it stands, or with U+FFFD for each half of a surrogate pair, which is told.
    static string Decoded(ref Utf8JsonReader json, string path, List<string> mends, bool member)
    {
        if (ForeignValue.TryGetText(ref json, out string text))
            return text;
        mends.Add(member
            ? $"A name of its members, \"{Within(path, text)}\", holds half of a surrogate pair, which reads as \uFFFD."
            : $"Its \"{path}\" holds half of a surrogate pair, which reads as \uFFFD.");
        return text;
    }

    static string Within(string path, string key) => path == "" ? key : $"{path}.{key}";

    // The writer leaves the rarer control characters bare, which strict JSON forbids, and a hand that edits the save may
    // leave a tab or a line break bare in a text.
    static string WithControlsEscaped(string text) => QuotedText().Replace(text, quoted =>
        BareControlCharacter().Replace(quoted.Value, match => $"\\u{(int)match.Value[0]:x4}"));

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

    static string Quote(string text) => new StringBuilder(text)
        .Replace("\\", "\\\\").Replace("\"", "\\\"")
        .Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t").Replace("\b", "\\b").Replace("\f", "\\f")
        .Insert(0, '"').Append('"').ToString();

    [GeneratedRegex(@"[\x00-\x1F]")]
    private static partial Regex BareControlCharacter();

    [GeneratedRegex(@"""(?:[^""\\]|\\[\s\S])*""", RegexOptions.NonBacktracking)]
    private static partial Regex QuotedText();
}
