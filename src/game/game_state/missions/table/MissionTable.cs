using Column = FreeKick.Game.MissionColumn;

namespace FreeKick.Game;

/// <summary>The stages, one to a row of comma-separated text. It needs no running game, so tools can check one.</summary>
public sealed partial class MissionTable
{
    public const string FileName = "missions.csv";
    public const int ColumnCount = (int)Column.Languge_Ko + Stage.LanguageCount;
    public const int StagesPerPage = 9;

    static readonly (Column Column, string Text)[] Defaults =
    [
        (Column.ModeGame, "arcade"), (Column.ModeTarget, "empty"), (Column.ModeTargetPersent, "20"),
        (Column.ModeBonus, "empty"), (Column.ModeBonusPersent, "20"), (Column.ModeBonusVisiblePersent, "0"),
        (Column.ShootCount, "10"), (Column.TimeAttack, "0"),
        (Column.GoalTargetPathCount, "0"), (Column.GoalTargetPathModeNum, "0"), (Column.PostNWallSide, "none"),
        (Column.TargetMinScale, "0.5"), (Column.TargetMaxScale, "1"),
        (Column.BallMinX, "-15"), (Column.BallMaxX, "15"), (Column.BallMinZ, "16.5"), (Column.BallMaxZ, "35"),
        (Column.GoalKeeper, "0"), (Column.InARow, "0"), (Column.GoalCount, "0"), (Column.Score, "120"),
        (Column.PointExactly, "0"),
        (Column.MP, "100"), (Column.XP, "10"),
        (Column.WallPersent, "20"), (Column.WallCount, "3"), (Column.GoalKeeperVisible, "1"),
        (Column.StagePay, "0"), (Column.SkillPay, "0"), (Column.RuvelloShootPay, "100"),
    ];

    readonly List<Row> rowList = [];
    readonly List<MissionFault> faults = [];
    bool isLoaded;

    /// <summary>What the check of the rows found, in the order of the lines.</summary>
    public IReadOnlyList<MissionFault> Faults => faults;

    /// <summary>How many pages of nine stages it fills; an empty table has one.</summary>
    public int PageCount => Math.Max(1, (rowList.Count + StagesPerPage - 1) / StagesPerPage);

    public static MissionTable Parse(string csv)
    {
        var table = new MissionTable();
        table.LoadNPersistentDataCSV(csv);
        return table;
    }

    /// <summary>Despite its name, reads no file: the table is always the text that it is given.</summary>
    public void LoadNPersistentDataCSV(string csv) => Load(csv);

    /// <summary>Replaces the rows by those of the text, and checks them. A bad row keeps its place, without a stage.</summary>
    public void Load(string csv)
    {
        rowList.Clear();
        rowList.AddRange(CsvText.Lines(csv).Skip(1).Select(line => new Row(line.Cells, line.Number)));
        rowList.ForEach(CheckLoadDefaultData);

        faults.Clear();
        foreach (var row in rowList)
        {
            var check = new MissionRowCheck(this, row);
            row.Stage = check.Run();
            faults.AddRange(check.Faults);
        }
        isLoaded = true;
    }

    /// <summary>Puts the defaults into the row's empty cells.</summary>
    public static void CheckLoadDefaultData(Row row)
    {
        if (row.ID == "")
            Debug.LogErrorFormat("ID Null CreticalError : {0}", row.ID);

        foreach (var (column, text) in Defaults)
        {
            bool isScale = column is Column.TargetMinScale or Column.TargetMaxScale;
            if (row[column] != "" && !(isScale && row[column] == "0"))
                continue;

            if (column < Column.StagePay)
                Debug.LogErrorFormat("ID {1} Null : {0}", row.ID, column);
            row[column] = text;
        }
    }

    public bool IsLoaded() => isLoaded;

    public IReadOnlyList<Row> GetRowList() => rowList;

    public int NumRows() => rowList.Count;

    public Row? GetAt(int i) => rowList.ElementAtOrDefault(i);

    /// <summary>The stage of that index; null when it has no row or its row can't be played.</summary>
    public Stage? StageAt(int index) => rowList.Find(row => row.Stage?.Values[eMisCSV.ID] == index)?.Stage;
}
