namespace FreeKick.Game;

/// <summary>The keeper's running record in a stage: his experience, the level that it makes, and who he is.</summary>
public sealed class GoalKeeperInGameData
{
    public const int ExpPerLevel = 100;

    /// <summary>The level, from 0; the player sees it one higher.</summary>
    public int CurrentLV;

    public int TotalCurrentExp;

    /// <summary>The level and the experience before the last lowering.</summary>
    public int m_PrevLV, m_PrevEXP;

    public GoalKeeperTableData? GoalKipperTableData { get; private set; }

    /// <summary>Whether the level changed since the row was chosen.</summary>
    public bool ISChange { get; private set; }

    public int CurrentLastLV => CurrentLV + m_PrevLV;

    public float CurrentLVExpFillVal() => TotalCurrentExp % ExpPerLevel / (float)ExpPerLevel;

    public void SetGoalKepperTableData(GoalKeeperTableData row) => (GoalKipperTableData, ISChange) = (row, false);

    public void ResetGoalKepperDatas() =>
        (CurrentLV, TotalCurrentExp, m_PrevLV, m_PrevEXP) = (GoalKipperTableData?.InitLV ?? 0, 0, 0, 0);

    /// <returns>Whether the level changed.</returns>
    public bool AddExpVal(int exp) => SetExpVal(TotalCurrentExp + exp);

    /// <returns>Whether the level changed.</returns>
    public bool SetExpVal(int exp)
    {
        var changed = exp / ExpPerLevel != CurrentLV;
        (TotalCurrentExp, CurrentLV) = (exp, exp / ExpPerLevel);
        ISChange |= changed;
        return changed;
    }

    /// <returns>Whether the level changed.</returns>
    public bool SetDownEXPVal(int exp)
    {
        (m_PrevLV, m_PrevEXP) = (CurrentLV, TotalCurrentExp);
        return SetExpVal(exp);
    }
}
