using System.Text.Json.Nodes;

namespace FreeKick.Game;

/// <summary>How far the player has come, with a mirror of the skill counters. -1 stands for "none yet".</summary>
public sealed class PlayerExtendData : JsonBaseTemple
{
    public const int StartingSkillUses = 3;

    static readonly (string Mirror, string Counter)[] Skills =
        [("SkillFB", SaveKeys.FireShotUses), ("SkillDB", SaveKeys.DoubleScoreUses), ("SkillBB", SaveKeys.BigBallUses)];

    public int LastSelectStageIndex { get; private set; } = -1;
    public int LastMaxStageIndex { get; private set; } = -1;

    /// <summary>In ticks of local time.</summary>
    public long LastSaveTime { get; private set; } = -1;

    public string? Mended { get; private set; }

    public void SetSelectLastStageIndex(int index) =>
        (LastSelectStageIndex, LastMaxStageIndex) = (index, Math.Max(LastMaxStageIndex, index));

    public void SetCurrentLastTime() => LastSaveTime = TimerDataExtend.GetCurrentTimeLong();

    public void ResetAllDatas() => (LastSelectStageIndex, LastMaxStageIndex, LastSaveTime) = (-1, -1, -1);

    /// <summary>The record with the store's skill counters; a counter that the store lacks is created.</summary>
    public JsonObject GetJson()
    {
        var json = new JsonObject
        {
            ["LastSelectStageIndex"] = SaveJson.Of(LastSelectStageIndex),
            ["LastMaxStageIndex"] = SaveJson.Of(LastMaxStageIndex),
            ["LastSaveTime"] = SaveJson.Of(LastSaveTime),
        };
        foreach (var (mirror, counter) in Skills)
        {
            Prefs.SetInt(counter, Prefs.GetInt(counter, StartingSkillUses));
            json[mirror] = SaveJson.Of(Prefs.GetInt(counter));
        }
        return json;
    }

    /// <summary>Reads the record, and sets the store's skill counters from their mirrors.</summary>
    public void ParserJson(JsonNode node)
    {
        var read = new RecordReader(node);
        var (lastSelected, highest, saved) = (
            read.Integer("LastSelectStageIndex"), read.Integer("LastMaxStageIndex"), read.Whole<long>("LastSaveTime", "-1"));
        var mirrored = Skills.Select(skill => read.Whole<int>(skill.Mirror, "missing")).ToList();

        (LastSelectStageIndex, LastMaxStageIndex, LastSaveTime, Mended) = (lastSelected, highest, saved ?? -1, read.Mended);
        foreach (var ((_, counter), uses) in Skills.Zip(mirrored))
            Prefs.SetInt(counter, (Prefs.Has(counter) ? uses : null) ?? Prefs.GetInt(counter, StartingSkillUses));
    }
}
