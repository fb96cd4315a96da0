using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>
/// Reads the members of one record so that a member that doesn't fit costs only itself: an integer whose text is no whole
/// number of its size reads as 0, a list or an object where a value belongs reads as a missing member, and a list that is
/// none reads as empty. Each such member is noted, to be told once.
/// </summary>
/// <exception cref="FormatException">The node is not an object.</exception>
public sealed class RecordReader(JsonNode? node)
{
    readonly List<string> mends = [];

    public JsonObject Members { get; } = node.Record();

    /// <summary>What had to be put right to read the record, or null.</summary>
    public string? Mended => mends.Count == 0 ? null : string.Join(" ", mends);

    public void Mend(string mend) => mends.Add(mend);

    public string Text(string member) => Value(Members[member], "empty").Text();

    public bool Flag(string member) => Value(Members[member], "false").Flag();

    public int Integer(string member) => Integer(Members[member]);

    /// <summary>A member's or an item's integer: 0 when it is missing or its text is no 32-bit whole number.</summary>
    public int Integer(JsonNode? node) => Whole<int>(node, "0") ?? 0;

    /// <summary>A member's whole number, or null when it is missing or its text is none that fits.</summary>
    /// <param name="readsAs">What the record takes instead, to be told with a member that doesn't fit.</param>
    public T? Whole<T>(string member, string readsAs) where T : struct, IBinaryInteger<T> => Whole<T>(Members[member], readsAs);

    /// <summary>A member's number, or null when it is missing or its text is none.</summary>
    public T? Number<T>(string member, string readsAs) where T : struct, INumber<T>
    {
        string text = Value(Members[member], readsAs).Text();
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        if (text != "")
            Mend($"{Where(Members[member])} of {Excerpt.Of(text)} is no number, and reads as {readsAs}.");
        return null;
    }

    /// <summary>A member's items; none when it is missing or is something else than a list.</summary>
    public JsonArray Items(JsonNode? list)
    {
        if (list is JsonArray items)
            return items;
        if (list != null)
            Mend($"{Where(list)} is not a list, and reads as an empty one.");
        return [];
    }

    /// <summary>A member's items, each of which reads as an <see cref="Integer(JsonNode)"/>.</summary>
    public JsonArray IntegerItems(JsonNode? list)
    {
        var items = Items(list);
        foreach (var item in items)
            Integer(item);
        return items;
    }

    /// <summary>
    /// The member of the enumeration that a member or an item names, or null when it names none, which is told: a name from
    /// a later version of the game, say. <c>Max</c> ends each of the saved enumerations and names none of their members.
    /// </summary>
    /// <param name="where">The member or item, as <see cref="Where"/> names it.</param>
    /// <param name="what">What the enumeration's members are, as "ball".</param>
    /// <param name="instead">What the record does instead, as "is dropped".</param>
    public T? Named<T>(JsonNode? node, string where, string what, string instead) where T : struct, Enum
    {
        string text = node is JsonValue ? node.Text() : "";
        // By its name alone, as it is written: not by a number, with spaces about it, or as names joined by commas.
        if (Enum.TryParse<T>(text, out var member) && Enum.IsDefined(member) && member.ToString() == text && text != "Max")
            return member;
        string named = node is JsonValue ? $"\"{Excerpt.Of(text)}\"" : node is null ? "nothing" : "a list or an object";
        Mend($"{where}, {named}, names no {what}, and {instead}.");
        return null;
    }

    /// <summary>The member itself when it is a value; a list or an object reads as missing.</summary>
    public JsonNode? Value(JsonNode? member, string readsAs)
    {
        if (member is null or JsonValue)
            return member;
        Mend($"{Where(member)} is a list or an object, not a value, and reads as {readsAs}.");
        return null;
    }

    T? Whole<T>(JsonNode? member, string readsAs) where T : struct, IBinaryInteger<T>
    {
        string text = Value(member, readsAs).Text();
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;
        if (text != "")
            Mend($"{Where(member)} of {Excerpt.Of(text)} is no {T.Zero.GetByteCount() * 8}-bit whole number, and reads as {readsAs}.");
        return null;
    }

    // A member by its name, an item of a list by its path within the record: "Gold", "AllData[0][5]".
    public static string Where(JsonNode? member) => $"Its \"{member?.GetPath().TrimStart('$', '.')}\"";

}
