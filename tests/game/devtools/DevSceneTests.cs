using FreeKick.Playtest;

namespace FreeKick.Game.Tests;

public class DevSceneTests
{
    public static TheoryData<string> Names => [.. DevScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_scene_opens_from_the_launcher_runs_and_leads_back_twice_over(string name)
    {
        using var game = TestGame.NewPlayer();

        for (var visit = 0; visit < 2; visit++)
        {
            game.InDevScene(name).Seconds(3);
            Assert.Empty(game.ShowingLabels.Where(label => label.Overflows || label.MissingGlyphs > 0).Select(label => label.Text));

            game.AtLauncher().Escape();
            game.ClickWhenReady("Quit/No");
        }
    }
}
