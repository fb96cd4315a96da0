namespace FreeKick.Playtest;

/// <summary>The sums of a player who must land on an exact score: his chances with what is still to be scored.</summary>
/// <param name="patience">What each further shot leaves of a plan's worth: the less, the more he risks for a short way.</param>
sealed class ExactScorePlan(float patience)
{
    /// <summary>He thinks no further ahead than this.</summary>
    public const int MostShots = 12;

    /// <summary>The points of the areas, and how often he expects to hit each.</summary>
    static readonly (int Points, float Sure)[] Goals =
    [
        (GoalPoints.OfArea(Area.Normal), 0.92f), (GoalPoints.OfArea(Area.Left), 0.85f),
        (GoalPoints.OfArea(Area.Top), 0.8f), (GoalPoints.OfArea(Area.CornerLeft), 0.7f),
    ];

    readonly Dictionary<(int, int, int, bool), float> known = [];

    public float Chance(int toGo, int streak, int shots, bool mayMiss)
    {
        if (toGo <= 0 || shots <= 0)
            return toGo == 0 ? 1 : 0;

        var state = (toGo, streak, shots = Math.Min(shots, MostShots), mayMiss);
        if (!known.TryGetValue(state, out var chance))
            known[state] = chance = patience * MathF.Max(ByAMiss(toGo, shots, mayMiss), ByAGoal(toGo, streak, shots, mayMiss));
        return chance;
    }

    public bool BestIsAMiss(int toGo, int streak, int shots, bool mayMiss) =>
        streak > 1 && ByAMiss(toGo, shots, mayMiss) > ByAGoal(toGo, streak, shots, mayMiss);

    float ByAMiss(int toGo, int shots, bool mayMiss) => mayMiss ? Chance(toGo, 0, shots - 1, mayMiss) : 0;

    float ByAGoal(int toGo, int streak, int shots, bool mayMiss) => Goals.Max(goal => Maths.Lerp(
        ByAMiss(toGo, shots, mayMiss),
        Chance(toGo - goal.Points * Math.Max(1, streak), streak + 1, shots - 1, mayMiss),
        goal.Sure));
}
