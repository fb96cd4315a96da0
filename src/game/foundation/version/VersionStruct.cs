/*
 * Converts a version to and from a JSON object; both directions must use the same three keys, or a
 * written version can't be read back.
 */
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>A version of three numbers, with its JSON form.</summary>
public record struct VersionStruct(int Majer, int Miner, int Local)
{
    /// <summary>
    /// Changes the struct in place, so a call on a copy leaves the source untouched.
    /// </summary>
    public void LoadJSon(JsonNode node) => (Majer, Miner, Local) =
        (CoreFN.ParserJsonInt(node["Majer"]), CoreFN.ParserJsonInt(node["Miner"]), CoreFN.ParserJsonInt(node["Local"]));

    public readonly JsonObject GetJSon() => new()
    {
        ["Majer"] = CoreFN.GetJsonInt(Majer),
        ["Miner"] = CoreFN.GetJsonInt(Miner),
        ["Local"] = CoreFN.GetJsonInt(Local),
    };
}
