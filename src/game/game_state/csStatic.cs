namespace FreeKick.Game;

/// <summary>The scene's hub: the game's pieces find each other through it, and it counts each kick and goal.</summary>
public sealed partial class csStatic : Component
{
    /// <summary>The gold paid for a lost stage.</summary>
    public const int MissionFailGoldVal = 0;

    public const int StagesPerChapter = 10;
    public const int StadiumCount = 5;
    const int MultiPlayWallChance = 10;

    static readonly PerGame<csStatic?> Current = new();

    public Node _MainCam = null!;
    public csCameraFade _UICam = null!;
    public Camera? _UICamCamera;
    public csTargetShoot TargetShoot = null!;
    public csTargetShoot_Bonus TargetShootBonus = null!;
    public csTargetBonus Bonus = null!;
    public ShootAI shootai = null!;
    public csUIControl ui = null!;
    public csMission mis = null!;
    public csStadium? stadium;

    /// <summary>The materials of the ball in play, which wear the look of the selected ball.</summary>
    public IReadOnlyList<Material> BallMaterials = [];

    public eCam curRoomCamera = eCam.Room;
    public eMode Mode = eMode.Bonus;
    public eBonusMode ModeBonus;
    public int curPgIdx;
    public int maxPg = 12;
    public string msgExit = "EXIT?\nAre your sure you\nwant to exit?";

    /// <summary>Whether the next stage start is the first since the program started.</summary>
    public bool IsFirstClearCheck = true;

    /// <summary>The scene's hub. It is null, despite its type, in a scene that has none.</summary>
    public static csStatic instance => Current.Value!;

    /// <summary>The stage in play.</summary>
    public int curLevelIndex { get; private set; }

    public bool ISOldGoalKepperUse { get; set; }
    public bool IS_NewGoalKepperUse { get; set; } = true;

    /// <summary>Which of the five stadiums, and of the wall's five looks, the stage has: they change with each chapter.</summary>
    public int StageTheme => mis.curMission[eMisCSV.ID] / StagesPerChapter % StadiumCount;

    public static csStatic GetInstance()
    {
        if ((Current.Value ??= Scenes.Find<csStatic>()) == null)
            Debug.LogError("There needs to be one active csStatic in the scene.");
        return instance;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnFirstFrame() => GoalDetermine.EventFinishShoot += GoalEventFinishShoot;

    protected override void OnDestroy()
    {
        GoalDetermine.EventFinishShoot -= GoalEventFinishShoot;
        if (Current.Value == this)
            Current.Value = null;
    }

    /// <summary>Sets a stage up and saves it as the last one chosen. False, changing nothing, if it can't start.</summary>
    public bool SetCurrentMissionSetting(int stageIndex)
    {
        if (!mis.CanStart(stageIndex))
            return false;

        curLevelIndex = stageIndex;
        mis.getMissLang(stageIndex);
        mis.getMissTargetScale(stageIndex);
        mis.getMissBallPosition(stageIndex);
        mis.getMission1(stageIndex, out mis.CurrentMissionPay, out mis.CurrentMissionSkillPay);
        BeginAttempt(stageIndex);
        mis.AddInGameCount(IsFirstClearCheck);

        var save = PlayerDataManager.GetI;
        save.PPlayerExtendData.SetSelectLastStageIndex(stageIndex);
        save.SavePlayerExtendData(true);
        save.UpdateLastStageADVLowCount();
        return true;
    }

    public void SetMultiMissionSetting()
    {
        BeginAttempt(csMission.MultiPlayId);
        TargetShoot.changeMode(eMode.Mission);
        GoalPathDataManager.GetI.SetUseGoalTargetPath(0, 0);
    }

    /// <summary>Decides whether the wall stands this turn.</summary>
    public void SetRandomWallVisible()
    {
        bool multiPlay = mis.GetCurrentMissionGameModeType() == eModeInMission.multimode;
        Wall.share.IsWall = Dice.Range(0, 100) < (multiPlay ? MultiPlayWallChance : mis.curMission[eMisCSV.WallPersent]);
    }

    /// <summary>Shows the stage's stadium.</summary>
    public void selectStadium1ByRandom() => stadium?.activeStadium1(ui._PlayingUI.GetIsMultiPlay ? 0 : StageTheme);

    public eLv1Stat GetMapIndexMissionStat(int stageIndex) => ScrollPagePanelUI_Com.GetMapIndexStat(stageIndex);

    void BeginAttempt(int stageIndex)
    {
        mis.initMission1Result(stageIndex);
        mis.SetCurrentMissionType(E_MissionStateType.Playing);
        mis.SetCurrentMissionLastAddScrore(0);
    }
}
