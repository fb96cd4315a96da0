namespace FreeKick.Game;

/// <summary>
/// The screen controller: it knows every panel and makes every change of screen.
/// Which panels are showing is the state of the game's flow.
/// </summary>
public sealed partial class csUIControl : Component
{
    public Node Start_Panel = null!;
    public Label Startbtnlabel = null!, Trytry = null!;
    public Node _FirstUI = null!;
    public TopBarPanelUI_Com _TopBarUI = null!;
    public PlayingPanel_Com _PlayingUI = null!;
    public BonusMissionPanelUI_Com _MinigameUI = null!;
    public BonusMissionResultPanelUI_Com _PlayingMinigameResult = null!;
    public PausePanelUI_Com _Pause = null!;
    public OptionPanelUI_Com _Option = null!;
    public ScrollPagePanelUI_Com _ScrollPage = null!;
    public MissionBeginPanelUI_Com _MissionBegin = null!;
    public MissionFailPanelUI_Com _MissionFail = null!;
    public MissionSuccessPanel_Com _MissionSuccessCom = null!;
    public ExtraPanelUI_Com ExtraPanelUICom = null!;
    public BottomPanelUI_Com BottomPanelUICom = null!;
    public FreeGoldPanelUI_Com FreeGoldPanelUICom = null!;
    public QuitPanelUI_Com QuitPanelUICom = null!;
    public DailyGiftPanelUI_Com DailyGiftPanelUICom = null!;
    public cs321Ok cs321 = null!;

    /// <summary>Whether the failure screen and the free gold list lie over what is showing instead of replacing it.</summary>
    public bool m_ISAddtiveUI = true;

    /// <summary>Whether the help page was opened from the stage list, to which closing it then returns.</summary>
    public bool IsClickScrollHelp;

    bool m_ISShootEnable;

    public Node _3210 => cs321.Node;
    public Node _MissionSuccess => _MissionSuccessCom.Node;

    /// <summary>Whether a swipe may kick.</summary>
    public bool ISShootEnable => m_ISShootEnable && !IsRefilling;

    static csStatic Hub => csStatic.instance;
    static PlayerDataManager Saved => PlayerDataManager.GetI;
    static bool IsFading => !Hub._UICam.fadeCheck;

    bool IsRefilling => _PlayingUI.MemBuyItemPanel.IsBuyItem;

    public void SetShootEnable(bool enable) => m_ISShootEnable = enable;

    public void SetPlayBGMSound(E_BGMType kind) => NewSoundManager.share.SetPlayBackGround(kind);

    public void SetPlayDirectBGMSound(E_BGMType kind) => SetPlayBGMSound(kind);

    /// <summary>The objective of the stage in play, in the player's language.</summary>
    public string GetCurrentMissionCommentString() => Editor_GetCurrentMissionCommentString(Hub.mis.curMission);

    public string Editor_GetCurrentMissionCommentString(MissionValues row) =>
        KelvaroLanguageManager.GetI.GetCurrentMissionOutStringString(row);

    public void selectOption()
    {
        activeUIAdd(eUI._Option);
        _Option.SetVisibleOptionSettingDatas();
    }

    public void OnDirectVisibleHelperPanel()
    {
        activeUIAdd(eUI._Option);
        _Option.SetDirectVisibleHelper();
    }

    public void SetChangeFreeGoldPanel()
    {
        ShowOverOrAlone(eUI.FreeGoldPanelUI);
        FreeGoldPanelUICom.SetVisibleFreePanelUICom();
    }

    public void SetChangeQuitPanel()
    {
        activeUIOnly(eUI.QuitPanelUI);
        QuitPanelUICom.SetVisibleQuitPanelUICom();
    }

    public void InitOpenGiftPanelUICom() => DailyGiftPanelUICom.UpdateCheckDailyGiftUI();

    protected override void OnCreate()
    {
        FillPanelTable();
        DailyGiftPanelUICom.Node.Hide();
        Hub.mis.InitMisstableDataLoad();
    }

    protected override void OnFirstFrame()
    {
        NewSoundManager.share.init();
        PresentTitle();
    }
}
