/*
 * Checks the tutorial pages laid over a stage: which page belongs to which stage, that the game
 * waits while one is up, and how the player gets out of it. The tests start stages with the
 * tutorial left on, turn what the overlay shows into a short text through Pictured and compare it.
 * The clock of a timed stage serves as the sign of waiting, as it must stay at its full 30 seconds
 * until the last page has closed.
 */
using static FreeKick.Game.Tests.Playing;

namespace FreeKick.Game.Tests;

public sealed class TutorialTests
{
    const string Timed = "ModeGame=timeattack TimeAttack=30 GoalCount=9";

    static TestGame AtPage(int stage, string row = Timed) => Before(stage, row).StartStage(stage, skipTutorial: false);

    // Everything that the overlay pictures, so that a leftover of another page shows up too.
    static string Pictured(TestGame game)
    {
        // Guides are found by name, fingers by their place in the list and the picture by matching
        // its sprite to the list. Two at once give a text such as "Swipe Skill0", which equals no
        // single page.
        var tutorial = Hud._TutorialAni;
        return string.Join(' ', [
            .. new[] { "Swipe", "Zigzag", "Drag" }.Where(guide => game.IsShowing($"Tutorial/{guide}")),
            .. tutorial.FingerAniList.Index().Where(finger => finger.Item.Active).Select(finger => $"Skill{finger.Index}"),
            .. tutorial.TutorialImgae.Index()
                .Where(picture => tutorial.StageImg.Node.Active && picture.Item == tutorial.StageImg.Sprite)
                .Select(picture => $"Picture{picture.Index}"),
        ]);
    }

    [Fact]
    public void Every_page_pictures_only_its_own_lesson_holds_the_game_up_and_has_a_way_out()
    {
        (int Stage, string Pages)[] lessons =
        [
            (1, "Swipe"), (2, "Picture0"), (3, ""), (4, "Skill0"), (5, "Zigzag"), (10, "Picture5 Drag"), (11, "Picture1"),
            (12, "Skill1"), (15, "Drag"), (21, "Picture2"), (31, "Picture3"), (41, "Picture4"), (42, "Skill2"),
        ];
        using var game = Before(42, Timed);

        foreach (var (stage, pages) in lessons)
        {
            game.StartStage(stage, skipTutorial: false);
            // Without the option an empty text would split into one empty page, and stage 3 would
            // wait for a lesson that it lacks.
            foreach (var page in pages.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                game.Seconds(1);
                Assert.Equal(page, Pictured(game));
                Assert.Contains(game.ShowingLabels, label => label.Node.IsWithin(Hud.Tutorial) && label.Text.Length > 20);
                Assert.Equal((30, false), (Hud.GetRemineSec(), Kicker.IsTurnOpen));
                // Single demands that exactly one of the three ways out can be clicked.
                game.Click($"Tutorial/{new[] { "GoOn", "Skip", "Later" }.Single(way => game.CanClick($"Tutorial/{way}"))}");
            }

            game.Seconds(0.5f);
            // After the last page nothing is pictured, the turn is open and the clock has left 30.
            Assert.True(Pictured(game) == "" && Kicker.IsTurnOpen && Hud.GetRemineSec() < 30, $"Stage {stage} is still held up.");
            game.Escape();
            game.ClickWhenReady("PausePanel/Home");
        }
    }

    /// <summary>
    /// The number says which skill must be armed: 0 for fire, 1 for the double score, 2 for the big
    /// ball.
    /// </summary>
    [Theory]
    [InlineData(4, "GoalCount=9", 0)]
    [InlineData(12, "Score=900", 1)]
    [InlineData(42, "GoalCount=9 PostNWallSide=wallTop", 2)]
    public void The_lesson_of_a_skill_outlasts_a_stray_swipe_and_ends_with_the_skill_armed(int stage, string row, int skill)
    {
        using var game = AtPage(stage, row);
        // The swipe must neither kick the ball nor count as the end of the lesson.
        Assert.False(game.Kicks() || Hud.m_IsTutorialFinish);

        game.ClickWhenReady("Tutorial/Use");

        Assert.Equal((skill == 0, skill == 1, skill == 2), (Hud.m_IsFireShoot, Hud.m_IsScoreDobleShoot, Hud.m_IsBigBall));
        Assert.True(game.Kicks());
    }

    [Fact]
    public void The_lesson_of_a_skill_that_has_run_out_leads_to_its_refill_and_on_to_play()
    {
        using var game = Before(4, Timed);
        Skill.FireShot.StoreUses(0);
        game.StartStage(4, skipTutorial: false).ClickWhenReady("Tutorial/Use");
        game.Seconds(1);
        // The refill has taken the lesson's place and must hold the clock just as the lesson did.
        Assert.Equal(30, Hud.GetRemineSec());

        // Closed without buying, so play has to begin even with no use left.
        game.ClickWhenReady("Refill/Close");

        Assert.True(game.Kicks());
    }

    [Fact]
    public void A_page_waits_through_a_pause_and_is_gone_after_going_home()
    {
        using var game = Before(3, Timed).StartStage(2, skipTutorial: false);

        // Opens the pause and closes it again; the page must still be there.
        game.Escape();
        game.Escape();
        Assert.Equal("Picture0", Pictured(game));

        game.Escape();
        game.ClickWhenReady("PausePanel/Home");
        // Stage 3 has no lesson of its own, so a picture here could only be left over from stage
        // 2.
        game.AtStageBegin(3);
        Assert.Equal("", Pictured(game));
        Assert.True(game.KickOff(skipTutorial: false).Kicks());
    }
}
