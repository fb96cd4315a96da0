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
    public bool IsMisjudged => IsFinished && IsGoal != CrossedTheMouth;

    /// <summary>Whether a ball judged a miss went in before the next ball was placed, for all to see.</summary>
    public bool IsLateGoal => IsFinished && !IsGoal && CrossingsOf([Path[^1], .. Aftermath]).Any(InTheMouth);

    static bool InTheMouth(Vector2 point) => new Rect(-3.66f, 0, 7.32f, 2.44f).Contains(point);

    static IEnumerable<Vector2> CrossingsOf(List<Vector3> path) =>
        path.Zip(path.Skip(1)).Where(step => step.First.Z < 0 && step.Second.Z >= 0)
            .Select(step => Vector3.Lerp(step.First, step.Second, Maths.InverseLerp(step.First.Z, step.Second.Z, 0)).XY());
}
