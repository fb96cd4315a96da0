namespace FreeKick.Playtest;

/// <summary>What came of one shot: the judge's verdict, and what an onlooker saw the ball do.</summary>
public sealed class ShotReport
{
    /// <summary>Whether there was a verdict in time.</summary>
    public bool IsFinished { get; internal set; }

    public bool IsGoal { get; internal set; }
    public Area Area { get; internal set; } = Area.None;

    // Room enough from the start, so that following a shot makes no garbage in the frames that the bench counts.
    const int Steps = 1 << 11, Touches = 1 << 6;

    /// <summary>The ball after each physics step, up to the verdict.</summary>
    public List<Vector3> Path { get; } = new(Steps);

    /// <summary>The ball after each physics step from the verdict until the next ball was placed.</summary>
    public List<Vector3> Aftermath { get; } = new(Steps);

    /// <summary>
    /// The ball as each frame drew it, from the kick up to and with the frame of the verdict, if a watcher looked: what
    /// the judge goes by.
    /// </summary>
    public List<Vector3> Frames { get; } = new(Steps);

    /// <summary>
    /// The physics steps up to the next ball in which it went further than its own speed and the fastest limb could take
    /// it: how far it went, and how far it might have.
    /// </summary>
    public List<(float Distance, float Allowed)> Jumps { get; } = new(Touches);

    /// <summary>What the game made of each target that the turn showed, against what the ball hit of it.</summary>
    public List<TargetCall> Calls { get; } = new(Touches);

    /// <summary>
    /// By frame from the verdict until the next ball, what the camera stood in or right against, if a watcher looked.
    /// </summary>
    public List<string> Cramped { get; } = new(Steps);

    /// <summary>
    /// The frames from the verdict until the next ball in which the camera had turned far from both the ball and the goal.
    /// </summary>
    public int AstrayFrames { get; internal set; }

    /// <summary>The tags of what it hit up to the verdict, in order.</summary>
    public List<string> Touched { get; } = new(Touches);

    /// <summary>The stretches of the frame among those.</summary>
    public List<Area> Poles { get; } = new(Touches);

    /// <summary>Each point up to the verdict at which its centre went over the goal line or the line's extension.</summary>
    public IEnumerable<Vector2> Crossings => CrossingsOf(Path);

    public bool CrossedTheMouth => Crossings.Any(InTheMouth);

    /// <summary>
    /// Whether a frame up to the verdict drew the ball's centre in the goal, between the frame and the back net. Only a
    /// watcher that looks at the screen sees the frames.
    /// </summary>
    public bool WasDrawnIn => Frames.Any(InTheGoal);

    /// <summary>
    /// Whether the verdict is wrong by the judge's own rule, a goal as soon as a frame draws the ball in the goal, or wrong
    /// on a target that the ball hit or missed. What a ball does between two frames is for <see cref="Jumps"/> to catch.
    /// </summary>
    public bool IsMisjudged => IsFinished && (IsGoal != WasDrawnIn || Calls.Exists(call => call.IsWrong));

    /// <summary>Whether a ball judged a miss went in before the next ball was placed, for all to see.</summary>
    public bool IsLateGoal => IsFinished && !IsGoal && CrossingsOf([Path[^1], .. Aftermath]).Any(InTheMouth);

    // The goal as the rules measure it: from the middle of one post to the other's, up to the middle of the bar, and from
    // the line back to the net.
    const float PostX = 3.72f, BarY = 2.5f, Depth = 2.1f;

    static bool InTheGoal(Vector3 ball) =>
        ball.Z is >= 0 and <= Depth && MathF.Abs(ball.X) < PostX && ball.Y is > 0 and < BarY;

    static bool InTheMouth(Vector2 point) => new Rect(-3.66f, 0, 7.32f, 2.44f).Contains(point);

    static IEnumerable<Vector2> CrossingsOf(List<Vector3> path) =>
        path.Zip(path.Skip(1)).Where(step => step.First.Z < 0 && step.Second.Z >= 0)
            .Select(step => Vector3.Lerp(step.First, step.Second, Maths.InverseLerp(step.First.Z, step.Second.Z, 0)).XY());
}
