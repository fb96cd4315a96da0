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
        var json = node.Record();
        var (lastSelected, highest, saved) =
            (json["LastSelectStageIndex"].Integer(), json["LastMaxStageIndex"].Integer(), json["LastSaveTime"].Whole<long>());
        var mirrored = Skills.Select(skill => json[skill.Mirror].Whole<int>()).ToList();

        (LastSelectStageIndex, LastMaxStageIndex, LastSaveTime) = (lastSelected, highest, saved ?? -1);
        foreach (var ((_, counter), uses) in Skills.Zip(mirrored))
            Prefs.SetInt(counter, (Prefs.Has(counter) ? uses : null) ?? Prefs.GetInt(counter, StartingSkillUses));
    }
}
