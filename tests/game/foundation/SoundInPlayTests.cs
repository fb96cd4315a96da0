/*
 * Checks that the crowd keeps playing unheard while the HUD is hidden and becomes audible once it
 * shows.
 */
namespace FreeKick.Game.Tests;

public sealed class SoundInPlayTests
{
    [Fact]
    public void The_crowd_is_heard_only_while_the_hud_is_showing()
    {
        using var game = TestGame.NewPlayer();
        var (hud, speakers) = (csStatic.instance.ui._PlayingUI.Node, game.Host.Sounds);

        hud.Hide();
        // Forgets what was played while the HUD still showed, so that Heard covers only the hidden
        // time.
        speakers.Played.Clear();
        game.Seconds(5);
        Assert.Contains(speakers.Played, sound => IsCrowd(sound.Name));
        Assert.DoesNotContain(speakers.Heard, IsCrowd);

        hud.Show();
        game.Seconds(5);
        Assert.Contains(speakers.Heard, IsCrowd);
    }

    static bool IsCrowd(string name) => name.StartsWith("InGame_Scrim") || name == "InGame_BuBuJella";
}
