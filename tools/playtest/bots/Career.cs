namespace FreeKick.Playtest;

/// <summary>
/// A new player's way from the title to the last stage, by clicks and swipes alone. He keeps the first ball, buys nothing,
/// pays each price from his winnings, plays every bonus game and tries a lost stage again.
/// </summary>
public sealed class Career(TestGame game, Unsteadiness hand)
{
    /// <summary>After so many tries at one stage he gives the game up.</summary>
    const int Patience = 40;

    public int Stages { get; } = csStatic.instance.mis.misTable.NumRows();
    public int Cleared { get; private set; }
    public int Attempts { get; private set; }

    /// <summary>The most tries that one stage took.</summary>
    public int MostAttempts { get; private set; }

    /// <summary>Plays on from the stage list until a stage, by default the last, is cleared, or one can't be.</summary>
    public void Play(int? upTo = null)
    {
        game.AtStageBegin(Cleared + 1);
        while (Cleared < (upTo ?? Stages) && ClearStage())
        {
            Cleared++;
            GoOn();
        }
    }

    bool ClearStage()
    {
        for (var tries = 1; tries <= Patience; tries++)
        {
            game.KickOff();
            if (csStatic.instance.curLevelIndex != Cleared)
                throw new InvalidOperationException($"Another stage came in place of stage {Cleared + 1}.");

            (Attempts, MostAttempts) = (Attempts + 1, Math.Max(MostAttempts, tries));

            // Afresh each time: one who remembered every save would end up shunning all the good places.
            if (new Striker(game, hand).PlayStage())
                return true;
            game.RetryStage();
        }
        return false;
    }

    void GoOn()
    {
        if (game.ClickFirstOf("Reward/Bonus", "Reward/Next", "BonusResult/Next") != "Reward/Bonus")
            return;

        new Striker(game.KickOff(), hand).PlayStage();
        game.ClickFirstOf("BonusResult/Next");
    }
}
