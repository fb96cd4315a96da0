namespace FreeKick.Game;

/// <summary>Which shots are slowed down: none, every so many, some by chance, or all. <see cref="Max"/> is none too.</summary>
public enum E_SlowMotionType { None, Sometimes, RandomTimes, Always, Max }

/// <summary>Counts kicks and picks those that get slow motion.</summary>
public sealed class ShotPicker
{
    int count;

    /// <summary>
    /// Whether the game being played allows slow motion: not where a moving ring or a shared clock is at stake.
    /// </summary>
    public static bool StageAllows =>
        csStatic.instance is { Mode: not eMode.Bonus, mis: var mission }
        && mission.GetCurrentMissionGameModeType() != eModeInMission.multimode && mission.curMission[eMisCSV.ModeTarget] == 0;

    /// <summary>Counts a kick, and says whether it is picked.</summary>
    /// <param name="rule">How to pick.</param>
    /// <param name="period">Every how many kicks <see cref="E_SlowMotionType.Sometimes"/> picks; 0 picks all.</param>
    /// <param name="odds">One in how many <see cref="E_SlowMotionType.RandomTimes"/> picks.</param>
    public bool Picks(E_SlowMotionType rule, int period, int odds)
    {
        if (rule is E_SlowMotionType.None or >= E_SlowMotionType.Max)
            return false;

        count = period == 0 ? 0 : (count + 1) % period;
        return period == 0 || rule switch
        {
            E_SlowMotionType.Sometimes => count == 0,
            E_SlowMotionType.RandomTimes => Dice.Range(0, odds) == odds - 1,
            _ => true,
        };
    }
}
