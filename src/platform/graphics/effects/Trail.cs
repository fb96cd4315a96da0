namespace FreeKick.Platform;

/// <summary>A ribbon that starts at its node and runs back along the way that the node has come. Hiding clears it.</summary>
public sealed class Trail : Ribbon
{
    const float ShortestStep = 0.05f;

    // Oldest first.
    readonly List<(Vector3 Position, float Time)> marks = [];

    public Trail() => (Widths, Colors) = ([0.2f, 0], [Color.White, Color.White.WithAlpha(0)]);

    /// <summary>How much game time it reaches back. At 0 there is no trail, and what there was is forgotten.</summary>
    public float Seconds
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                Clear();
        }
    } = 0.5f;

    protected override int PointCount => MarksBehind + 1;

    // A mark that the node still sits on would give the head no direction.
    int MarksBehind => marks is [.., var newest] && IsAt(newest.Position) ? marks.Count - 1 : marks.Count;

    public void Clear() => marks.Clear();

    protected internal override void OnHidden()
    {
        base.OnHidden();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (Seconds <= 0)
            return;

        // One mark that is too old stays, for the tail to slide from.
        while (marks.Count > 1 && Time.Now - marks[1].Time >= Seconds)
            marks.RemoveAt(0);

        if (marks.Count == 0 || !IsAt(marks[^1].Position))
            marks.Add((Node.Position, Time.Now));
        else if (marks.Count == 1)
            marks[0] = marks[0] with { Time = Time.Now };
    }

    protected override (Vector3 Position, float Along) PointAt(int index)
    {
        if (index == 0)
            return (Node.Position, 0);

        var (position, time) = marks[MarksBehind - index];
        var end = Time.Now - Seconds;

        // A young trail is a whole one, only shorter: cut off, it would end square.
        if (time >= end)
            return (position, Maths.InverseLerp(Time.Now, MathF.Max(end, marks[0].Time), time));

        var next = index > 1 ? marks[MarksBehind - index + 1] : (Position: Node.Position, Time: Time.Now);
        return (Vector3.Lerp(position, next.Position, Maths.InverseLerp(time, next.Time, end)), 1);
    }

    bool IsAt(Vector3 point) => Vector3.Distance(point, Node.Position) < ShortestStep;
}
