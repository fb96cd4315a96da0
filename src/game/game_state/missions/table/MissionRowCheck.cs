using System.Globalization;
using Column = FreeKick.Game.MissionColumn;

namespace FreeKick.Game;

/// <summary>Turns a row's texts into a stage, and finds what is wrong with it.</summary>
sealed partial class MissionRowCheck(MissionTable table, MissionTable.Row row)
{
    /// <summary>
    /// Pairs the place of a number in the values with its column. A column without a default, such
    /// as ModeIcnNum, is barred when empty, because "" does not parse.
    /// </summary>
    static readonly (eMisCSV Index, Column Column)[] WholeNumbers =
    [
        (eMisCSV.ID, Column.ID), (eMisCSV.ModeIcnNum, Column.ModeIcnNum),
        (eMisCSV.ModeTargetPesent, Column.ModeTargetPersent), (eMisCSV.ModeTargetSpeed, Column.ModeTargetSpeed),
        (eMisCSV.ModeTargetMinX, Column.ModeTargetMinX), (eMisCSV.ModeTargetMinY, Column.ModeTargetMinY),
        (eMisCSV.ModeTargetMaxX, Column.ModeTargetMaxX), (eMisCSV.ModeTargetMaxY, Column.ModeTargetMaxY),
        (eMisCSV.ModeBonusPesent, Column.ModeBonusPersent), (eMisCSV.ModeBonusVisiblePesent, Column.ModeBonusVisiblePersent),
        (eMisCSV.ShootCount, Column.ShootCount), (eMisCSV.TimeAttackSec, Column.TimeAttack),
        (eMisCSV.GoalTargetPath, Column.GoalTargetPathCount), (eMisCSV.GoalTargetPathModeNum, Column.GoalTargetPathModeNum),
        (eMisCSV.GoalKeeper, Column.GoalKeeper), (eMisCSV.InARow, Column.InARow), (eMisCSV.GoalCount, Column.GoalCount),
        (eMisCSV.Score, Column.Score), (eMisCSV.PointExactly, Column.PointExactly),
        (eMisCSV.MP, Column.MP), (eMisCSV.XP, Column.XP),
        (eMisCSV.WallPersent, Column.WallPersent), (eMisCSV.WallCount, Column.WallCount),
        (eMisCSV.WallRandomWidth, Column.WallRandomWidth), (eMisCSV.GoalKeeperVisible, Column.GoalKeeperVisible),
        (eMisCSV.RuvelloShootPay, Column.RuvelloShootPay),
    ];

    /// <summary>
    /// Convert fills this and hands it to the Stage, so a checker can't be used for a second row.
    /// </summary>
    readonly MissionValues values = new();

    public List<MissionFault> Faults { get; } = [];

    bool IsBarred => Faults.Exists(fault => fault.BarsStage);

    /// <summary>
    /// Means nothing until Convert has stored ModeGame.
    /// </summary>
    eModeInMission Mode => (eModeInMission)values[eMisCSV.ModeGame];

    /// <summary>The stage, or null when it can't be played.</summary>
    public Stage? Run()
    {
        int cells = row.WrittenCellCount;
        // The row pads a short line and has its defaults by now, so only the written count shows
        // the gap. The count is also the index of the first missing column: after 5 cells, the
        // fault names the sixth.
        BarIf(cells < MissionTable.ColumnCount, (Column)cells,
            $"the line ends after {cells} of {MissionTable.ColumnCount} cells");
        if (IsBarred)
            return null;

        var stage = Convert();
        if (!IsBarred)
            CheckRules(stage);
        // IsBarred searches the list afresh, so this also catches what the rules have just barred.
        return IsBarred ? null : stage;
    }

