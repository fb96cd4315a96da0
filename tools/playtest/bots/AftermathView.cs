namespace FreeKick.Playtest;

/// <summary>
/// Judges the picture of one frame after a verdict, as a player would: whether the camera stands in or against
/// something solid, and whether it has turned away from both the ball and the goal.
/// </summary>
public sealed class AftermathView
{
    /// <summary>How near a surface the camera may come before what is on it fills the picture.</summary>
    public const float Clearance = 0.6f;

    /// <summary>Within what distance straight ahead a surface fills most of the picture.</summary>
    public const float LookReach = 3;

    static readonly string[] SceneryTags = [Tags.Pence, Tags.Pole, Tags.Net, Tags.Obstacle];

    readonly Collider[] scenery =
        [.. Engine.Current.Scenes.All<Collider>().Where(solid => SceneryTags.Contains(solid.Node.Tag))];

    /// <summary>
    /// What the camera stood in or against in the frame, or looked at from right in front of it, if anything.
    /// </summary>
    public string? Against() => Nearest(out var distance) is var tag && distance < Clearance ? tag : Ahead();

    /// <summary>The scenery that the middle of the picture shows within <see cref="LookReach"/>, if any.</summary>
    public string? Ahead()
    {
        const float step = 0.1f;

        var (eye, forward) = (Shoot.share._mainCam.Node.Position, Shoot.share._mainCam.Node.Forward);
        for (var reach = step; reach <= LookReach; reach += step)
        {
            foreach (var solid in scenery)
            {
                if (solid.IsRunning && solid.DistanceTo(eye + forward * reach) < step)
                    return solid.Node.Tag;
            }
        }
        return null;
    }

    /// <summary>The scenery nearest the camera, and how far it is.</summary>
    public string Nearest(out float distance)
    {
        var (eye, tag) = (Shoot.share._mainCam.Node.Position, "");
        distance = float.PositiveInfinity;
        foreach (var solid in scenery)
        {
            if (solid.IsRunning && solid.DistanceTo(eye) is var gap && gap < distance)
                (distance, tag) = (gap, solid.Node.Tag);
        }
        return tag;
    }

    /// <summary>How far the line of view may turn from both the ball and the goal before the player has lost them.</summary>
    public const float LostDegrees = 60;

    static readonly Vector3 GoalMiddle = new(0, 1.2f, 0);

    /// <summary>
    /// Whether the camera has turned far away from both the ball and the middle of the goal: further than it takes to
    /// lose them from the picture, so that a camera a little slow to catch up with a wild ball is not counted.
    /// </summary>
    public static bool IsAstray() =>
        OffTheLineOfView(Shoot.share.GetWorldBallPos()) > LostDegrees && OffTheLineOfView(GoalMiddle) > LostDegrees;

    /// <summary>Whether the picture shows the ball or the middle of the goal.</summary>
    public static bool ShowsBallOrGoal() => InPicture(Shoot.share.GetWorldBallPos()) || InPicture(GoalMiddle);

    static bool InPicture(Vector3 point)
    {
        var seen = Shoot.share._mainCam.ToScreen(point);
        return seen.Z > 0 && seen.X >= 0 && seen.X <= Screen.Width && seen.Y >= 0 && seen.Y <= Screen.Height;
    }

    static float OffTheLineOfView(Vector3 point)
    {
        var eye = Shoot.share._mainCam.Node;
        var toward = (point - eye.Position).Normalized();
        return MathF.Acos(Math.Clamp(Vector3.Dot(toward, eye.Forward), -1, 1)) * Maths.RadToDeg;
    }
}
