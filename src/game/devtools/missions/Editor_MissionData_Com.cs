namespace FreeKick.Game;

/// <summary>
/// An aid for whoever edits the mission table: loads one and collects each row's objective, without starting a stage.
/// </summary>
public sealed class Editor_MissionData_Com : Component
{
    /// <summary>The table's text.</summary>
    public string Editror_csvMission = "";

    /// <summary>The language in which the objectives are collected.</summary>
    public E_ContryType Language = E_ContryType.English;

    public MissionTable misTable { get; private set; } = new();

    /// <summary>The objective of each row, as far as the first that can't be played.</summary>
    public List<string> MissionCommentStrList { get; } = [];

    /// <summary>What stopped the last load; null when it reached the table's end.</summary>
    public string? Problem { get; private set; }

    /// <summary>The definition of the row that was last asked for. Like the arrays below, the next row overwrites it.</summary>
    public MissionValues m_MissionCloneData { get; } = new();

    /// <inheritdoc cref="Stage.Objectives"/>
    public string[] m_MissionLang { get; } = new string[Stage.LanguageCount];

    /// <inheritdoc cref="Stage.TargetScale"/>
    public float[] m_MissionTargetScale { get; } = new float[2];

    /// <inheritdoc cref="Stage.BallPosition"/>
    public float[] m_MissionBallPosition { get; } = new float[4];

    public void Editor_MisstableDataLoad()
    {
        (misTable, Problem) = (MissionTable.Parse(Editror_csvMission), null);
        MissionCommentStrList.Clear();
        for (var id = 0; id < misTable.NumRows() && Problem == null; id++)
        {
            if (Editor_GetMission(id, out _, out _) != null)
                MissionCommentStrList.Add(m_MissionLang[KelvaroLanguageManager.TableColumnOf(Language)]);
            else
                Problem = WhyUnplayable(id);
        }
    }

    /// <summary>The definition of the row with this ID; null, and no prices, when there is none that can be played.</summary>
    public MissionValues? Editor_GetMission(int LevelID, out int p_stagepay, out int p_skillpay)
    {
        var stage = misTable.StageAt(LevelID);
        (p_stagepay, p_skillpay) = (stage?.Pay ?? 0, stage?.SkillPay ?? 0);
        if (stage == null)
            return null;

        m_MissionCloneData.CopyFrom(stage.Values);
        m_MissionCloneData[eMisCSV.GoalKeeperVisible] = 0;
        stage.Objectives.CopyTo(m_MissionLang, 0);
        stage.TargetScale.CopyTo(m_MissionTargetScale, 0);
        stage.BallPosition.CopyTo(m_MissionBallPosition, 0);
        return m_MissionCloneData;
    }

    string WhyUnplayable(int id)
    {
        var line = misTable.Find_ID(id.Digits())?.Line;
        return misTable.Faults.FirstOrDefault(fault => fault.BarsStage && fault.Line == line)?.ToString()
            ?? $"no row has the ID {id}";
    }
}