    Stage Convert()
    {
        foreach (var (index, column) in WholeNumbers)
            values[index] = WholeNumber(column);

        values[eMisCSV.ModeGame] = Word<eModeInMission>(Column.ModeGame);
        values[eMisCSV.ModeTarget] = Word<eColorInMission>(Column.ModeTarget);
        values[eMisCSV.ModeBonus] = Word<eBonusInMission>(Column.ModeBonus);
        values[eMisCSV.PostNWallSide] = Word<E_PostNWallSideType>(Column.PostNWallSide);

        // Settled here, so that the hub, the HUD, the continue and the stars all count from the same figure.
        if (Mode is eModeInMission.arcade or eModeInMission.notmiss && values[eMisCSV.ShootCount] <= 0)
            values[eMisCSV.ShootCount] = csMission.ShootDefaultCount;
        // Mode is already set here. A word that wasn't recognised leaves it at -1, which matches
        // neither default.
        if (Mode is eModeInMission.timeattack && values[eMisCSV.TimeAttackSec] <= 0)
            values[eMisCSV.TimeAttackSec] = csMission.ShootDefaultSec;

        // The order inside the arrays matters: CheckRanges and CheckPath read the distances at 2
        // and 3 of the ball's position.
        return new Stage(
            values,
            [Number(Column.TargetMinScale), Number(Column.TargetMaxScale)],
            [Number(Column.BallMinX), Number(Column.BallMaxX), Number(Column.BallMinZ), Number(Column.BallMaxZ)],
            [.. Enumerable.Range(0, Stage.LanguageCount).Select(language => row[Column.Languge_Ko + language])],
            WholeNumber(Column.StagePay),
            WholeNumber(Column.SkillPay));
    }

    /// <summary>
    /// A failed parse reports the cell and returns 0, so that the remaining cells are still
    /// checked. "1.5", "1,000" and a number beyond 32 bits fail; the invariant culture keeps the
    /// result the same on every machine.
    /// </summary>
    int WholeNumber(Column column)
    {
        if (!int.TryParse(row[column], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            Bar(column, $"\"{row[column]}\" is not a whole number");
        return number;
    }

    /// <summary>
    /// The finite test is needed because TryParse also accepts "NaN" and "Infinity".
    /// </summary>
    float Number(Column column)
    {
        if (!float.TryParse(row[column], NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number))
            Bar(column, $"\"{row[column]}\" is not a number");
        return number;
    }

    /// <summary>
    /// Returns the word's place among the enum's names, which callers cast back to the enum. That
    /// is right only while the enum counts from 0 without gaps. Case matters, and a digit such as
    /// "1" is refused.
    /// </summary>
    int Word<T>(Column column) where T : struct, Enum
    {
        var words = Enum.GetNames<T>();
        int value = Array.IndexOf(words, row[column]);
        if (value < 0)
            Bar(column, $"\"{row[column]}\" is not one of {string.Join(", ", words)}");
        return value;
    }

    void Bar(Column column, string message) => Faults.Add(new MissionFault(row.Line, column, message, BarsStage: true));

    /// <summary>
    /// The message is built before the test, so it must be possible to build it when nothing is
    /// wrong.
    /// </summary>
    void BarIf(bool wrong, Column column, string message)
    {
        if (wrong)
            Bar(column, message);
    }

    void WarnIf(bool doubtful, Column column, string message)
    {
        if (doubtful)
            Faults.Add(new MissionFault(row.Line, column, message, BarsStage: false));
    }

    void CheckId()
    {
        int id = values[eMisCSV.ID];
        // The ID must match the number's own text, because Find_ID compares texts and not numbers.
        if (id < 0 || id >= table.NumRows() || row.ID != id.Digits())
            Bar(Column.ID, $"\"{row.ID}\" is not a stage index from 0 to {table.NumRows() - 1}");
        else if (table.Find_ID(row.ID) is { } first && first != row)
            Bar(Column.ID, $"line {first.Line} has the same ID");
        else
            WarnIf(table.GetAt(id) != row, Column.ID, "the ID is not the row's position");
    }
}
