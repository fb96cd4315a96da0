namespace FreeKick.Game;

// What this turn's shot carries. The HUD shows both, but scoring, the kicker, the defenders and the ball read them here.
public sealed partial class csStatic
{
    /// <summary>The skill armed for this turn's shot, if any. Using one locks the others, so there is one at most.</summary>
    public Skill? ArmedSkill { get; set; }

    /// <summary>
    /// The streak's factor on this turn's goal. It is taken as the turn begins, so a goal is weighted by the streak
    /// before it.
    /// </summary>
    public int StreakMultiplier { get; private set; } = 1;

    public bool IsArmed(Skill skill) => ArmedSkill == skill;

    public void TakeStreakMultiplier() => StreakMultiplier = GetCurrentScoreWeightVal(out _);

    public void ResetStreakMultiplier() => StreakMultiplier = 1;
}
