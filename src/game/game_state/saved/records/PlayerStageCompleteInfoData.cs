using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>The best stars of each stage, in rows of a hundred.</summary>
public sealed class PlayerStageCompleteInfoData : JsonBaseTemple
{
    const int m_DivVal = 100;
    const int MostRows = 100;

    readonly List<int[]> rows = [];

    public int GetStageInfoDataAt(int stage) =>
        stage >= 0 && stage / m_DivVal < rows.Count ? rows[stage / m_DivVal][stage % m_DivVal] : 0;

    /// <summary>Stores the stars if they beat the stored ones, and says whether they did.</summary>
    public bool SetStageInfoDataAt(int stage, int stars)
    {
        if (stage is < 0 or >= MostRows * m_DivVal)
            return false;

        while (rows.Count <= stage / m_DivVal)
            rows.Add(new int[m_DivVal]);
        if (GetStageInfoDataAt(stage) >= stars)
            return false;

        rows[stage / m_DivVal][stage % m_DivVal] = stars;
        return true;
    }

    public void ResetAllDatas() => rows.Clear();

    public JsonObject GetJson() => new() { ["AllData"] = new JsonArray([.. rows.Select(CoreFN.GetJsonIntArr)]) };

    public void ParserJson(JsonNode node)
    {
        var stored = node.Record()["AllData"] ?? new JsonArray();
        if (stored is not JsonArray { Count: <= MostRows } storedRows)
            throw new FormatException($"Its stars are not an array of at most {MostRows} rows.");

        var read = storedRows.Select(storedRow =>
        {
            var row = new int[m_DivVal];
            CoreFN.ParserJsonIntArr(storedRow.IntegerItems(), row, m_DivVal);
            return row;
        }).ToList();
        rows.Clear();
        rows.AddRange(read);
    }
}
