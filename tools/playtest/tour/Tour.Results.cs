/*
 * Follows a stage through its panels, once to failure and then to a win, and plays the bonus stage
 * that ends a chapter. The order of the steps matters, as each panel is reached only by the button
 * or the outcome before it. TakeWithObjectives not only pictures a panel but also tries the
 * objectives of the whole campaign in its labels, so a text too long for its place is found
 * without playing every stage.
 */
namespace FreeKick.Playtest;

// A stage from its begin panel to each of its ends.
public sealed partial class Tour
{
    void Results()
    {
        var stage = FirstStage(stage => IsPlain(stage) && HasKeeper(stage) && stage[eMisCSV.GoalCount] > 2
            && stage[eMisCSV.ModeGame] == (int)eModeInMission.arcade);
        using var game = Reaching(stage).AtStageBegin(stage);
        TakeWithObjectives(game, "begin", 0.5f);
        // The picture after this needs the countdown to be running, so it waits for that and not
        // for a fixed time.
        game.Until(() => game.Screens.cs321.ing);
        album.Take(game, "kick-off", 0.25f);

        new Kicker(game).AwaitTurn();
        TakeWithObjectives(game, "first-turn", 1);
        game.Escape();
        TakeWithObjectives(game, "pause");
        // The second press of the back key ends the pause, and play must go on before any shot can
        // be missed.
        game.Escape();

        MissUntil(game, "Continue");
        album.Take(game, "continue", 1);
        // With an empty purse the purchase ends in a message box, which has to be answered before
        // "No" can be reached.
        ShortOfGold(() => Visit(game, "continue-short-of-gold", "Continue/Buy"));
        game.ClickWhenReady("MessageBox/OK");
        game.ClickWhenReady("Continue/No");
        game.Until(() => game.CanClick("Failure/Retry"));
        TakeWithObjectives(game, "failure", 1.5f);

        game.Click("Failure/Retry");
        Win(game.KickOff());
        album.Take(game, "clear", 0.9f);
        game.Until(() => game.IsShowing("Reward"), 40);
        album.Take(game, "stars", 1.2f);
        game.Until(() => game.CanClick("Reward/Next"), 40);
        album.Take(game, "reward", 1.5f);
    }

    void Bonus()
    {
        using var game = Reaching(csStatic.StagesPerChapter).StartStage(csStatic.StagesPerChapter);
        Win(game);
        game.Until(() => game.CanClick("Reward/Bonus"), 40);
        album.Take(game, "bonus-earned", 1.5f);
        Visit(game, "bonus-intro", "Reward/Bonus", 1.6f);

        // The game starts from the intro that the last Visit opened.
        var kicker = new Kicker(game.KickOff());
        kicker.AwaitTurn();
        album.Take(game, "bonus-board", 1);
        game.Escape();
        album.Take(game, "bonus-leave");
        // Takes back the question about leaving, so that the stage can be played to its result.
        game.Escape();

        kicker.Kick(new Shot(-0.9f, 1.2f));
        kicker.Kick(new Shot(2.7f, 2));
        album.Take(game, "bonus-hit", 0.4f);
        game.Until(() => game.CanClick("BonusResult/Next"), 90);
        album.Take(game, "bonus-result", 1.5f);
    }

    /// <summary>Takes a picture, and tries every objective of the campaign wherever it shows this stage's.</summary>
    void TakeWithObjectives(TestGame game, string name, float afterSeconds = 0.6f)
    {
        album.Take(game, name, afterSeconds);
        foreach (var label in game.ShowingLabels)
        {
            // The text's position in curLang is also the column in which every stage keeps the
            // same kind of objective. Labels that show something else give -1 and are skipped.
            if (Array.IndexOf(csStatic.instance.mis.curLang, label.Text) is >= 0 and var column)
                album.Proofread(label, Campaign.Value.Select(stage => stage.Objectives[column]));
        }
    }

    /// <summary>Does something with too little gold for it, and gives the gold back afterwards.</summary>
    static void ShortOfGold(Action act)
    {
        var saved = PlayerDataManager.GetI;
        var purse = saved.PPlayerInfoData.Gold;
        // Taking away the whole purse leaves 0, and adding the same amount later restores it: 5000
        // becomes 0, then 5000 again.
        saved.AddNSubGold(-purse, flush: false);
        act();
        saved.AddNSubGold(purse, flush: false);
    }

    static void MissUntil(TestGame game, string panel)
    {
        // Each round waits for a turn or the panel, and the panel wins if both are there. A wait
        // that runs out also ends the loop, without an exception. The shot at X = 6 goes far wide
        // of the corners, which the tour aims at with 2.6.
        while (game.TryUntil(() => Kicker.IsTurnOpen || game.IsShowing(panel)) && !game.IsShowing(panel))
            new Kicker(game).Kick(new Shot(6, 1.5f));
    }

    static void Win(TestGame game)
    {
        if (!new Striker(game).PlayStage())
            throw new InvalidOperationException("The tour lost a stage that it had to win.");
        // A won stage shows its banner a little later, and callers picture it right after this
        // returns.
        game.Until(() => game.IsShowing("Clear"));
    }
}
