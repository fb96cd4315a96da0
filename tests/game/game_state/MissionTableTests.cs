/*
 * Checks how mission sheets are read, mostly by giving small ones built with MissionSheet to
 * MissionTable.Parse. A fault names its line and column and says whether it bars the stage: a
 * barred row keeps its place in the table but has no Stage, while a doubtful one still plays. Two
 * tests start a game on such a sheet to see what the stage list and the hub make of it, and the
 * last one reads the ball table, which has a loader of its own.
 */
using System.Globalization;

namespace FreeKick.Game.Tests;

public class MissionTableTests
{
    /// <summary>
    /// Stages divided by nine and rounded up, but never under one page: 19 stages need three.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 3)]
    public void The_stage_list_gets_a_page_for_every_nine_stages(int stages, int pages)
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Alike(stages));

        Assert.Equal(pages, csStatic.instance.maxPg);
    }

    [Fact]
    public void Quotes_and_blank_lines_keep_cells_and_line_numbers_right()
    {
        // The quoted cell holds spaces, which part the cells in a row string, so it is put in
        // afterwards.
        string first = MissionSheet.Row("GoalCount=1 Languge_Ko=5\"wide Languge_En=TEXT", 0)
            .Replace("TEXT", "\"Go, \"\"on\"\"\n\nthen\"");
        var table = MissionTable.Parse(
            $"{MissionSheet.Header}\r\n\r\n{first},spare\n  \n1,0,arcade\n{MissionSheet.Row("GoalCount=2", 2)}\n\n");

        // The short row is counted, so the row after it keeps index 2.
        Assert.Equal(3, table.NumRows());
        // A quote inside an unquoted cell stands for itself, a doubled one in a quoted cell reads
        // as one, and a bare line feed comes out as \r\n.
        Assert.Equal(["5\"wide", "Go, \"on\"\r\n\r\nthen", "Objective"], table.StageAt(0)!.Objectives[..3]);
        Assert.Equal("line 7, column 4 (ModeTarget): the line ends after 3 of 52 cells", Assert.Single(table.Faults).ToString());
        Assert.Equal(2, table.StageAt(2)!.Values[eMisCSV.GoalCount]);
    }

    [Fact]
    public void Empty_cells_take_their_defaults_under_any_culture_and_each_is_told()
    {
        // "0.0" is a scale as it stands, and no empty cell.
        using var game = new Driver();
        string[] told = ["ID Score Null : 0", "ID BallMinX Null : 0", "ID BallMinZ Null : 0", "ID TargetMinScale Null : 0"];
        Array.ForEach(told, game.Host.Errors.Expect);
        var before = CultureInfo.CurrentCulture;
        // Under this culture a parse that follows the current one would misread both "0.0" and a
        // minus sign. A new CultureInfo is made because the shared invariant one can't be changed.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Stage stage;
        try
        {
            var sheet = MissionSheet.Of("Score= BallMinX= BallMinZ= TargetMinScale=0 TargetMaxScale=0.0");
            stage = MissionTable.Parse(sheet).StageAt(0)!;
        }
        finally
        {
            // A parse that throws must not leave the odd culture to the tests that run next on this thread.
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal(120, stage.Values[eMisCSV.Score]);
        Assert.Equal([-15, 0, 16.5f, 20], stage.BallPosition);
        // A scale written as "0" counts as empty and becomes 0.5, while "0.0" stays 0.
        Assert.Equal([0.5f, 0], stage.TargetScale);
    }

    /// <summary>
    /// On the second row an ID of 0 or 2 is out of step, and "01" is barred for its spelling. Goals
    /// score in tens, so 105 can't be met exactly; 40 can't be met with a single shot, though the
    /// next test allows it with two shots or a bonus badge.
    /// </summary>
    [Theory]
    [InlineData("ModeIcnNum=", MissionColumn.ModeIcnNum)]
    [InlineData("ModeIcnNum=6", MissionColumn.ModeIcnNum)]
    [InlineData("ShootCount=1.5", MissionColumn.ShootCount)]
    [InlineData("BallMaxX=NaN", MissionColumn.BallMaxX)]
    [InlineData("BallMinZ=-20", MissionColumn.BallMinZ)]
    [InlineData("ModeGame=Arcade", MissionColumn.ModeGame)]
    [InlineData("ModeGame=multimode", MissionColumn.ModeGame)]
    [InlineData("ID=0", MissionColumn.ID)]
    [InlineData("ID=01", MissionColumn.ID)]
    [InlineData("ID=2", MissionColumn.ID)]
    [InlineData("GoalTargetPathCount=1 GoalTargetPathModeNum=8", MissionColumn.GoalTargetPathModeNum)]
    [InlineData("StagePay=-5", MissionColumn.StagePay)]
    [InlineData("GoalCount=0", MissionColumn.GoalCount)]
    [InlineData("ModeTarget=red", MissionColumn.ModeTargetPersent)]
    [InlineData("ModeBonus=x2", MissionColumn.ModeBonusPersent)]
    [InlineData("ModeBonus=none ModeBonusPersent=50", MissionColumn.ModeBonus)]
    [InlineData("ModeBonus=ball ModeBonusPersent=50 ModeGame=timeattack", MissionColumn.ModeBonus)]
    [InlineData("ModeBonus=time ModeBonusPersent=50", MissionColumn.ModeBonusVisiblePersent)]
    [InlineData("PointExactly=105", MissionColumn.PointExactly)]
    [InlineData("GoalCount=0 PointExactly=40 ShootCount=1", MissionColumn.PointExactly)]
    [InlineData("PointExactly=2000000000", MissionColumn.PointExactly)]
    public void A_row_that_cant_be_played_is_barred(string cells, MissionColumn column)
    {
        var table = MissionTable.Parse(MissionSheet.Of("GoalCount=1", "GoalCount=1 " + cells));

        var fault = Assert.Single(table.Faults);
        Assert.Equal((3, column, true), (fault.Line, fault.Column, fault.BarsStage));
        Assert.Null(table.GetAt(1)!.Stage);
        Assert.NotNull(table.GetAt(0)!.Stage);
    }

    /// <summary>
    /// The rows with null are the near misses that must stay silent: eight in a wall pass where
    /// nine are doubtful. SingleOrDefault throws if a row gives more than one fault.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=1 Score=", MissionColumn.Score)]
    [InlineData("GoalCount=1 WallPersent=", MissionColumn.WallPersent)]
    [InlineData("GoalCount=9 ModeGame=timeattack", MissionColumn.ShootCount)]
    [InlineData("GoalCount=5 InARow=5", MissionColumn.ShootCount)]
    [InlineData("Score=100 PostNWallSide=wallTop", MissionColumn.GoalCount)]
    [InlineData("GoalCount=1 Languge_Th=", MissionColumn.Languge_Th)]
    [InlineData("GoalCount=1 GoalTargetPathCount=4", MissionColumn.GoalTargetPathCount)]
    [InlineData("GoalCount=1 GoalTargetPathCount=3 GoalTargetPathModeNum=2", MissionColumn.GoalTargetPathModeNum)]
    [InlineData("GoalCount=1 WallPersent=50 WallCount=9", MissionColumn.WallCount)]
    [InlineData("GoalCount=1 WallPersent=50 WallCount=8", null)]
    [InlineData("PointExactly=40 ShootCount=2", null)]
    [InlineData("PointExactly=40 ShootCount=1 ModeBonusPersent=50", null)]
    [InlineData("ModeGame=bonus", null)]
    public void A_doubtful_row_is_pointed_out_but_plays(string cells, MissionColumn? column)
    {
        var table = MissionTable.Parse(MissionSheet.Of(cells));

        Assert.Equal(column, table.Faults.SingleOrDefault()?.Column);
        Assert.NotNull(table.StageAt(0));
    }

    [Fact]
    public void A_bad_row_is_reported_and_cant_be_started_or_charged_for()
    {
        using var game = TestGame.NewPlayer(missions: MissionSheet.Of("GoalCount=3 StagePay=20", "GoalCount=two StagePay=50"));
        var hub = csStatic.instance;
        hub.SetCurrentMissionSetting(0);

        Assert.Contains("line 3, column 27 (GoalCount)", Assert.Single(game.Host.Reports));
        // The barred row reads as free and not as its 50, and so does an index past the table.
        Assert.Equal(["20", "0", "0"], Enumerable.Range(0, 3).Select(hub.mis.GetStagePay));
        // A refused start must leave the running stage as it was, so the first row's three goals
        // still stand afterwards.
        Assert.All([1, 2, -1], stage => Assert.False(hub.SetCurrentMissionSetting(stage)));
        Assert.Equal(3, hub.mis.curMission[eMisCSV.GoalCount]);
        Assert.Equal(0, Saved.PPlayerExtendData.LastMaxStageIndex);
    }

    [Fact]
    public void The_ball_table_pads_short_lines_and_finds_by_cell()
    {
        var table = new BallTable();
        table.Load("header\na,b,c,d,e,f,g,h,i\n\nshort,b\n");

        // The blank line takes no row: "short" has index 1, and index 2 gives null instead of
        // throwing.
        Assert.Equal("{a, b, c, d, e, f, g, h, i}", table.Find_GameMode("i")!.ToString());
        Assert.Equal(["a", "short"], table.FindAll_Price("b").Select(row => row.Name));
        Assert.Null(table.GetAt(2));
    }
}
