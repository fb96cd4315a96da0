namespace FreeKick.Playtest;

/// <summary>
/// Looks at the targets of one turn as they are drawn, and at the ball's way, to tell what the ball hit: which ring of the
/// ring, whether the badge, which panel of the bonus board, and which hoops of the goal path. It goes by the pictures and
/// the triggers, not by what the judge or the targets concluded.
/// </summary>
public sealed class TargetView
{
    /// <summary>How near an edge a ball may cross for either verdict to be fair: the judge and the picture round apart.</summary>
    public const float EdgeTolerance = 0.005f;

    readonly bool[] turnedBefore;
    readonly (GoalPathElement_Com Marker, Collider Trigger)[] hoops;

    /// <summary>Takes note of the targets as the turn shows them, before the kick.</summary>
    public TargetView()
    {
        turnedBefore = [.. Board.Panel.Select(panel => panel.IsTurned)];
        var path = GoalPathDataManager.GetI.m_CurrentGoalPathDrawLineCom;
        hoops = [.. path?.ShownMarkers.Select(marker => (marker, marker.Node.Get<Collider>()!)) ?? []];
    }

    static csTargetBonus Board => csStatic.instance.Bonus;

    /// <summary>The calls on the ring, the badge and the board for a goal that went in at a point of the goal line.</summary>
    public void CallGoal(List<TargetCall> calls, Vector2 entry, eTarget ring, eTarget badge)
    {
        var hub = csStatic.instance;
        if (hub.Mode == eMode.Bonus)
        {
            calls.Add(new TargetCall(TargetKind.Panel, NewlyTurned(), PanelHit(entry, out var nearEdge), nearEdge));
            return;
        }

        Call(calls, TargetKind.Ring, ring, hub.TargetShoot.ISTargetShootUse() ? hub.TargetShoot.rd : null, entry, Rings);
        var badgePicture = hub.TargetShootBonus.ISTargetShootBonusUse() ? hub.TargetShootBonus.rd : null;
        Call(calls, TargetKind.Badge, badge, badgePicture, entry, Whole);
    }

    // Only a target that stood on the pitch is checked, unless the judge found one that wasn't there: that call is wrong.
    static void Call(List<TargetCall> calls, TargetKind kind, eTarget judged, MouthPicture? picture, Vector2 entry, float[] shares)
    {
        if (picture != null || judged != eTarget.None)
            calls.Add(Disc(kind, judged, picture, entry, shares));
    }

    /// <summary>The calls on the hoops that the turn showed, for the ball's way up to the verdict, step by step.</summary>
    public void CallHoops(List<TargetCall> calls, List<Vector3> path, float radius)
    {
        foreach (var (marker, trigger) in hoops)
        {
            var nearest = float.PositiveInfinity;
            for (var i = 1; i < path.Count; i++)
                nearest = MathF.Min(nearest, Nearest(trigger, path[i - 1], path[i]));
            calls.Add(new TargetCall(
                TargetKind.Hoop, marker.ISCollision ? 1 : 0, nearest <= radius ? 1 : 0,
                MathF.Abs(nearest - radius) < EdgeTolerance));
        }
    }

    // The rings are drawn as shares of the picture's radius, from the middle out in the order of eTarget.
    static readonly float[] Rings =
        [csTargetShoot.YellowRadius / csTargetShoot.BlueRadius, csTargetShoot.RedRadius / csTargetShoot.BlueRadius, 1];

    static readonly float[] Whole = [1];

    static TargetCall Disc(TargetKind kind, eTarget judged, MouthPicture? picture, Vector2 entry, float[] shares)
    {
        var (hit, nearEdge) = ((int)eTarget.None, false);
        if (picture != null)
        {
            var distance = Vector2.Distance(entry, picture.Centre);
            for (var ring = shares.Length - 1; ring >= 0; ring--)
            {
                var edge = shares[ring] * picture.Radius;
                hit = distance < edge ? ring : hit;
                nearEdge |= MathF.Abs(distance - edge) < EdgeTolerance;
            }
        }
        return new TargetCall(kind, (int)judged, hit, nearEdge);
    }

    int NewlyTurned()
    {
        for (var i = 0; i < Board.Panel.Count; i++)
        {
            if (Board.Panel[i].IsTurned && !turnedBefore[i])
                return i;
        }
        return -1;
    }

    // The panel drawn where the ball went in, unless it was turned already or the game is over, when none may turn.
    int PanelHit(Vector2 entry, out bool nearEdge)
    {
        (var hit, nearEdge) = (-1, false);
        for (var i = 0; i < Board.Panel.Count; i++)
        {
            var panel = Board.Panel[i];
            var beyond = Vector2.Abs(entry - panel.Node.Position.XY()) - panel.Back.Node.LocalScale.XY() / 2;
            var gap = MathF.Max(beyond.X, beyond.Y);
            hit = gap <= 0 ? i : hit;
            nearEdge |= MathF.Abs(gap) < EdgeTolerance;
        }

        return hit >= 0 && (turnedBefore[hit] || Board.timeEnd) ? -1 : hit;
    }

    // How near the ball's centre came to a trigger on a straight step. The distance to a convex shape is convex along a
    // line, so narrowing the step by thirds finds its least.
    static float Nearest(Collider trigger, Vector3 from, Vector3 to)
    {
        var (low, high) = (0f, 1f);
        for (var round = 0; round < 40 && high - low > 1e-4f; round++)
        {
            var (a, b) = (low + (high - low) / 3, high - (high - low) / 3);
            if (trigger.DistanceTo(Vector3.Lerp(from, to, a)) < trigger.DistanceTo(Vector3.Lerp(from, to, b)))
                high = b;
            else
                low = a;
        }
        var ends = MathF.Min(trigger.DistanceTo(from), trigger.DistanceTo(to));
        return MathF.Min(trigger.DistanceTo(Vector3.Lerp(from, to, low)), ends);
    }
}
