namespace FreeKick.Game.Tests;

/// <summary>The steps that the tests of the result screens share.</summary>
static class Outcomes
{
    public const int Purse = 5000;

    /// <summary>Won by one goal, with three stars and 150 gold.</summary>
    public const string Easy = "GoalCount=1";

    public static int StageNumber => csStatic.instance.curLevelIndex + 1;

    /// <summary>A player whose furthest stage is the first of the given rows, after easy ones.</summary>
    public static TestGame Reached(int number, string[] rows, int gold = Purse) =>
        TestGame.NewPlayer(missions: MissionSheet.Of([.. Enumerable.Repeat(Easy, number - 1), .. rows]))
            .WithProgress(number, gold);

    /// <summary>Scores, and returns as the banner appears.</summary>
    public static TestGame Win(this TestGame game)
    {
        game.KickAtGoal();
        game.Until(() => game.IsShowing("Clear"));
        return game;
    }

    public static void AwaitButton(this TestGame game, string path) =>
        game.Until(() => game.CanClick(path), seconds: 40, what: path);

    /// <summary>Opens the pause panel by going to the background, where no button would.</summary>
    public static void PauseByLeaving(this TestGame game)
    {
        game.Screens.CheckIsShowAd = false;
        game.LeaveAndReturn();
        Assert.True(game.Screens.IsPaused);
    }

    /// <summary>The stage list is up, nothing comes over it later, and the back key leads from it to the title.</summary>
    public static void AssertAtHomeForGood(this TestGame game)
    {
        game.Seconds(6);
        Assert.True(game.Screens.IsAtHome);
        Assert.DoesNotContain(["Clear", "Reward", "Continue", "Failure", "BonusIntro", "BonusResult", "Hud"], game.IsShowing);
        game.Escape();
        Assert.True(game.IsShowing("Title/Start"));
    }
}
