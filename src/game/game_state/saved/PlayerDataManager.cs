namespace FreeKick.Game;

/// <summary>
/// The owner of the saved game. Each record is written to the store when it changes; a <c>flush</c> argument has the store
/// written to disk as well.
/// </summary>
public sealed partial class PlayerDataManager : Singleton_Mono<PlayerDataManager>
{
    // What an advert pays when the catalogue of offers has no row for its kind.
    public const int AddADVViewGold = 200;
    public const int AddColonyADVViewGold = 200;
    public const int AddVungleADVViewGold = 200;

    const int m_BonusCheckDiv = 10;

    /// <summary>A development switch: bonus games are not marked as offered.</summary>
    public bool m_ISBonusDevModeNoneSave;

    public PlayerBonusData PPlayerBonusData { get; } = new();
    public PlayerInfoData PPlayerInfoData { get; } = new();
    public PlayerBallNMemberData PPlayerBallNMemberData { get; } = new();
    public PlayerDailyGiftData PPlayerDailyGiftData { get; } = new();
    public PlayerOptionData PPlayerOptionData { get; } = new();
    public PlayerExtendData PPlayerExtendData { get; } = new();
    public MultiPlayerInfoData MMyPlayerMultiInfoData { get; } = new();
    public PlayerStageCompleteInfoData PPlayerStageCompleteInfoData { get; } = new();

    /// <summary>The stage list's row of the highest stage reached, or -1.</summary>
    public int LastStageADVRowCollum { get; private set; } = -1;

    public void InitSettingPlayerDataManager()
    {
        LoadAllPlayerData(true);
        SettingLastMaxPage();
    }

    /// <summary>Resets every record but the options, in memory only.</summary>
    public void ResetAllPlayerDatas()
    {
        PPlayerBonusData.ResetAllDatas();
        PPlayerInfoData.ResetAllDatas();
        PPlayerBallNMemberData.ResetAllDatas();
        PPlayerDailyGiftData.ResetAllDatas();
        PPlayerExtendData.ResetAllDatas();
        MMyPlayerMultiInfoData.ResetAllDatas();
        PPlayerStageCompleteInfoData.ResetAllDatas();
    }

    /// <summary>Applies the stored language and sound switches.</summary>
    public void UpdateLoadOption()
    {
        KelvaroLanguageManager.GetI.SetChangeLanguage(PPlayerOptionData.LangueType, false);
        if (NewSoundManager.share is not { } sound)
            return;

        sound.IsBGMusicOn = PPlayerOptionData.ISBGM;
        sound.IsSFXOn = PPlayerOptionData.ISEffectSound;
    }

    /// <summary>Turns the paging selector to the page of the highest stage reached.</summary>
    public void SettingLastMaxPage()
    {
        if (PPlayerExtendData.LastMaxStageIndex > 0)
            csStatic.instance.curPgIdx = PPlayerExtendData.LastMaxStageIndex / MissionTable.StagesPerPage;
    }

    public void UpdateLastStageADVLowCount() =>
        LastStageADVRowCollum = PPlayerExtendData.LastMaxStageIndex < 0 ? -1 : GetLastStageLowCount();

    public int GetLastStageLowCount() =>
        LastStageADVRowCollum = PPlayerExtendData.LastMaxStageIndex / ScrollPagePanelUI_Com.RowCount;

    /// <summary>Adds gold, or takes it when negative. The purse neither overflows nor goes below 0.</summary>
    public void AddNSubGold(int gold, bool flush)
    {
        long sum = (long)PPlayerInfoData.Gold + gold;
        if (sum < 0)
            Debug.LogErrorFormat("Minus Gold : {0}", gold);
        PPlayerInfoData.Gold = sum >= int.MaxValue ? PlayerInfoData.FullPurse : (int)Math.Max(0, sum);
        SavePlayerInfoData(flush);
    }

    public void AddEXP(int exp, bool flush)
    {
        PPlayerInfoData.EXP = int.CreateSaturating((long)PPlayerInfoData.EXP + exp);
        SavePlayerInfoData(flush);
    }

    /// <summary>Whether reaching this stage earns a bonus game: every tenth does, once.</summary>
    public bool ISBonusOpenCheck(int stageIndex) =>
        stageIndex > 0 && stageIndex % m_BonusCheckDiv == 0 && !PPlayerBonusData.ISBonusCheck(stageIndex);

    public void SetBonusCheck(int stageIndex, bool save)
    {
        if (m_ISBonusDevModeNoneSave)
            return;

        if (PPlayerBonusData.ISBonusCheck(stageIndex))
        {
            Debug.LogErrorFormat("SetBonus Check Fail : {0}", stageIndex);
            return;
        }

        PPlayerBonusData.PlayerBonusDataList.Add(stageIndex);
        if (save)
            SaveBonusData(true);
    }

    /// <summary>Whether today's gift is still to be taken.</summary>
    public bool ISLastGiftData() => PPlayerDailyGiftData.LastGiftDay < PlayerDailyGiftData.Today;

    public bool ISLarkmoorUserID() => !string.IsNullOrEmpty(PPlayerInfoData.LarkmoorID);

    public int GetStageStarCount(int stageIndex) => PPlayerStageCompleteInfoData.GetStageInfoDataAt(stageIndex);

    /// <summary>Keeps the stars if they are the stage's best.</summary>
    public void SetStageStarCount(int stageIndex, int stars, bool save)
    {
        if (PPlayerStageCompleteInfoData.SetStageInfoDataAt(stageIndex, stars) && save)
            SavePlayerStageCompleteInfo();
    }
}
