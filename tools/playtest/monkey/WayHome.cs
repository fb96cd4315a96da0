namespace FreeKick.Playtest;

/// <summary>Finds the stage list from anywhere, as a player would: by the buttons in sight and the back key.</summary>
public static class WayHome
{
    const int MostSteps = 180, FramesOfStep = 15;

    /// <summary>The names of the buttons that lead there, the most direct first.</summary>
    static readonly string[] Ways = ["Home", "Start", "OK", "Bonus"];

    /// <exception cref="StuckException">A minute of trying did not get there.</exception>
    public static void Walk(TestGame game, Action<string> note)
    {
        for (var step = 0; !IsThere(game); step++)
        {
            if (step == MostSteps)
                throw new StuckException("There is no way to the stage list.");

            Button[] usable = [.. game.UsableButtons];
            var way = Ways.SelectMany(name => usable.Where(button => button.Node.Name == name)).FirstOrDefault();
            note($"heads home by {way?.Node.Name ?? "Escape"}");
            if (way != null)
                game.Click(way.Node.ScreenRect.Center);
            else
                game.Escape();
            game.Frames(FramesOfStep);
        }
    }

    static bool IsThere(TestGame game) =>
        game.Screens.IsAtHome && BackKeyEventManager.GetI.BackEventList.Count == 0 && game.CanClick("BottomBar/Options")
        && game.UsableButtons.Any(Sights.ChoosesAStage);
}
