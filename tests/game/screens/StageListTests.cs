/*
 * Checks the scrolling stage list: that its rows show every stage in order, and that a click
 * starts, charges for or refuses a stage according to its stored state. AtList writes the
 * progress, restarts the game and opens the list, so the list is built from what was saved. Stages
 * are counted from 0 in the save and from 1 on the buttons, hence the many steps of one between
 * them.
 */
namespace FreeKick.Game.Tests;

public sealed class StageListTests
{
    [Theory]
    [InlineData(41, 9)]
    [InlineData(40, 39)]
    public void Scrolling_from_end_to_end_passes_every_stage_once_and_in_order_with_no_empty_row(int stages, int lastReached)
    {
        using var game = AtList(lastReached, MissionSheet.Alike(stages));
        // The list must open with the last stage reached in view: index 9 is the button Stage10.
        Assert.True(game.CanClick($"Stage{lastReached + 1}"));

        var seen = new List<int>();
        // Far more notches than needed, to start from the top; the loop then goes down one notch
        // at a time.
        game.Wheel(Screen.Size / 2, 1000);
        Assert.True(game.CanClick("StageList/Help"));

        for (var notch = 0; notch < 80; notch++)
        {
            // Sorted from the top down, so that the stage numbers come out in the order in which a
            // player reads them.
            var rows = Scenes.All<InGameScrollRowItem_Com>().OrderByDescending(row => row.Node.Position.Y).ToList();
            var showing = rows.SelectMany(row => row.ChildBTNList).Where(stage => stage.IsRunning)
                .Select(stage => stage.MapIndexNum).ToList();
            // Sorted and freed of doubles, the numbers must be the same list: 3, 5, 4 fails and so
            // does 3, 4, 4.
            Assert.Equal(showing.Order().Distinct(), showing);
            // Adds only the stages not met before, so that seen keeps the order of first sight.
            seen.AddRange(showing.Except(seen).ToList());

            // Rows that overlap the view by no more than 1 in height are left out, as they show
            // nothing worth checking.
            var inView = rows.Where(row => row.Node.ScreenRect.Intersect(game.Showing("StageList/View")!.ScreenRect).Height > 1);
            Assert.All(inView, row => Assert.Contains(row.Node.AllInChildren<Image>(), image => image.IsRunning));
            game.Wheel(Screen.Size / 2, -1);
        }

        Assert.Equal(Enumerable.Range(0, stages), seen);
        Assert.True(game.CanClick($"Stage{stages}"));
    }

    /// <summary>
    /// Index 9 is the last reached, so stage 10 costs its price, 9 is free even for a player one
    /// gold short, and 11 stays shut however rich the player is.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, true)]
    [InlineData(10, -1, false, false)]
    [InlineData(9, -1, true, false)]
    [InlineData(11, 5000, false, false)]
    public void Only_the_stage_not_yet_cleared_costs_its_price_and_a_locked_one_does_nothing(
        int stage, int spare, bool starts, bool pays)
    {
        const int price = 70;
        using var game = AtList(lastReached: 9, MissionSheet.Alike(12, $"GoalCount=1 StagePay={price}"));
        // Brings the gold to the wanted sum from whatever it was: with 500 in hand, a price of 70
        // and nothing to spare, it adds -430.
        Saved.AddNSubGold(price + spare - Gold, true);

        game.Click($"Stage{stage}");
        // A second click on the same button must not charge again.
        game.Click($"Stage{stage}");
        game.Seconds(1.5f);

        Assert.Equal(starts, !game.IsShowing("StageList"));
        Assert.Equal(pays ? spare : price + spare, Gold);
    }

    // A state that the game never writes reads as it is stored: beyond the last stage reached it is no open stage and looks
    // locked, yet it is not locked either, so a click starts it for its price; below, it shows open and starts free.
    [Theory]
    [InlineData(11, true, true)]
    [InlineData(9, false, false)]
    public void A_stored_state_beyond_the_known_ones_reads_as_stored_and_its_button_starts(int stage, bool looksLocked, bool pays)
    {
        const int price = 70;
        using var game = TestGame.NewPlayer(missions: MissionSheet.Alike(12, $"GoalCount=1 StagePay={price}"));
        // Stored before AtList restarts the game, so that the odd state has to survive saving and
        // loading.
        ScrollPagePanelUI_Com.SetAttributeCurrentLevelInStageIndex(stage - 1, (eLv1Stat)7);
        AtList(lastReached: 9, game);
        Saved.AddNSubGold(price - Gold, true);

        Assert.Equal((eLv1Stat)7, ScrollPagePanelUI_Com.GetMapIndexStat(stage - 1));
        Assert.Equal(looksLocked, game.Showing($"Stage{stage}")!.Get<csLevel1Panel>()!.LockImg.Node.Active);
        game.Click($"Stage{stage}");
        game.Seconds(1.5f);

        Assert.False(game.IsShowing("StageList"));
        Assert.Equal((pays ? 0 : price, stage - 1), (Gold, csStatic.instance.curLevelIndex));
        // Starting the stage must leave the odd state as it was.
        Assert.Equal((eLv1Stat)7, ScrollPagePanelUI_Com.GetMapIndexStat(stage - 1));
    }

    static TestGame AtList(int lastReached, string? missions = null) => AtList(lastReached, TestGame.NewPlayer(missions: missions));

    /// <summary>
    /// Both the index and its open state are needed before the restart: one says how far the player
    /// got, the other lets the stage be entered.
    /// </summary>
    static TestGame AtList(int lastReached, TestGame game)
    {
        Saved.PPlayerExtendData.SetSelectLastStageIndex(lastReached);
        Saved.SavePlayerExtendData(true);
        ScrollPagePanelUI_Com.SetAttributeCurrentLevelInStageIndex(lastReached, eLv1Stat.Open);
        return game.Restart().AtStageList();
    }
}
