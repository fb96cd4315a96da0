namespace FreeKick.Playtest;

/// <summary>
/// Plays a stage to its end as a practised player would. He aims where his hand's errors cost least, bends or lifts the ball
/// only as much as the wall and the keeper make him, and uses no skill.
/// </summary>
/// <param name="game">The game, past the stage's whistle and its tutorial.</param>
/// <param name="hand">The errors that he makes; none without it.</param>
public sealed class Striker(TestGame game, Unsteadiness? hand = null)
{
    /// <summary>By how much he expects the wall to jump, and by how much he likes to clear it.</summary>
    const float Jump = 0.45f, Margin = 0.3f;

    /// <summary>The bend with which he sends a keeper the wrong way.</summary>
    const float Feint = 0.4f;

    /// <summary>Beyond this far from the middle he trusts a plain shot to beat the keeper, until so many were saved.</summary>
    const float KeepersPatch = 2.4f, SavesToLearnFrom = 3;

    /// <summary>Bends and lobs for getting past a wall, from the easiest on, and how far he trusts himself with each.</summary>
    static readonly (float Bend, float Lob, float Trust)[] Detours =
    [
        (0, 0, 1), (0.9f, 0, 0.93f), (-0.9f, 0, 0.93f), (0, 0.7f, 0.9f), (1.7f, 0, 0.8f), (-1.7f, 0, 0.8f), (0, 1.3f, 0.75f),
    ];

    readonly Kicker kicker = new(game, hand);
    readonly ExactScorePlan exactScore = new(patience: hand == null ? 0.6f : 0.93f);
    readonly List<Vector2> saves = [];

    /// <summary>Takes shots until the stage or the bonus game is over, and says whether the objective was met.</summary>
    public bool PlayStage()
    {
        while (AwaitTurn())
        {
            var plan = ChooseShot();
            if (kicker.Play(plan.Swipe) is { IsGoal: false } shot && shot.Touched.Contains(Tags.Player))
                saves.Add(plan.Flight[^1].XY());
        }
        return csStatic.instance.Mode == eMode.Bonus || csStatic.instance.mis.ISCompareMissionResult();
    }

    bool AwaitTurn()
    {
        game.Until(() => Kicker.IsTurnOpen || !game.Screens.IsPlayOn);
        return game.Screens.IsPlayOn;
    }

    SwipePlan ChooseShot()
    {
        var objective = new Objective(new GoalView(kicker.SecondsToGoal), exactScore, saves);
        if (objective.WantsAMiss)
            return kicker.Plan(new Shot(GoalView.Mouth.Max.X + 2, 1));

        // Even a steady hand leaves a little room, since a gliding target is never quite where it was expected.
        var scatter = hand == null ? 0.05f : 0.08f + Shoot.share.m_BallNGoalKepperDist * 0.006f;
        var markers = GoalPathDataManager.GetI.ISUseGoalTargetPath ? Shot.AlongTheGoalPath().Through : [];
        (SwipePlan? Plan, float Worth) best = (null, 0);
        foreach (var (aim, worth) in new AimMap(objective.WorthOfAGoalAt, objective.WorthOfAMiss, scatter).BestAims())
        foreach (var (shot, trust) in WaysTo(aim, markers))
        {
            if (best.Plan != null && worth * trust <= best.Worth)
                break;

            var plan = kicker.Plan(shot);
            var expected = worth * trust * ChanceToPassTheWall(plan) / (1 + 10 * plan.Miss * plan.Miss);
            if (best.Plan == null || expected > best.Worth)
                best = (plan, expected);
        }
        return best.Plan!;
    }

    IEnumerable<(Shot Shot, float Trust)> WaysTo(Vector2 aim, IReadOnlyList<Vector3> markers)
    {
        var shot = new Shot(aim.X, aim.Y) { Through = markers };
        if (markers.Count > 0)
            return [(shot, 1)];

        var feints = GoalKeeperDataManager.GetI.IsKeeperInPlay
            && (MathF.Abs(aim.X) < KeepersPatch || saves.Count >= SavesToLearnFrom || hand == null);
        var feint = feints ? -MathF.CopySign(Feint, aim.X) : 0;
        return Detours.Select(way => (shot with { Bend = way.Bend == 0 ? feint : way.Bend, Lob = way.Lob }, way.Trust));
    }

    static float ChanceToPassTheWall(SwipePlan plan)
    {
        if (!Wall.share.IsWall)
            return 1;

        var men = Wall.share.MemWallCols.Concat(Wall.share.MemWallHeadCols).Where(collider => collider.Node.Active).ToArray();
        var pastJumpingMen = plan with { Flight = [.. plan.Flight.Select(point => point - Jump * Vector3.UnitY)] };
        return (Chance(plan) + Chance(pastJumpingMen)) / 2;

        float Chance(SwipePlan flight) =>
            Maths.Lerp(0.02f, 1, Maths.InverseLerp(0, Shoot.share._ball.Radius + Margin, flight.ClearanceOf(men)));
    }
}
