using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The stages after which the bonus game has been offered.</summary>
public sealed class PlayerBonusData : JsonBaseTemple
{
    public List<int> PlayerBonusDataList { get; } = [];

    public bool ISBonusCheck(int stageIndex) => PlayerBonusDataList.Contains(stageIndex);

    public void ResetAllDatas() => PlayerBonusDataList.Clear();

    public JsonObject GetJson() => new() { ["BonusData"] = CoreFN.GetJsonIntList(PlayerBonusDataList) };

    public void ParserJson(JsonNode node) => CoreFN.ParserJsonIntList(node.Record()["BonusData"].IntegerItems(), PlayerBonusDataList);
}
