namespace FreeKick.Game;

/// <summary>
/// Decides whether a stage has a keeper, dresses him and lets him grow with the player's goals.
/// A new level shows on the HUD at once, and reaches the keeper himself with the next turn.
/// </summary>
public sealed class GoalKeeperDataManager : Singleton_Mono<GoalKeeperDataManager>
{
    const int NoviceRows = 9;

    public static readonly IReadOnlyList<GoalKeeperTableData> m_GoalKipperTableDataList =
    [
        new(0, "Grolvik", 0, "UniformFootball_Korea", "Uniform_Keeper/map_npck_nomal"),
        new(1, "Tamsen", 0, "UniformFootball_BosniaAndHerzegovina", "Uniform_Keeper/map_npck_nomal1"),
        new(2, "Virello", 0, "UniformFootball_Cameroon", "Uniform_Keeper/map_npck_nomal2"),
        new(3, "Ostrand", 0, "UniformFootball_Argentina", "Uniform_Keeper/map_npck_nomal3"),
        new(4, "Lubeta", 0, "UniformFootball_blue", "Uniform_Keeper/map_npck_nomal4"),
        new(5, "Wenzor", 0, "UniformFootball_Argentina", "Uniform_Keeper/map_npck_nomal5"),
        new(6, "Ercalo", 0, "UniformFootball_Cameroon", "Uniform_Keeper/map_npck_nomal6"),
        new(7, "Fimbrel", 0, "UniformFootball_Argentina", "Uniform_Keeper/map_npck_nomal7"),
        new(8, "Nortask", 0, "UniformFootball_Cameroon", "Uniform_Keeper/map_npck_nomal8"),
        new(9, "Zelgado", 1, "UniformFootball_Argentina", "Uniform_Keeper/map_npck_LV2"),
        new(10, "Zelgado", 2, "UniformFootball_Argentina", "Uniform_Keeper/map_npck_LV3"),
    ];

    public GoalKepperGenelicAI_Com GoalKepperGenelicAICom = null!;

    public GoalKeeperInGameData CurrentGoalKeeperInGameData { get; } = new();

    /// <summary>Whether the stage in play has a keeper. Without one there is no level to show or to announce.</summary>
    public bool IsKeeperInPlay => csStatic.instance is { Mode: not eMode.Bonus, IS_NewGoalKepperUse: true } && StartLevel >= 0;

    static int StartLevel => csStatic.instance.mis.curMission[eMisCSV.GoalKeeperVisible] - 1;
    static PlayingPanel_Com Hud => csStatic.instance.ui._PlayingUI;

    GoalKeeperInGameData Record => CurrentGoalKeeperInGameData;

    /// <summary>Brings the keeper on at the stage's starting level, or sends him off.</summary>
    public void SetVisibleByMode()
    {
        if (GoalKepperGenelicAICom == null)
        {
            Debug.LogError(" SetVisibleByMode Null Data : ");
            return;
        }

        if (IsKeeperInPlay)
        {
            (Record.m_PrevLV, Record.m_PrevEXP) = (0, 0);
            InitSettingGoalKeeperManager(StartLevel);
            GetRandomGoalKeeperData();
        }
        Hud.UpdateAllGoalKeeperDatas(false);
        GoalKepperGenelicAICom.Node.SetActive(IsKeeperInPlay);
    }

    /// <summary>Dresses the keeper in a kit that suits his level, and applies the level.</summary>
    public GoalKeeperInGameData GetRandomGoalKeeperData()
    {
        var row = m_GoalKipperTableDataList[ChooseRow()];
        Record.SetGoalKepperTableData(row);
        csStatic.instance.setTextureGoalKeeper(Assets.Texture(row.PathTex)!);
        ApplyLevel();
        return Record;
    }

    /// <summary>Between two turns: lets a level that was won take effect, and announces it.</summary>
    public void UpdateLVChangeGoalKeeperData()
    {
        if (!Record.ISChange || !IsKeeperInPlay)
            return;

        GetRandomGoalKeeperData();
        Hud.UpdateAllGoalKeeperDatas(true);
    }

    public int GetGoalKepperEXPVal() => Record.TotalCurrentExp;

    public void AddExpVal(int exp)
    {
        Record.AddExpVal(exp);
        Hud.UpdateGoalKeeperChangeLVNExp();
    }

    public void InitSettingGoalKeeperManager(int level)
    {
        Record.CurrentLV = level;
        SetGoalKepperEXPVal(level * GoalKeeperInGameData.ExpPerLevel);
    }

    public void SetGoalKepperEXPVal(int exp)
    {
        Record.SetExpVal(exp);
        ApplyLevel();
        Hud.UpdateGoalKeeperChangeLVNExp();
    }

    public void SetGoalKepperDownEXPVal(int exp)
    {
        Record.SetDownEXPVal(exp);
        SetGoalKepperEXPVal(exp);
    }

    int ChooseRow()
    {
        int level = Record.CurrentLV, last = m_GoalKipperTableDataList.Count - 1;
        if (!Hud.GetIsMultiPlay)
            return level <= 0 ? Dice.Range(0, NoviceRows) : Math.Min(NoviceRows + level - 1, last);

        if (level > last)
            Debug.LogErrorFormat("GoalKeeper RandomIndex : {0}", level);
        return Math.Clamp(level, 0, last);
    }

    void ApplyLevel()
    {
        if (GoalKepperGenelicAI_Com.share is { } keeper)
            keeper.SetGoalKepperLV(Record.CurrentLV);
        else
            Debug.LogError("GoalKeeper Object Null : ");
    }
}
