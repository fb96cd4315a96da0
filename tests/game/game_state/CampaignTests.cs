/*
 * Holds the campaign's own mission table to its design, both as data and in play. The table is
 * read once into a static field; most tests judge its rows through the rules and prices taken from
 * it, counting rows from 0, while others start a stage or play the whole campaign through. The
 * last group turns to the difficulty tools: measured stages and hand-built curves go into
 * DifficultyCurve, and its faults are compared with the ones expected.
 */
using static FreeKick.Game.eMisCSV;

namespace FreeKick.Game.Tests;

/// <summary>The game's own stages: that they keep to the campaign's design, and that they can be played through.</summary>
public class CampaignTests
{
    /// <summary>
    /// Parsed once, when the class is first used; a missing file therefore fails the tests here
    /// together and not one by one.
    /// </summary>
    static readonly MissionTable Table =
        MissionTable.Parse(File.ReadAllText(Path.Combine(AssetFolder.Locate(), MissionTable.FileName)));

    /// <summary>
    /// A barred row has no Stage, so reading its Values throws here. The test on Table.Faults is
    /// the one that names the bad cell.
    /// </summary>
    static Stage[] Stages => [.. Table.GetRowList().Select(row => row.Stage!)];
    static MissionValues[] Rules => [.. Stages.Select(stage => stage.Values)];

    [Fact]
    public void A_new_player_clears_every_stage_and_pays_his_way()
    {
        var career = CampaignCommand.Play(seed: 1);

        Assert.Equal((120, 120), (career.Stages, career.Cleared));
        // More attempts than stages means that at least one stage took a second try; a run won at
        // every first try fails.
        Assert.True(career.Attempts > career.Stages, "He never lost.");
    }

    [Fact]
    public void The_table_has_nothing_wrong_or_doubtful_and_no_two_stages_alike()
    {
        Assert.Empty(Table.Faults);

        // Rows that differ in these columns alone would play alike, so they don't count as
        // different. The text columns go by enum order: a new rule column has to be declared
        // before Languge_Ko to be compared.
        MissionColumn[] notFelt = [MissionColumn.ID, MissionColumn.MP, MissionColumn.XP, MissionColumn.StagePay];
        var felt = Enum.GetValues<MissionColumn>().Where(column => column < MissionColumn.Languge_Ko).Except(notFelt);
        var rows = Table.GetRowList().Where(row => !Is(row.Stage!.Values, eModeInMission.bonus));
        // The comma keeps cells apart: without it, 1 and 12 would read the same as 11 and 2.
        Assert.Distinct(rows.Select(row => string.Join(',', felt.Select(column => row[column]))));
    }

    [Fact]
    public void Each_thing_is_first_asked_on_the_row_whose_lesson_explains_it()
    {
        FirstOn(1, rules => rules[GoalKeeperVisible] > 0);
        FirstOn(3, rules => rules[WallPersent] > 0);
        FirstOn(9, rules => rules[GoalTargetPath] > 0);
        FirstOn(10, rules => rules[ModeTargetPesent] > 0);
        FirstOn(10, rules => rules[ModeBonusPesent] > 0);
        FirstOn(11, rules => rules[Score] > 0);
        FirstOn(20, rules => Is(rules, eModeInMission.timeattack) || Is(rules, eModeInMission.notmiss));
        FirstOn(30, rules => rules[PointExactly] > 0 || rules[InARow] > 0);
        FirstOn(40, rules => rules[PostNWallSide] != (int)E_PostNWallSideType.none);

        // These two lessons come back to what an earlier one began.
        Assert.Equal((100, 100), (Rules[3][WallPersent], Rules[4][WallPersent]));
        Assert.True(Rules[14][GoalTargetPath] > 0);

        // FindIndex gives the first row that asks for the thing, so an earlier row fails the test
        // as surely as a late one, and a thing that no row asks for gives -1.
        static void FirstOn(int row, Predicate<MissionValues> asks) => Assert.Equal(row, Array.FindIndex(Rules, asks));
    }

    [Fact]
    public void A_lesson_on_a_skill_is_given_on_a_stage_that_offers_it()
    {
        // Rows count from 0 and stages from 1, so the lesson on row 3 is played as stage 4.
        foreach (var (row, skill) in new[] { (3, Skill.FireShot), (11, Skill.DoubleScore), (41, Skill.BigBall) })
        {
            using var game = TestGame.NewPlayer().WithProgress(row + 1).StartStage(row + 1);
            game.Until(() => Kicker.IsTurnOpen);
            game.Seconds(1);
            Assert.Contains(skill, game.OfferedSkills);
        }
    }

    [Fact]
    public void Every_mode_condition_path_wall_and_ticket_is_used()
    {
        Uses(ModeGame, [eModeInMission.arcade, eModeInMission.timeattack, eModeInMission.notmiss, eModeInMission.bonus]);
        Uses(ModeTarget, Enum.GetValues<eColorInMission>());
        Uses(ModeBonus, Enum.GetValues<eBonusInMission>().Except([eBonusInMission.none]));
        Uses(PostNWallSide, Enum.GetValues<E_PostNWallSideType>());
        Uses(ModeIcnNum, Enumerable.Range(0, 6));
        Uses(WallCount, Enumerable.Range(1, 8), where: WallPersent);
        Uses(GoalTargetPathModeNum, Enumerable.Range(0, GoalPathPatterns.All.Length), where: GoalTargetPath);
        Assert.Contains(Rules, rules => rules[GoalKeeper] > rules[GoalKeeperVisible]);

        // The two sets must match both ways: a value that no row uses fails, and so does a row's
        // value missing from the list. The filter leaves out rows where the feature is off, such
        // as a WallCount on a row without walls.
        static void Uses<T>(eMisCSV column, IEnumerable<T> values, eMisCSV where = ID) => Assert.Equal(
            values.Select(value => Convert.ToInt32(value)).Order(),
            Rules.Where(rules => rules[where] > 0).Select(rules => rules[column]).Distinct().Order());
    }

