/*
 * Holds an integer pair that can be added, subtracted, scaled and stored as JSON. Writing puts x
 * and then y in one array under a fixed key, and reading takes them back by position through
 * CoreFN. Incomplete data reads as zeros instead of failing.
 */
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>Two integers, with their JSON forms. A float vector added to it is cut toward zero first.</summary>
public record struct Vector2Int(int x, int y)
{
    const string JsonKey = "Vec2I";

    public static Vector2Int one => new(1, 1);
    public static Vector2Int right => new(1, 0);
    public static Vector2Int up => new(0, 1);
    public static Vector2Int zero => default;
    public static Vector2Int mines => new(-1, -1);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);

    /// <summary>
    /// Each component is cut before the sum: (1, 1) + (1.9, -1.9) gives (2, 0).
    /// </summary>
    public static Vector2Int operator +(Vector2Int a, Vector2 b) => new(a.x + (int)b.X, a.y + (int)b.Y);

    /// <summary>
    /// Cutting toward zero is symmetric, so negating first changes nothing: (5, 5) - (1.5, -1.5)
    /// gives (4, 6).
    /// </summary>
    public static Vector2Int operator -(Vector2Int a, Vector2 b) => a + -b;

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.x * factor, a.y * factor);

    public static JsonObject GetVector2JSon(Vector2Int vector) => vector.GetJSon();

    /// <summary>Appends the two numbers to those that the object may already hold.</summary>
    public static void GetVector2Json(Vector2Int vector, JsonObject json)
    {
        // Creates the array only if the key is absent or null; a value of another kind makes
        // AsArray throw.
        var numbers = (json[JsonKey] ??= new JsonArray()).AsArray();
        numbers.Add(CoreFN.GetJsonInt(vector.x));
        numbers.Add(CoreFN.GetJsonInt(vector.y));
    }

    public static void ParsingVector2Json(JsonNode node, out Vector2Int vector)
    {
        vector = zero;
        vector.ParsingJSon(node);
    }

    public readonly Vector2 ConvertVec2() => new(x, y);

    /// <summary>A whole number from x up to but without y.</summary>
    public readonly int RandomRange() => Dice.Range(x, y);

    public readonly JsonArray GetJsonArr() => CoreFN.GetJsonIntArr([x, y]);

    public readonly JsonObject GetJSon() => new() { [JsonKey] = GetJsonArr() };

    public void ParsingArrJson(JsonNode? node)
    {
        // Starts as zeros, so a missing node or element leaves 0 and overwrites the old value.
        // Elements past the second are logged and ignored.
        var numbers = new int[2];
        CoreFN.ParserJsonIntArr(node, numbers, numbers.Length);
        (x, y) = (numbers[0], numbers[1]);
    }

    /// <summary>
    /// An absent key passes null on, which gives (0, 0).
    /// </summary>
    public void ParsingJSon(JsonNode node) => ParsingArrJson(node[JsonKey]);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
