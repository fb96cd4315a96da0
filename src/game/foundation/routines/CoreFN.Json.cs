using System.Text.Json.Nodes;

namespace FreeKick.Game;

// Lists as JSON arrays. Like every number of the saved game, an integer is written as a string.
public partial class CoreFN
{
    const string NotAnIntArray = " ParserJsonIntList ListArrData Null Type : ";

    public static JsonArray GetJsonIntArr(int[] values) => GetJsonIntList(values);

    public static JsonArray GetJsonIntList(IEnumerable<int> values) => [.. values.Select(GetJsonInt)];

    public static JsonNode GetJsonInt(int value) => value.Digits();

    /// <summary>A string's or a number's integer; 0 for anything else.</summary>
    public static int ParserJsonInt(JsonNode? node) => node.Integer();

    /// <summary>Fills the start of <paramref name="values"/> with at most <paramref name="limit"/> elements.</summary>
    public static void ParserJsonIntArr(JsonNode? node, int[] values, int limit)
    {
        var elements = ElementsOf(node, NotAnIntArray);
        if (elements.Count > limit)
            Debug.LogErrorFormat("ParserJsonIntArr OverCount : {0}, {1}", elements.Count, limit);

        for (var i = 0; i < Math.Min(elements.Count, limit); i++)
            values[i] = ParserJsonInt(elements[i]);
    }

    public static void ParserJsonIntList(JsonNode? node, List<int> values)
    {
        values.Clear();
        values.AddRange(ElementsOf(node, NotAnIntArray).Select(ParserJsonInt));
    }

    public static JsonArray GetJsonList<T>(IEnumerable<T> records) where T : JsonBaseTemple =>
        [.. records.Select(record => (JsonNode)record.GetJson())];

    public static void ParserJsonList<T>(JsonNode? node, List<T> records) where T : JsonBaseTemple, new()
    {
        records.Clear();
        foreach (var element in ElementsOf(node, $" Parser ListArrData Null Type : {typeof(T).Name}"))
        {
            var record = new T();
            record.ParserJson(element ?? new JsonObject());
            records.Add(record);
        }
    }

    static JsonArray ElementsOf(JsonNode? node, string complaint)
    {
        if (node is not (null or JsonArray))
            Debug.LogError(complaint);
        return node as JsonArray ?? [];
    }
}
