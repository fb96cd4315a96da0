/*
 * Checks the objective sentences that ObjectiveTexts.Rewrite writes into a mission table. The
 * first test runs it over the table in the asset folder; the others build small tables from row
 * strings with MissionSheet.Of, and mostly read the result back through Worded. They cover the
 * wording, plurals, language columns and the refusal of a bad row.
 */
using FreeKick.Art;

namespace FreeKick.Game.Tests;

public sealed class ObjectiveTextTests
{
    [Fact]
    public void The_campaign_s_objectives_are_what_the_art_tool_makes_of_its_rules()
    {
        string table = File.ReadAllText(Path.Combine(AssetFolder.Locate(), MissionTable.FileName));

        // The table must come out of its own rewriting unchanged, so editing a rule or the wording
        // code without regenerating the table fails here.
        Assert.Equal(ObjectiveTexts.Rewrite(table), table);
    }

    /// <summary>
    /// With InARow=3 a goal counts from the third in a row on. So GoalCount=1 reads as 3 goals in a
    /// row, and GoalCount=2 with no miss allowed needs 3 + 2 - 1 = 4 goals.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=1 PostNWallSide=wallConer", "Score a goal in a top corner within 10 shots")]
    [InlineData("ModeGame=timeattack TimeAttack=40 GoalCount=2 Score=300", "Score 2 goals and earn 300 points within 40 seconds")]
    [InlineData("Score=50 PointExactly=100 PostNWallSide=wallTop", "Earn exactly 100 points within 10 shots")]
    [InlineData("GoalCount=2 ModeTarget=none ModeTargetPersent=100 ModeBonus=x4 ModeBonusPersent=100",
        "Hit the target and the x4 badge twice within 10 shots")]
    [InlineData("GoalCount=2 ModeTarget=red ModeTargetPersent=100 GoalKeeper=3",
        "Score 2 goals against a level 3+ keeper, hitting the red ring, within 10 shots")]
    [InlineData("GoalCount=2 GoalKeeper=1 InARow=1", "Score 2 goals within 10 shots")]
    [InlineData("GoalCount=1 InARow=3", "Score 3 goals in a row within 10 shots")]
    [InlineData("GoalCount=2 InARow=3", "Score 2 goals on a combo of 3 or more within 10 shots")]
    [InlineData("GoalCount=1 InARow=3 GoalTargetPathCount=1",
        "Score a goal through the hoop on a combo of 3 or more within 10 shots")]
    [InlineData("ModeGame=notmiss GoalCount=2 InARow=3", "Score 4 goals without a miss")]
    public void An_objective_says_what_decides_the_stage_and_no_more(string row, string objective) =>
        Assert.Equal(objective, Worded(row).Languge_En);

    /// <summary>
    /// The last digit picks the form, so 21 takes the singular and 24 the form for a few, but 11
    /// and 12 take the form for many despite ending in 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("GoalCount=2 ShootCount=5", "Забей 2 гола за 5 ударов")]
    [InlineData("GoalCount=11 ShootCount=21", "Забей 11 голов за 21 удар")]
    [InlineData("GoalCount=12 ShootCount=24", "Забей 12 голов за 24 удара")]
    public void Russian_counts_take_their_plurals(string row, string objective) =>
        Assert.Equal(objective, Worded(row).Languge_Ru);

    [Fact]
    public void Each_language_lands_in_the_column_that_the_game_shows_for_it()
    {
        var row = Worded("GoalCount=3");

        // Languge_Ch holds the Simplified text and Languge_Ch_Chs the Traditional one, whatever
        // the names suggest.
        Assert.Equal(
            ["슛 10회 안에 3골 넣기", "在10次射门内打进3球", "在10次射門內踢進3球", "Cetak 3 gol dalam 10 tendangan"],
            [row.Languge_Ko, row.Languge_Ch, row.Languge_Ch_Chs, row.Languge_Indonesia]);
    }

    [Fact]
    public void A_row_that_can_t_be_played_is_refused_by_its_line()
    {
        var refusal = Assert.Throws<InvalidDataException>(
            () => ObjectiveTexts.Rewrite(MissionSheet.Of("GoalCount=1", "Score=x")));

        Assert.StartsWith("line 3", refusal.Message);
    }

    static MissionTable.Row Worded(string row) => MissionTable.Parse(ObjectiveTexts.Rewrite(MissionSheet.Of(row))).GetAt(0)!;
}
