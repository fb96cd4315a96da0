using System.Text.Json.Nodes;

namespace FreeKick.Game;

// A record that is absent or unreadable starts from its defaults and is written at once; it never costs another record.
// One with a value that is mended on reading is kept as it was, as well.
public sealed partial class PlayerDataManager
{
    /// <summary>A development switch: the stars are loaded from their plain-text copy.</summary>
    public bool m_ISDEVMode;

    public void LoadAllPlayerData(bool withOptions)
    {
        LoadBonusData();
        LoadPlayerInfoData();
        LoadPlayerBallNMemberData();
        LoadDailyGiftData();
        if (withOptions)
            LoadOptionDatas();
        LoadPlayerExtendData();
        LoadMultiPlayerInfoData();
        LoadPlayerStageCompleteInfo();
    }

    public void SaveAllPlayerData(bool flush)
    {
        SaveBonusData(false);
        SavePlayerInfoData(false);
        SavePlayerBallNMemberData(false);
        SaveDailyGiftData(false);
        SaveOptionDatas(false);
        SavePlayerExtendData(false);
        SaveMultiPlayerInfoData(false);
        SavePlayerStageCompleteInfo();
        FlushIf(flush);
    }

    public void SaveBonusData(bool flush) => Save(SaveKeys.Bonus, PPlayerBonusData, flush);

    public void SavePlayerInfoData(bool flush) => Save(SaveKeys.Player, PPlayerInfoData, flush);

    public void SavePlayerBallNMemberData(bool flush) => Save(SaveKeys.BallsAndLooks, PPlayerBallNMemberData, flush);

    public void SaveOptionDatas(bool flush) => Save(SaveKeys.Options, PPlayerOptionData, flush);

    public void SavePlayerExtendData(bool flush) => Save(SaveKeys.Progress, PPlayerExtendData, flush);

    public void SaveMultiPlayerInfoData(bool flush) => Save(SaveKeys.Versus, MMyPlayerMultiInfoData, flush);

    public void SaveDailyGiftData(bool flush)
    {
        Prefs.SetInt(SaveKeys.DailyGift, PPlayerDailyGiftData.LastGiftDay);
        FlushIf(flush);
    }

    /// <summary>Writes the stars and their plain-text copy. They reach the disk with the next flush.</summary>
    public void SavePlayerStageCompleteInfo()
    {
        Prefs.SetString(SaveKeys.Stars, PackedJson.Pack(PPlayerStageCompleteInfoData.GetJson()));
        Save(SaveKeys.StarsAsText, PPlayerStageCompleteInfoData, false);
    }

    void LoadBonusData()
    {
        if (!TryLoad(SaveKeys.Bonus, PPlayerBonusData))
            SaveBonusData(false);
    }

    void LoadPlayerInfoData()
    {
        if (TryLoad(SaveKeys.Player, PPlayerInfoData))
            return;

        PPlayerInfoData.InitSettingPlayerNInfoData();
        SavePlayerInfoData(false);
    }

    void LoadPlayerBallNMemberData()
    {
        if (TryLoad(SaveKeys.BallsAndLooks, PPlayerBallNMemberData))
            return;

        PPlayerBallNMemberData.InitAddDefaultBallNMemberData();
        SavePlayerBallNMemberData(true);
    }

    void LoadDailyGiftData()
    {
        if (Prefs.Get(SaveKeys.DailyGift) is int day)
            PPlayerDailyGiftData.LastGiftDay = day;
        else if (Prefs.Has(SaveKeys.DailyGift))
            DamagedRecords.SetAside(SaveKeys.DailyGift, "It is not an integer.");
    }

    void LoadOptionDatas()
    {
        if (!TryLoad(SaveKeys.Options, PPlayerOptionData))
        {
            KelvaroLanguageManager.GetI.SetDeviceDefaultLanguage();
            SaveOptionDatas(true);
        }
        UpdateLoadOption();
    }

    void LoadPlayerExtendData()
    {
        if (!TryLoad(SaveKeys.Progress, PPlayerExtendData))
            SavePlayerExtendData(true);
        UpdateLastStageADVLowCount();
    }

    void LoadMultiPlayerInfoData()
    {
        if (!TryLoad(SaveKeys.Versus, MMyPlayerMultiInfoData))
            SaveMultiPlayerInfoData(true);
    }

    void LoadPlayerStageCompleteInfo()
    {
        var stars = PPlayerStageCompleteInfoData;
        if (Prefs.Has(SaveKeys.Stars))
        {
            if (m_ISDEVMode && TryLoad(SaveKeys.StarsAsText, stars, SavePlayerStageCompleteInfo) ||
                TryLoad(SaveKeys.Stars, stars, SavePlayerStageCompleteInfo, PackedJson.Unpack))
                return;
        }

        // Packed stars that are damaged, or were set aside before the load, give way to their plain-text twin.
        TryLoad(SaveKeys.StarsAsText, stars, SavePlayerStageCompleteInfo);
        SavePlayerStageCompleteInfo();
    }

    /// <param name="saveMended">Writes the record once it is read with a value mended; by default under its key.</param>
    static bool TryLoad(string key, JsonBaseTemple record, Action? saveMended = null, Func<string, JsonNode>? decode = null)
    {
        if (!Prefs.Has(key))
            return false;

        var stored = Prefs.Get(key);
        List<string> mends = stored is ForeignValue ? [DamagedRecords.UndecodableText] : [];
        try
        {
            string text = stored as string ?? (stored as ForeignValue)?.Text ?? throw new FormatException("It is not a text.");
            record.ParserJson(decode?.Invoke(text) ?? SaveJson.ParseRecord(text, mends));
        }
        catch (FormatException fault)
        {
            DamagedRecords.SetAside(key, fault.Message);
            return false;
        }

        // The mended record is written at once, so that the mend is told once and not at every start.
        if (string.Join(" ", mends.Append(record.Mended).OfType<string>()) is { Length: > 0 } mend)
        {
            DamagedRecords.KeepMended(key, mend);
            (saveMended ?? (() => Save(key, record, false)))();
            Prefs.Flush();
        }
        return true;
    }

    static void Save(string key, JsonBaseTemple record, bool flush)
    {
        Prefs.SetString(key, SaveJson.Write(record.GetJson()));
        FlushIf(flush);
    }

    static void FlushIf(bool flush)
    {
        if (flush)
            Prefs.Flush();
    }
}