    [Fact]
    public void The_barest_wins_pay_for_the_next_stage_some_help_and_the_mid_priced_balls()
    {
        // Comes to 11,100 gold.
        const int ContinuesAndRefills = 6 * 1000 + 3 * 1700;
        var balls = BallDataManager.BallTableAllDataList.Skip(3).Take(3).Sum(ball => ball.BuyGold);

        // No win has fewer than two stars. A bonus stage pays what its panels give, which may be nothing.
        int[] rewards = [.. Rules.Select(rules => Is(rules, eModeInMission.bonus) ? 0 : rules[MP] * 6 / 5)];
        int[] prices = [.. Stages.Select(stage => stage.Pay)];

        Assert.All(prices.Take(10), price => Assert.Equal(0, price));
        // Each price is held against the reward of the row just before it, so a player who has
        // spent all his savings can still go on.
        Assert.All(Enumerable.Range(1, prices.Length - 1), row => Assert.InRange(prices[row], 0, rewards[row - 1]));
        // What is left over must cover the fourth to sixth balls and the help, but not buy those
        // balls twice. No sum fits unless the three balls together cost at least 11,100.
        Assert.InRange(rewards.Sum() - prices.Sum(), balls + ContinuesAndRefills, 2 * balls);
    }

    /// <summary>
    /// Two goals from two shots leave no shot to spare, so the best win there has two stars. The
    /// last row can't be won at all and has none.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=2", 1, 3)]
    [InlineData("GoalCount=2 ShootCount=2", 1, 2)]
    [InlineData("Score=100000 ShootCount=1", 0, 0)]
    public void The_difficulty_measure_tells_easy_from_hopeless_and_finds_a_missing_star(string row, double winRate, int stars)
    {
        var stage = DifficultyCommand.Measure(number: 1, plays: 3, seed: 1, MissionSheet.Of(row));

        Assert.Equal(new StageDifficulty(1, winRate, stars), stage);
        Assert.Equal(stars < 3, new DifficultyCurve([stage], CampaignLength: 120).Faults.Any());
    }

    [Fact]
    public void The_campaign_grows_harder_chapter_by_chapter_to_its_last_stage()
    {
        var curve = DifficultyCommand.Curve(DifficultyCommand.UsualPlays, seed: 20_261_230);

        var chapters = string.Join(", ", curve.Chapters.Select(chapter => chapter.WinRate.ToString("0.000")));
        // The chapters' rates go into the message because a fault alone doesn't show how far the
        // curve is off.
        Assert.True(!curve.Faults.Any(), $"{string.Join("; ", curve.Faults)}. The chapters' win rates: {chapters}");
    }

    /// <summary>
    /// One stage moves the mean of its ten by little: 0.95 on stage 120 lifts chapter 12 from 0.46
    /// to 0.509, still under chapter 11's 0.54. So only the stage itself is named. The same 0.95
    /// passes on stage 88, before the last chapters.
    /// </summary>
    [Theory]
    [InlineData(45, 1, null)]
    [InlineData(88, 0.95, null)]
    [InlineData(91, 0.95, "stage 91 is too easy for the last chapters")]
    [InlineData(120, 0.95, "stage 120 is too easy for the last chapters")]
    [InlineData(120, 0.1, "stage 120 is too hard")]
    public void The_curve_check_finds_one_stage_out_of_line(int number, double winRate, string? fault)
    {
        var stages = BuiltCurve();
        stages[number - 1] = stages[number - 1] with { WinRate = winRate };

        Assert.Equal(fault == null ? [] : [fault], new DifficultyCurve(stages, CampaignLength: 120).Faults);
    }

    /// <summary>
    /// A small drop isn't enough for chapter 10: 0.68 after chapter 9's 0.7 is a fault, while 0.54
    /// after 0.58 passes for chapter 11.
    /// </summary>
    [Theory]
    [InlineData(0.58, 0.54, 0.46, null)]
    [InlineData(0.68, 0.54, 0.46, "chapter 10 is no harder than the one before")]
    [InlineData(0.58, 0.63, 0.46, "chapter 11 is no harder than the one before")]
    [InlineData(0.58, 0.54, 0.54, "chapter 12 is no harder than the one before")]
    public void The_curve_check_wants_each_of_the_last_chapters_harder_than_the_one_before(
        double tenth, double eleventh, double twelfth, string? fault)
    {
        var curve = new DifficultyCurve(BuiltCurve(tenth, eleventh, twelfth), CampaignLength: 120);

        Assert.Equal(fault == null ? [] : [fault], curve.Faults);
    }

    /// <summary>A campaign as it is built to play: the stages of a chapter alike, and a bonus game as stage 95.</summary>
    static StageDifficulty[] BuiltCurve(double tenth = 0.58, double eleventh = 0.54, double twelfth = 0.46)
    {
        // Stages 1 to 10 take the first rate and 111 to 120 the last, by (number - 1) / 10. Stage
        // 95 has a win rate of 1, above the 0.95 that is too easy for stage 91, so the faultless
        // cases also show that a bonus stage is let off.
        double[] chapters = [1, 0.95, 0.92, 0.88, 0.84, 0.8, 0.77, 0.73, 0.7, tenth, eleventh, twelfth];
        return [.. Enumerable.Range(1, 120).Select(number => number == 95
            ? new StageDifficulty(number, 1, BestStars: null)
            : new StageDifficulty(number, chapters[(number - 1) / 10], 3))];
    }

    static bool Is(MissionValues rules, eModeInMission mode) => rules[ModeGame] == (int)mode;
}
