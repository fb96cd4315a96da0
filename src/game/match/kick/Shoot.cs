namespace FreeKick.Game;

/// <summary>
/// The kicker, on the ball's own node: turns a swipe into a kick, lets the finger bend the flight, places the ball for
/// each turn, and tells the rest of the match about all of it.
/// </summary>
public abstract partial class Shoot : Component
{
    static readonly PerGame<Shoot> Shared = new();
    static readonly PerGame<Action?> ShootEvent = new(), NewTurnEvent = new();
    static readonly PerGame<Action<float>?> SpeedEvent = new(), BallZEvent = new(), BallXEvent = new(), LimitEvent = new();
    static readonly PerGame<Action<Contact>?> CollisionEvent = new();

    public RigidBody _ball = null!;
    public Camera _mainCam = null!;
    public Trail _effect = null!;

    /// <summary>Marks the pitch point under the start of the touch, and faces the goal.</summary>
    public Node TouchBegin = null!;

    /// <summary>The marker that the keeper aims at.</summary>
    public Node _ballTarget = null!;

    public bool _enableTouch, _isInTutorial;

    /// <summary>Whether kicks and steering are traced in the developer's log.</summary>
    public bool logOn;

    /// <summary>Whether a turn is open and the ball has hit nothing that takes it out of the kicker's hands.</summary>
    public bool _isShooting;

    public bool _canControlBall;

    public static Shoot share => Shared.Value;

    public static Action? EventShoot { get => ShootEvent.Value; set => ShootEvent.Value = value; }
    public static Action? EventDidPrepareNewTurn { get => NewTurnEvent.Value; set => NewTurnEvent.Value = value; }
    public static Action<float>? EventChangeSpeedZ { get => SpeedEvent.Value; set => SpeedEvent.Value = value; }
    public static Action<float>? EventChangeBallZ { get => BallZEvent.Value; set => BallZEvent.Value = value; }
    public static Action<float>? EventChangeBallX { get => BallXEvent.Value; set => BallXEvent.Value = value; }
    public static Action<float>? EventChangeBallLimit { get => LimitEvent.Value; set => LimitEvent.Value = value; }
    public static Action<Contact>? EventOnCollisionEnter { get => CollisionEvent.Value; set => CollisionEvent.Value = value; }

    /// <summary>True from the kick until the next turn is prepared.</summary>
    public bool IsShoot { get; private set; }

    /// <summary>The ball's parent, which faces the goal from the kick spot. Steering happens in its frame.</summary>
    public Node _ballParent => Node.Parent!;

    bool IsInPlay => _isShooting && csStatic.instance.ui is { cs321.ing: false } ui && ui.ISShootEnable;

    public Vector3 GetWorldBallPos() => Node.Position;

    /// <summary>Takes the ball out of the kicker's hands. It fits the judge's verdict.</summary>
    public void goalEvent(bool isGoal, Area area) => _isShooting = _canControlBall = false;

    public void enableTouch() => _enableTouch = true;

    public void disableTouch()
    {
        this.StartRoutine(AtEndOfFrame());

        IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            _enableTouch = false;
        }
    }

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnFrame()
    {
        _ball.UseGravity = true;
        if (!IsInPlay)
            return;

        if (_enableTouch && !_isInTutorial && Time.Scale > 0)
            ReadPointer();
        if (IsShoot)
            Fly();
    }

    protected override void OnLateFrame()
    {
        if (screenSize == Screen.Size)
            return;

        UpdateCalculateFactors();
        if (IsShoot)
            CameraManager.share.updateCameraFOV();
        else
            CameraManager.share.reset();
    }
}
