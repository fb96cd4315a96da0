namespace FreeKick.Game;

/// <summary>Gives the scrollers among its children their range, between two markers, and their surging speed.</summary>
public sealed class csScrollerParent : Component
{
    public eAxis ScrollAxis = eAxis.z;
    public Node BeginTr = null!, EndTr = null!;

    /// <summary>Metres a second. At 0 or less the children stand still.</summary>
    public float scrollSpeed = 2;

    public float begin { get; private set; }
    public float end { get; private set; }

    /// <summary>The seconds of one step of the children.</summary>
    public float Delta => GameClock.PhysicsStep;

    public float getDist() => MathF.Abs(end - begin);

    public bool isPositive() => end > begin;

    /// <summary>How far a point of the world is from the range's beginning.</summary>
    public float getCurrentPostion(Vector3 position) => MathF.Abs(position[(int)ScrollAxis] - begin);

    protected override void OnCreate() => (begin, end) = (BeginTr.Position[(int)ScrollAxis], EndTr.Position[(int)ScrollAxis]);

    protected override void OnFrame()
    {
        // While time stands still the same amount would be added in every frame, without bound.
        if (Time.Delta > 0)
            scrollSpeed += 0.25f * MathF.Sin(4 * Time.Now % MathF.Tau);
    }
}
