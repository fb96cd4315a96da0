/*
 * Remembers stage indexes in a single list that lives as long as the record, so resetting and
 * reading change its contents in place rather than replace it.
 */
using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The stages after which the bonus game has been offered.</summary>
public sealed class PlayerBonusData : JsonBaseTemple
{
    public List<int> PlayerBonusDataList { get; } = [];

    public bool ISBonusCheck(int stageIndex) => PlayerBonusDataList.Contains(stageIndex);

    public void ResetAllDatas() => PlayerBonusDataList.Clear();

    public JsonObject GetJson() => new() { ["BonusData"] = CoreFN.GetJsonIntList(PlayerBonusDataList) };

    public string? Mended { get; private set; }

    public void ParserJson(JsonNode node)
    {
        var read = new RecordReader(node);
        CoreFN.ParserJsonIntList(read.IntegerItems(read.Members["BonusData"]), PlayerBonusDataList);
        // Taken last, so that it covers what reading the items put right.
        Mended = read.Mended;
    }
}
