/*
 * Searches shot by shot through pairs of score and streak, keeping only the new pairs after each
 * shot, until one shot lands exactly on the target or the shots run out. Targets too high to
 * search get a rougher test.
 */
namespace FreeKick.Game;

/// <summary>Tells whether some run of shots with the first ball and no skill ends on a given score.</summary>
static class ExactScoreSearch
{
    // No sane stage comes near either limit; they keep an absurd row from holding up the start of the game.
    const int HighestSearchedScore = 5000;
    const int MostShotsCounted = 100;

    public static bool CanReach(int target, int shots, bool mayMiss, bool withRing, bool withBadge)
    {
        if (target % GoalPoints.Step != 0)
            return false;

        shots = Math.Clamp(shots, 0, MostShotsCounted);
        var worths = new List<int[]>();
        int[] WorthsAfter(int streak)
        {
            // Filled on demand: streaks 0 and 1 both weigh 1, streak 2 weighs 2.
            while (worths.Count <= streak)
                worths.Add(Worths(Math.Max(1, worths.Count), withRing, withBadge));
            return worths[streak];
        }

        // Only compares with the best unbroken run, so true here means not ruled out; the long sum
        // avoids overflow.
        if (target > HighestSearchedScore)
            return target <= Enumerable.Range(0, shots).Sum(streak => (long)WorthsAfter(streak).Max());

        HashSet<(int Score, int Streak)> seen = [(0, 0)];
        var states = seen.ToList();
        for (int shot = 0; shot < shots && states.Count > 0; shot++)
        {
            var next = new List<(int Score, int Streak)>();
            foreach (var (score, streak) in states)
            {
                if (WorthsAfter(streak).Contains(target - score))
                    return true;

                var below = WorthsAfter(streak).Where(worth => score + worth < target);
                next.AddRange(below.Select(worth => (score + worth, streak + 1)));
                // A miss keeps the score but resets the streak.
                if (mayMiss)
                    next.Add((score, 0));
            }
            // A pair seen earlier was reached with more shots left, so repeating it adds nothing.
            states = next.FindAll(seen.Add);
        }
        return false;
    }

    static int[] Worths(int weight, bool withRing, bool withBadge)
    {
        var worths =
            from entry in Enum.GetValues<Area>()
            from post in Enum.GetValues<Area>()
            from ring in withRing ? Enum.GetValues<eTarget>() : [eTarget.None]
            from badge in withBadge ? Enum.GetValues<eBonusMode>() : [eBonusMode.none]
            select GoalPoints.Of(entry, post, ring, badge, weight);
        return [.. worths.Distinct()];
    }
}
