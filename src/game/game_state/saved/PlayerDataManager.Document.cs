using System.Text.Json.Nodes;

namespace FreeKick.Game;

// The whole save as one JSON document, for carrying it to another machine. The options and the gift day stay behind.
public sealed partial class PlayerDataManager
{
    const string VersionMember = "DataVer";
    const string PagesMember = "StageVal";
    const string PageCountMember = "AllStageCount";
    const int MostPages = 10000;

    int m_DataVer = 1;

    (string Key, JsonBaseTemple Record)[] CarriedRecords =>
    [
        (SaveKeys.Bonus, PPlayerBonusData), (SaveKeys.Player, PPlayerInfoData),
        (SaveKeys.BallsAndLooks, PPlayerBallNMemberData), (SaveKeys.Progress, PPlayerExtendData),
        (SaveKeys.Versus, MMyPlayerMultiInfoData), (SaveKeys.Stars, PPlayerStageCompleteInfoData),
    ];

    public JsonObject GetJsonPlayerAllGoogleData()
    {
        var document = new JsonObject { [VersionMember] = SaveJson.Of(m_DataVer) };
        foreach (var (key, record) in CarriedRecords)
            document[key] = record.GetJson();
        document.Insert(document.IndexOf(SaveKeys.Stars), PagesMember, GetAllStageGetJson());
        return document;
    }

    /// <summary>
    /// Replaces the saved game by the document's. A member that doesn't fit reads as at the start, and is told; if a record
    /// or a page can't be read at all, says so and changes nothing.
    /// </summary>
    public bool ParserPlayerAllGoogleData(JsonNode document, bool flush)
    {
        try
        {
            Rehearse(document.Record());
        }
        catch (FormatException fault)
        {
            Host.Report($"The saved game was not imported. {fault.Message}");
            return false;
        }

        m_DataVer = document[VersionMember].Integer();
        foreach (var (key, record) in CarriedRecords)
            record.ParserJson(document[key]!);
        // Each mend names its record, as the member's place in the document.
        if (string.Join(" ", CarriedRecords.Select(carried => carried.Record.Mended).OfType<string>()) is { Length: > 0 } mends)
            Host.Report($"The imported saved game was mended. {mends}");
        ParserAllStageGetJson(document[PagesMember]!);
        SaveAllPlayerData(flush);
        SettingLastMaxPage();
        UpdateLastStageADVLowCount();

        var ui = csStatic.instance.ui;
        ui._ScrollPage.InitSettingScroll();
        ui._ScrollPage.UpdateScrollRowItem();
        ui._TopBarUI.UpdateTopBarPanelUICom();
        ui._Option.UpdateOptionSettingDatas();
        return true;
    }

    void Rehearse(JsonObject document)
    {
        foreach (string key in CarriedRecords.Select(carried => carried.Key).Append(PagesMember))
        {
            if (document[key] is not JsonObject)
                throw new FormatException($"It has no \"{key}\".");
        }

        new PlayerBonusData().ParserJson(document[SaveKeys.Bonus]!);
        new PlayerInfoData().ParserJson(document[SaveKeys.Player]!);
        new PlayerBallNMemberData().ParserJson(document[SaveKeys.BallsAndLooks]!);
        new MultiPlayerInfoData().ParserJson(document[SaveKeys.Versus]!);
        new PlayerStageCompleteInfoData().ParserJson(document[SaveKeys.Stars]!);

        var pages = document[PagesMember]!;
        int pageCount = pages[PageCountMember].Integer();
        if (pageCount > MostPages)
            throw new FormatException($"It has more than {MostPages} pages of stages.");
        for (int page = 0; page < pageCount; page++)
            csUtil.parsingFromStringToIntList_pref(pages[SaveKeys.StagePage(page)].Text(), csUtil.IntSeparator, [], out _);

        // Last, for reading the progress sets the skill counters: when it is read, nothing else can fail.
        new PlayerExtendData().ParserJson(document[SaveKeys.Progress]!);
    }

    static JsonObject GetAllStageGetJson()
    {
        int pageCount = csStatic.instance.mis.misTable.PageCount;
        var pages = new JsonObject { [PageCountMember] = SaveJson.Of(pageCount) };
        foreach (string key in Enumerable.Range(0, pageCount).Select(SaveKeys.StagePage))
        {
            if (csUtil.loadToStringFromPref(key) is not ("" or csUtil.Vacant) and var text)
                pages[key] = text;
        }
        return pages;
    }

    static void ParserAllStageGetJson(JsonNode pages)
    {
        for (int page = 0; page < pages[PageCountMember].Integer(); page++)
        {
            string key = SaveKeys.StagePage(page);
            if (pages[key].Text() is { Length: > 0 } text)
                Prefs.SetString(key, text);
            else
                Prefs.Delete(key);
        }
        Prefs.Flush();
    }
}
