namespace FreeKick.Game;

/// <summary>The verdict on a shot; a miss has the area <see cref="Area.None"/>.</summary>
public delegate void GoalEvent(bool isGoal, Area area);

/// <summary>All that a goal hit: its area, a post, a ring, the multiplier and that one's kind.</summary>
public delegate void GoalDetailEvent(
    Area p_goalpostnearAreatype, Area p_goalposthit, eTarget p_target, eTarget p_bonustarget, eBonusMode p_bonusmode);

/// <summary>The judge: watches the ball from the kick on, and says once whether it was a goal or a miss.</summary>
public sealed partial class GoalDetermine : Component
{
    static readonly PerGame<GoalDetermine> Shared = new();
    static readonly PerGame<GoalEvent?> FinishEvent = new();
    static readonly PerGame<GoalDetailEvent?> DetailEvent = new();

    /// <summary>The limits of the goal. The z of <see cref="_pointDown"/> is the goal line.</summary>
    public Node _pointLeft = null!, _pointRight = null!, _pointUp = null!, _pointDown = null!, _pointBack = null!;

    Vector3 _posPrev, _posCur, _contactPointWithPole;
    float secondsOut, secondsStalled, secondsWide, secondsWatched;

    public static GoalDetermine share => Shared.Value;

    public static GoalEvent? EventFinishShoot { get => FinishEvent.Value; set => FinishEvent.Value = value; }
    public static GoalDetailEvent? EventFinishDeteailEventShoot { get => DetailEvent.Value; set => DetailEvent.Value = value; }

    /// <summary>Whether a shot is being watched.</summary>
    public bool _goalCheck { get; private set; }

    /// <summary>The part of the frame that the watched shot touched last.</summary>
    public Area _poleArea { get; private set; } = Area.None;

    /// <summary>Whether a ball with its centre here is in the goal: over the line, between the posts, under the bar.</summary>
    public bool Holds(Vector3 ball) =>
        ball.Z >= getBottom().Z && ball.Z <= _pointBack.Position.Z && ball.X > getLeft().X && ball.X < getRight().X
        && ball.Y > 0 && ball.Y < getTop().Y;

    public Vector3 getLeft() => _pointLeft.Position;

    public Vector3 getRight() => _pointRight.Position;

    public Vector3 getTop() => _pointUp.Position;

    public Vector3 getBottom() => _pointDown.Position;

    public Vector3 getCurrent() => _posCur;

    public Vector3 GetWorldDeterminePos() => Node.Position;

    public void eventShoot()
    {
        secondsOut = secondsStalled = secondsWide = secondsWatched = 0;
        _posPrev = _posCur = Shoot.share.GetWorldBallPos();
        (_goalCheck, _poleArea) = (true, Area.None);
    }

    public void hitPole(Area poleArea, Vector3 contactPoint)
    {
        if (_goalCheck)
            (_poleArea, _contactPointWithPole) = (poleArea, contactPoint);
    }

    public void reset() => _goalCheck = false;

    protected override void OnCreate()
    {
        Shared.Value = this;
        _prefabGoalSuccess.SetActiveSelf(false);
    }

    protected override void OnFirstFrame() => Shoot.EventShoot += eventShoot;

    protected override void OnDestroy() => Shoot.EventShoot -= eventShoot;

    protected override void OnFrame()
    {
        // Nothing moves while the game is paused, and a verdict then would come out of turn.
        if (!_goalCheck || Time.Delta == 0)
            return;

        (_posPrev, _posCur) = (_posCur, Shoot.share.GetWorldBallPos());
        secondsWatched += Time.Delta;
        var overTheLine = _posCur.Z >= getBottom().Z;
        if (Holds(_posCur))
        {
            _goalCheck = false;
            _posCur = EntryPoint();
            AwardGoal();
            return;
        }

        var secondsLost = overTheLine ? secondsOut += Time.Delta : SecondsLostBeforeTheLine();
        if (secondsLost > Patience && !MayStillGoIn() || secondsWatched > LongestShot)
        {
            _goalCheck = false;
            EventFinishShoot?.Invoke(false, Area.None);
        }
    }

    // Targets and areas are drawn on the goal line, and a frame later a slanting shot is well beside where it crossed.
    Vector3 EntryPoint() =>
        _posPrev.Z < getBottom().Z
            ? Vector3.Lerp(_posPrev, _posCur, Maths.InverseLerp(_posPrev.Z, _posCur.Z, getBottom().Z)) with { Z = getBottom().Z }
            : _posCur;
}
