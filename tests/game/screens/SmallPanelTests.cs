/*
 * Checks two small panels that are shown more than once and must carry nothing over from one
 * showing to the next: a timed offer and the yes-no question.
 */
namespace FreeKick.Game.Tests;

public sealed class SmallPanelTests
{
    [Fact]
    public void The_timed_offer_runs_its_full_time_at_every_showing()
    {
        using var driver = new Driver();
        var node = driver.Root.Child("Offer", active: false);
        node.Add(new csExtraUI { Check = node.Add<Image>() });

        // The offer is still up after 2.3 seconds and gone after 2.5. The second round fails if
        // time from the first still counts.
        for (var showing = 0; showing < 2; showing++)
        {
            node.Show();
            driver.Seconds(2.3f);
            Assert.True(node.Active);
            driver.Seconds(0.2f);
            Assert.False(node.Active);
        }
    }

    [Fact]
    public void A_closed_question_takes_its_answers_with_it()
    {
        using var game = TestGame.NewPlayer();
        var panel = game.Screens.csMessage.Node;

        game.Screens.selectQuit();
        // Shown again with no question asked, so Yes must not quit.
        panel.Show();
        game.ClickWhenReady("YesNo/No");
        panel.Show();
        game.ClickWhenReady("YesNo/Yes");
        Assert.False(game.Engine.QuitRequested);

        game.Screens.selectQuit();
        panel.Show();
        game.ClickWhenReady("YesNo/Yes");
        Assert.True(game.Engine.QuitRequested);
    }
}
