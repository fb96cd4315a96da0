using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>A record of the saved game, which can be written as a JSON object and read back.</summary>
public interface JsonBaseTemple
{
    JsonObject GetJson();

    /// <exception cref="FormatException">The node is not such a record. The record is then unchanged.</exception>
    void ParserJson(JsonNode node);

    /// <summary>What the last <see cref="ParserJson"/> had to put right to read the record, or null.</summary>
    string? Mended => null;
}
