/*
 * Builds the sentence from one stage's rule values and one language's phrases. Sentence joins the
 * goals and points clauses into a task, then wraps that in the phrase for the mode. An empty
 * string stands for "nothing to say": the helpers return it for a rule that is off, and Join and
 * Say close the gap it leaves. A new condition must do the same.
 */
using FreeKick.Game;

namespace FreeKick.Art;

/// <summary>Words what it takes to win a stage, in one language. Whatever can't decide the stage is left unsaid.</summary>
sealed class Objective(MissionValues rules, Phrasebook book)
{
    eModeInMission Mode => (eModeInMission)rules[eMisCSV.ModeGame];
    int Goals => rules[eMisCSV.GoalCount];
    int Streak => rules[eMisCSV.InARow];

    public string Sentence()
    {
        var task = ("task", book.Join("both", GoalsToScore(), PointsToEarn()));
        // A bonus stage drops the task altogether. A mode not named here is worded as a number of
        // shots.
        string sentence = Mode switch
        {
            eModeInMission.bonus => book.Say("bonus"),
            eModeInMission.timeattack => book.Say("seconds", rules[eMisCSV.TimeAttackSec], task),
            eModeInMission.notmiss => book.Say("noMiss", task),
            _ => book.Say("shots", rules[eMisCSV.ShootCount], task),
        };
        return char.ToUpperInvariant(sentence[0]) + sentence[1..];
    }

    // The conditions decide only which goals are counted: points come from every goal.
    string GoalsToScore()
    {
        if (Goals <= 0)
            return "";

        string what = book.Join("pair", Ring(), Badge());
        // How is asked here without the combo, to learn whether another condition applies. It
        // comes back empty only while the "how" phrase holds nothing but slots and spaces. With a
        // streak of 3 and 2 goals to count, a no-miss stage asks for 3 + 2 - 1 = 4 goals, since
        // the third and the fourth are the ones that count.
        if (Streak > 1 && what == "" && How(combo: "") == "")
        {
            // A goal counts once the streak is long enough, and stays counted when the streak breaks.
            // So only these two cases come down to a single unbroken run.
            if (Mode == eModeInMission.notmiss)
                return book.Say("goals", Streak + Goals - 1, ("how", ""));
            if (Goals == 1)
                return book.Say("inARow", Streak);
        }

        string how = How(Streak > 1 ? book.Say("combo", Streak) : "");
        if (what != "" && how == "")
            return book.Say("hits", Goals, ("what", what));

        return book.Say("goals", Goals, ("how", what == "" ? how : book.Say("hitting", ("how", how), ("what", what))));
    }

    /// <summary>
    /// An exact score wins when both columns are set.
    /// </summary>
    string PointsToEarn() => (rules[eMisCSV.PointExactly], rules[eMisCSV.Score]) switch
    {
        ( > 0 and var exact, _) => book.Say("exactPoints", exact),
        (_, > 0 and var score) => book.Say("points", score),
        _ => "",
    };

    string How(string combo)
    {
        int hoops = rules[eMisCSV.GoalTargetPath], keeperLevel = rules[eMisCSV.GoalKeeper];
        return book.Say("how",
            ("area", Area()),
            ("hoops", hoops > 0 ? book.Say("hoops", hoops) : ""),
            ("keeper", keeperLevel > 1 ? book.Say("keeper", keeperLevel) : ""),
            ("combo", combo));
    }

    /// <summary>
    /// Goals picks the singular or plural form. It is at least 1 here, because GoalsToScore has
    /// already returned for less.
    /// </summary>
    string Area() => (E_PostNWallSideType)rules[eMisCSV.PostNWallSide] switch
    {
        E_PostNWallSideType.wallSide => book.Say("sides", Goals),
        E_PostNWallSideType.wallConer => book.Say("corners", Goals),
        E_PostNWallSideType.wallTop => book.Say("top"),
        E_PostNWallSideType.goalPost => book.Say("post"),
        _ => "",
    };

    /// <summary>
    /// The value none still yields words; only a value missing from this list leaves the ring out.
    /// </summary>
    string Ring() => (eColorInMission)rules[eMisCSV.ModeTarget] switch
    {
        eColorInMission.none => book.Say("target"),
        eColorInMission.blue => book.Say("blue"),
        eColorInMission.red => book.Say("red"),
        eColorInMission.yellow => book.Say("yellow"),
        _ => "",
    };

    string Badge() => (eBonusInMission)rules[eMisCSV.ModeBonus] switch
    {
        eBonusInMission.x2 => book.Say("multiplier", 2),
        eBonusInMission.x4 => book.Say("multiplier", 4),
        eBonusInMission.x6 => book.Say("multiplier", 6),
        eBonusInMission.ball => book.Say("ballBadge"),
        eBonusInMission.time => book.Say("timeBadge"),
        _ => "",
    };
}
