namespace FreeKick.Game.Tests;

/// <summary>What the tests of the screens share: a stage of their own making, and goals and misses in it.</summary>
static class Playing
{
    /// <summary>A stage that opens no tutorial page and offers no skill.</summary>
    public const int PlainStage = 3;

    /// <summary>One that opens no page, and is late enough for every skill.</summary>
    public const int LateStage = 43;

    public static PlayingPanel_Com Hud => csStatic.instance.ui._PlayingUI;

    /// <summary>A player who has reached a stage of a table whose rows are all alike.</summary>
    public static TestGame Before(int stage, string row, int gold = 5000) =>
        TestGame.NewPlayer(missions: MissionSheet.Alike(stage + 1, row)).WithProgress(stage, gold);

    public static TestGame Stage(string row, int stage = PlainStage, int gold = 5000) =>
        Before(stage, row, gold).StartStage(stage);

    /// <summary>Scores in the middle of the goal, and returns at the verdict.</summary>
    public static void Score(this TestGame game) => Assert.True(new Kicker(game).Kick(new Shot(0, 1.2f)).IsGoal);

    public static void Miss(this TestGame game) => Assert.False(new Kicker(game).Kick(new Shot(6, 1.2f)).IsGoal);

    public static void NextTurn(this TestGame game) => game.Until(() => !Shoot.share.IsShoot);

    /// <summary>Swipes up from where the ball lies, whatever is on the screen, and says whether that kicked.</summary>
    public static bool Kicks(this TestGame game)
    {
        var size = game.Engine.Screen.Size;
        game.Swipe(size * new Vector2(0.5f, 0.25f), size * new Vector2(0.5f, 0.62f), frames: 4);
        return Shoot.share.IsShoot;
    }
}
