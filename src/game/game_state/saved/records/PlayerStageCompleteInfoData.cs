/*
 * Stores stars in a growing list of fixed-length rows, where a stage's quotient by the row length
 * picks the row and its remainder the place in it. SetStageInfoDataAt adds rows as they are
 * needed, and a stage beyond them reads as 0 stars.
 */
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

        // Fills every gap up to the wanted row: with no rows yet, stage 250 adds rows 0 to 2 and
        // lands at place 50 of row 2.
        while (rows.Count <= stage / m_DivVal)
            rows.Add(new int[m_DivVal]);
        if (GetStageInfoDataAt(stage) >= stars)
            return false;

        rows[stage / m_DivVal][stage % m_DivVal] = stars;
        return true;
    }

    public void ResetAllDatas() => rows.Clear();

    public JsonObject GetJson() => new() { ["AllData"] = new JsonArray([.. rows.Select(CoreFN.GetJsonIntArr)]) };

    public string? Mended { get; private set; }

    public void ParserJson(JsonNode node)
    {
        var read = new RecordReader(node);
        var storedRows = read.Items(read.Members["AllData"]);
        if (storedRows.Count > MostRows)
            read.Mend($"Its stars fill {storedRows.Count} rows, of which the first {MostRows} are kept.");

        var stored = storedRows.Take(MostRows).Select(storedRow =>
        {
            var row = new int[m_DivVal];
            CoreFN.ParserJsonIntArr(read.IntegerItems(storedRow), row, m_DivVal);
            return row;
        }).ToList();
        // ToList has already run the lazy reads above, so a row that throws does so before the old
        // stars are cleared.
        rows.Clear();
        rows.AddRange(stored);
        Mended = read.Mended;
    }
}
