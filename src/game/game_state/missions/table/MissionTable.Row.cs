/*
 * Holds a row's texts twice: as the line had them, and as the table uses them. The constructor
 * copies the written cells into an array of fixed length, CheckLoadDefaultData then overwrites the
 * empty ones through the indexer, and the named properties read the result. MissionRowCheck parses
 * those texts, and Load stores its answer in Stage. The written list stays unaltered, so that the
 * check can still tell an empty cell from one that holds the default's text.
 */
namespace FreeKick.Game;

public sealed partial class MissionTable
{
    /// <summary>One stage as the table has it: a text for each column, with the defaults in place of empty cells.</summary>
    public sealed class Row
    {
        /// <summary>
        /// The caller's list itself and not a copy, so it must not change afterwards.
        /// </summary>
        readonly IReadOnlyList<string> written;
        readonly string[] cells = new string[ColumnCount];

        public Row(IReadOnlyList<string> written, int line)
        {
            (this.written, Line) = (written, line);
            // A short line is padded with "", which lets the defaults fill it, and cells past the
            // last column are ignored. The check bars a short line by WrittenCellCount.
            for (int i = 0; i < cells.Length; i++)
                cells[i] = i < written.Count ? written[i] : "";
        }

        /// <summary>The line of the file on which the row starts; the header is line 1.</summary>
        public int Line { get; }

        public int WrittenCellCount => written.Count;

        /// <summary>The row in numbers; null for a row that can't be played.</summary>
        public Stage? Stage { get; internal set; }

        /// <summary>
        /// The enum's value is the cell's position in the line, so reordering MissionColumn changes
        /// which cell is read. Setting a cell changes neither the written text nor a Stage made
        /// earlier.
        /// </summary>
        public string this[MissionColumn column]
        {
            get => cells[(int)column];
            internal set => cells[(int)column] = value;
        }

        public string ID => this[MissionColumn.ID];
        /// <summary>
        /// Has no default, so an empty cell stays "" and bars the stage.
        /// </summary>
        public string ModeIcnNum => this[MissionColumn.ModeIcnNum];
        public string ModeGame => this[MissionColumn.ModeGame];
        public string ModeTarget => this[MissionColumn.ModeTarget];
        public string ModeTargetPersent => this[MissionColumn.ModeTargetPersent];
        public string ModeTargetSpeed => this[MissionColumn.ModeTargetSpeed];
        public string ModeTargetMinX => this[MissionColumn.ModeTargetMinX];
        public string ModeTargetMinY => this[MissionColumn.ModeTargetMinY];
        public string ModeTargetMaxX => this[MissionColumn.ModeTargetMaxX];
        public string ModeTargetMaxY => this[MissionColumn.ModeTargetMaxY];
        public string ModeBonus => this[MissionColumn.ModeBonus];
        public string ModeBonusPersent => this[MissionColumn.ModeBonusPersent];
        public string ModeBonusVisiblePersent => this[MissionColumn.ModeBonusVisiblePersent];
        /// <summary>
        /// May differ from the stage's count: "0" in an arcade row stays "0" here, while Stage
        /// holds the default count.
        /// </summary>
        public string ShootCount => this[MissionColumn.ShootCount];
        public string TimeAttack => this[MissionColumn.TimeAttack];
        public string GoalTargetPathCount => this[MissionColumn.GoalTargetPathCount];
        public string GoalTargetPathModeNum => this[MissionColumn.GoalTargetPathModeNum];
        public string PostNWallSide => this[MissionColumn.PostNWallSide];
        /// <summary>
        /// Like the largest scale, it treats "0" as empty: the smallest becomes "0.5" and the
        /// largest "1".
        /// </summary>
        public string TargetMinScale => this[MissionColumn.TargetMinScale];
        public string TargetMaxScale => this[MissionColumn.TargetMaxScale];
        public string BallMinX => this[MissionColumn.BallMinX];
        public string BallMaxX => this[MissionColumn.BallMaxX];
        public string BallMinZ => this[MissionColumn.BallMinZ];
        public string BallMaxZ => this[MissionColumn.BallMaxZ];
        public string GoalKeeper => this[MissionColumn.GoalKeeper];
        public string InARow => this[MissionColumn.InARow];
        public string GoalCount => this[MissionColumn.GoalCount];
        public string Score => this[MissionColumn.Score];
        public string PointExactly => this[MissionColumn.PointExactly];
        public string MP => this[MissionColumn.MP];
        public string XP => this[MissionColumn.XP];
        public string WallPersent => this[MissionColumn.WallPersent];
        public string WallCount => this[MissionColumn.WallCount];
        public string WallRandomWidth => this[MissionColumn.WallRandomWidth];
        public string GoalKeeperVisible => this[MissionColumn.GoalKeeperVisible];
        /// <summary>
        /// Marks a border in the enum: filling an empty cell is logged as an error only for columns
        /// before this one.
        /// </summary>
        public string StagePay => this[MissionColumn.StagePay];
        public string SkillPay => this[MissionColumn.SkillPay];
        public string RuvelloShootPay => this[MissionColumn.RuvelloShootPay];
        /// <summary>
        /// The first of the language columns, which must stay together at the end: ColumnCount is
        /// this index plus the number of languages, and the objectives are read by counting on from
        /// here.
        /// </summary>
        public string Languge_Ko => this[MissionColumn.Languge_Ko];
        public string Languge_En => this[MissionColumn.Languge_En];
        public string Languge_Ja => this[MissionColumn.Languge_Ja];
        public string Languge_Ch => this[MissionColumn.Languge_Ch];
        public string Languge_Ch_Chs => this[MissionColumn.Languge_Ch_Chs];
        public string Languge_Fr => this[MissionColumn.Languge_Fr];
        public string Languge_Ge => this[MissionColumn.Languge_Ge];
        public string Languge_Ru => this[MissionColumn.Languge_Ru];
        public string Languge_Th => this[MissionColumn.Languge_Th];
        public string Languge_vi => this[MissionColumn.Languge_vi];
        public string Languge_Ital => this[MissionColumn.Languge_Ital];
        public string Languge_Por => this[MissionColumn.Languge_Por];
        public string Languge_Spain => this[MissionColumn.Languge_Spain];
        public string Languge_Indonesia => this[MissionColumn.Languge_Indonesia];

        /// <summary>
        /// True also for a cell that the line never reached. A space is not empty, and neither is a
        /// scale of "0", even though the default replaces it.
        /// </summary>
        public bool WasLeftEmpty(MissionColumn column) => written.ElementAtOrDefault((int)column) is null or "";
    }
}
