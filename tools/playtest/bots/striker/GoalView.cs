namespace FreeKick.Playtest;

/// <summary>What a goal would hit; <paramref name="Badge"/> is <c>none</c> when it misses the badge.</summary>
readonly record struct GoalHit(GoalArea? Area, Area Post, eTarget Ring, eBonusMode Badge)
{
    public int Points(int streak) => GoalPoints.Of(Area?.Area ?? Game.Area.Normal, Post, Ring, Badge, Math.Max(1, streak));
}

/// <summary>The goal mouth as a player expects it to look when the ball gets there.</summary>
/// <param name="seconds">How long that is from now.</param>
sealed class GoalView(float seconds)
{
    /// <summary>Where the ball's centre must be to go in, off the frame or not.</summary>
    public static readonly Rect Mouth = new(-3.6f, 0.18f, 7.2f, 2.2f);

    /// <summary>Beyond these it touches a post or the bar.</summary>
    static readonly Vector2 Clean = new(3.5f, 2.28f);

    readonly GoalArea[] areas = GoalDetermine.share.Areas;
    readonly (Vector2 Centre, float Scale)? ring = Foresee(csStatic.instance.TargetShoot, seconds);
    readonly (Vector2 Centre, float Scale)? badge = Foresee(csStatic.instance.TargetShootBonus, seconds);
    readonly eBonusMode badgeKind = csStatic.instance.TargetShootBonus.mode;

    public GoalHit At(Vector2 point)
    {
        var area = Array.Find(areas, candidate => candidate.Contains(new Vector3(point, 0.1f)));
        var touchesFrame = MathF.Abs(point.X) > Clean.X || point.Y > Clean.Y;
        var colour = Away(ring, point) switch
        {
            < csTargetShoot.YellowRadius => eTarget.Yellow,
            < csTargetShoot.RedRadius => eTarget.Red,
            < csTargetShoot.BlueRadius => eTarget.Blue,
            _ => eTarget.None,
        };
        var kind = Away(badge, point) < csTargetShoot_Bonus.HitRadius ? badgeKind : eBonusMode.none;
        return new GoalHit(area, touchesFrame && area != null ? area.Area : Area.None, colour, kind);
    }

    static float Away((Vector2 Centre, float Scale)? target, Vector2 point) =>
        target is var (centre, scale) ? Vector2.Distance(centre, point) * scale : float.MaxValue;

    // Whoever has watched a target glide to and fro knows its pace and where it turns.
    static (Vector2, float)? Foresee(GlidingTarget target, float seconds)
    {
        if (!target.Node.Active)
            return null;

        var legs = (target.dirAB == WayAB.A ? 0 : 1) + target.lerpAB + target.incDelt * seconds / Driver.FrameSeconds;
        var offset = Vector2.Lerp(target._PosA, target._PosB, 1 - MathF.Abs(legs % 2 - 1));
        var place = Vector2.Clamp((offset - target.resultMin) / (target.resultMax - target.resultMin), default, Vector2.One);
        var goal = GoalDetermine.share;
        var centre = new Vector2(Maths.Lerp(goal.getLeft().X, goal.getRight().X, place.X), goal.getTop().Y * place.Y);
        return (centre, target.TileScale);
    }
}
