namespace FreeKick.Game;

/// <summary>The rules of the stage in play: what it asks for, how far the player has come, and whether it is won.</summary>
public sealed partial class csMission : Component
{
    public const int ShootDefaultCount = 10;
    public const int ShootDefaultSec = 30;
    public const int MultiPlayId = -1;

    static readonly PerGame<string?> OwnTable = new();

    public bool logOn = true;
    public int CurrentMissionPay;
    public int CurrentMissionSkillPay;
    public int WallCount;

    /// <summary>The text of a table to play in place of the game's own. Set it before the main scene is built.</summary>
    public static string? csvMission { get => OwnTable.Value; set => OwnTable.Value = value; }

    public MissionTable misTable { get; private set; } = new();

    /// <summary>False until a stage has been loaded; the definition is all zeros until then.</summary>
    public bool HasStage { get; private set; }

    /// <summary>The stage's definition. Like the arrays below, it is overwritten in place by the next stage.</summary>
    public MissionValues curMission { get; } = new();

    /// <summary>The kicks, counted goals and score so far.</summary>
    public MissionValues curMissionResult { get; } = new();

    /// <inheritdoc cref="Stage.Objectives"/>
    public string[] curLang { get; } = [.. Enumerable.Repeat("", Stage.LanguageCount)];

    /// <inheritdoc cref="Stage.TargetScale"/>
    public float[] curTargetScale { get; } = [.. MultiPlayTargetScale];

    /// <inheritdoc cref="Stage.BallPosition"/>
    public float[] curBallPosition { get; } = [.. MultiPlayBallPosition];

    protected override void OnCreate() => InitMisstableDataLoad();

    public void InitMisstableDataLoad()
    {
        if (misTable.IsLoaded())
            return;

        misTable = csvMission is { } csv ? MissionTable.Parse(csv) : ShippedTable();
        if (csStatic.instance is { } hub)
            hub.maxPg = misTable.PageCount;
        ReportBarredRows();
    }

    /// <summary>Whether the stage has a row that can be played. Ask before charging for it.</summary>
    public bool CanStart(int LevelID) => misTable.StageAt(LevelID) != null;

    /// <summary>Loads a stage's definition. One that can't be started gives null and no price, and changes nothing.</summary>
    public MissionValues? getMission1(int LevelID, out int stagePay, out int skillPay)
    {
        var stage = misTable.StageAt(LevelID);
        (stagePay, skillPay) = (stage?.Pay ?? 0, stage?.SkillPay ?? 0);
        if (stage == null)
            return null;

        curMission.CopyFrom(stage.Values);
        HasStage = true;
        WallCount = curMission[eMisCSV.WallCount];
        GoalPathDataManager.GetI.SetUseGoalTargetPath(
            curMission[eMisCSV.GoalTargetPath], curMission[eMisCSV.GoalTargetPathModeNum]);
        csStatic.instance.IS_NewGoalKepperUse = true;
        return curMission;
    }

    public string[] getMissLang(int LevelID) => Refill(curLang, misTable.StageAt(LevelID)?.Objectives);

    public float[] getMissTargetScale(int LevelID) => Refill(curTargetScale, misTable.StageAt(LevelID)?.TargetScale);

    public float[] getMissBallPosition(int LevelID) =>
        Refill(curBallPosition, LevelID == MultiPlayId ? MultiPlayBallPosition : misTable.StageAt(LevelID)?.BallPosition);

    /// <summary>The price of entering a stage; "0" for one that can't be started.</summary>
    public string GetStagePay(int LevelID) => (misTable.StageAt(LevelID)?.Pay ?? 0).Digits();

    /// <summary>Clears the result, the extras and the continues for a new attempt.</summary>
    public MissionValues initMission1Result(int LevelID)
    {
        curMissionResult.CopyFrom(new MissionValues { [eMisCSV.ID] = LevelID });
        ResetStageCounters();
        if (LevelID == MultiPlayId)
            GetMultiMission(ShootDefaultSec);
        return curMissionResult;
    }

    /// <summary>A developer's check: says everything that is wrong with the table, the merely doubtful too.</summary>
    public void Editor_MissionTableAdjustVal()
    {
        foreach (var fault in misTable.Faults)
            Host.Report($"{MissionTable.FileName}, {fault}.");
        Debug.LogFormat("미션체크  Count : {0}", misTable.NumRows());
    }

    static MissionTable ShippedTable()
    {
        if (Assets.Load(MissionTable.FileName, path => MissionTable.Parse(File.ReadAllText(path))) is { } table)
            return table;

        Host.Report($"{Assets.PathOf(MissionTable.FileName)} is missing, so there are no stages to play.");
        return MissionTable.Parse("");
    }

    static T[] Refill<T>(T[] storage, T[]? values)
    {
        values?.CopyTo(storage, 0);
        return storage;
    }

    void ReportBarredRows()
    {
        foreach (var fault in misTable.Faults.Where(fault => fault.BarsStage))
            Host.Report($"{MissionTable.FileName}, {fault}. This stage can't be started.");
    }
}
