/*
 * Plays the stage list of the paging scene, turning its pages and starting a stage from it.
 * Reaching builds the common start: a new player with 20 alike missions whose progress stands at
 * the given stage. Nine stages fill a page, so the pages hold 1 to 9, 10 to 18 and 19 to 20.
 */
namespace FreeKick.Game.Tests;

public class PagingSelectorTests
{
    [Fact]
    public void Swipes_arrows_and_the_wheel_turn_one_page_each_and_stop_at_both_ends()
    {
        using var game = Reaching(1);
        Assert.False(game.IsShowing("PreviousPage"));

        (Action Move, int First, int Last)[] steps =
        [
            (() => Pull(300), 1, 9),
            (() => Pull(-60), 1, 9),
            (() => Pull(-300), 10, 18),
            (() => game.Click("NextPage"), 19, 20),
            (() => Pull(-300), 19, 20),
            (() => game.Click("PreviousPage"), 10, 18),
            (() => game.Wheel(Screen.Size / 2, 3), 1, 9),
        ];
        foreach (var (move, first, last) in steps)
        {
            move();
            game.Seconds(1);
            // MapIndexNum counts from zero, hence the added one. Buttons without a stage panel,
            // such as the arrows, give null and are dropped by OfType.
            var inReach = game.UsableButtons.Select(button => button.Node.Get<csLevel1Panel>()?.MapIndexNum + 1).OfType<int>();
            Assert.Equal(Enumerable.Range(first, last - first + 1), inReach);
            Assert.Equal((first > 1, last < 20), (game.IsShowing("PreviousPage"), game.IsShowing("NextPage")));
        }

        // The swipe is centred on the screen. A positive distance drags to the right, towards
        // earlier pages; the step of -60 is too short to turn one.
        void Pull(float by) => game.Swipe(Screen.Size / 2 - new Vector2(by / 2, 0), Screen.Size / 2 + new Vector2(by / 2, 0));
    }

    [Fact]
    public void It_opens_at_the_last_stage_reached_unlocks_only_what_is_stored_as_open_and_starts_a_stage()
    {
        using var game = Reaching(12);
        // Stages 10 and 11 share this page and come before 12, yet they stay locked because only
        // 12 is stored as open.
        Assert.Equal([12], Unlocked());

        game.ClickWhenReady("PreviousPage");
        game.Seconds(1);
        Assert.Equal([1], Unlocked());

        game.ClickWhenReady("NextPage");
        game.Seconds(1);
        Assert.Equal([12], Unlocked());

        game.ClickWhenReady("Paging/Stage12");
        game.KickOff();
        // Mission IDs start at zero here, so stage 12 runs mission 11.
        Assert.Equal(11, csStatic.instance.mis.curMission[eMisCSV.ID]);

        // The same node, Page0, is read before and after turning; a stage counts as unlocked when
        // its lock image is inactive.
        IEnumerable<int> Unlocked() => game.Showing("Page0")!.AllInChildren<csLevel1Panel>()
            .Where(stage => !stage.LockImg.Node.Active).Select(stage => stage.MapIndexNum + 1);
    }

    static TestGame Reaching(int stage) => TestGame
        .NewPlayer(missions: MissionSheet.Alike(20))
        .WithProgress(stage).InDevScene(PagingScene.Name).AtStageList();
}
