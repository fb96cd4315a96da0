namespace FreeKick.Game;

/// <summary>The play camera: behind the ball between shots, rising after it in flight, coasting to a stop at a goal.</summary>
public sealed class CameraManager : Component
{
    /// <summary>
    /// The narrowest window whose width the fields of view fill. A narrower one sees more above and below instead.
    /// </summary>
    const float FramedAspect = 9f / 16;

    /// <summary>At what distance from a returning ball it starts to back away, and at which it keeps pace with it.</summary>
    const float WaryOfRebound = 16, NearestRebound = 8;

    const float QuickeningPerSecond = 10;

    static readonly PerGame<CameraManager> Shared = new();
    static readonly PerGame<Action?> ResetEvent = new(), IntroBeginEvent = new(), IntroEndEvent = new();

    /// <summary>The rig that every move acts on.</summary>
    public Node _cameraMain = null!;

    /// <summary>A second camera, behind the goal.</summary>
    public Node? _cameraBack;

    public Camera[] _camerasMain = [];
    public Camera _cameraMainComponent = null!;
    public SmoothLookAt CameraSmoothLookAt = null!;

    public int _FOVportrait = 40, _FOVlandscape = 30;
    public float cameraMainDistanceToBall = -5, cameraMainY = 1.7f, yBackCamera = 1;
    public float CameraSmoothDampingMinVal = 0.13f, CameraSmoothDampingMaxVal = 5;

    public bool ISShootCameraFloower = true;
    public float TweenMoveCameraSec = 2;
    public Ease TweenEasyType = Ease.Linear;

    /// <summary>How long the camera coasts after a goal, and which share of its remaining way it covers.</summary>
    public float BreakTweenSec = 0.5f, BreakTweenDivVal = 0.1f;

    public Ease BreakTweenEaseType = Ease.Linear;

    Tween? _tweenCamera, m_BreakTween;
    Vector3 m_EndTartetTweenPos, retreat;
    bool _isCameraMoving, givesWay;

    public static CameraManager share => Shared.Value;

    public static Action? EventReset { get => ResetEvent.Value; set => ResetEvent.Value = value; }
    public static Action? EventBeginIntroMovement { get => IntroBeginEvent.Value; set => IntroBeginEvent.Value = value; }
    public static Action? EventEndIntroMovement { get => IntroEndEvent.Value; set => IntroEndEvent.Value = value; }

    /// <summary>The height in pixels that a field of view spans, which is also what a swipe is measured against.</summary>
    public static float FramedHeight => MathF.Min(Screen.Height, Screen.Width / FramedAspect);

    /// <summary>The share of its distance from the goal at which the follow move ends.</summary>
    public float CameraFloowXZDivVal { get; set; } = 0.8f;

    /// <summary>The height at which the follow move ends.</summary>
    public float CameraFloowYVal { get; set; } = 5;

    public void SetXYVal(float share) => CameraFloowXZDivVal = share;

    public void SetCameraMoveHeightVal(float height) => CameraFloowYVal = height;

    public void eventShoot() => MoveCameraWhenShoot();

    public void EventFinishShootFN(bool isGoal, Area area)
    {
        if (!isGoal)
            return;

        StopFollowing();

        // A shot that the cinematic camera took but never cut to is still being followed, and must not stop dead.
        if (!CameraProduceMotion.GetI.m_ProduceMotionActive)
            SetDirectStopTweenBreakMove();
    }

    /// <summary>Puts the camera behind the ball.</summary>
    public void reset()
    {
        StopFollowing();
        StopBreakMoveTween();
        _isCameraMoving = false;
        updateCameraFOV();
        resetPosition();
        EventReset?.Invoke();
    }

    public void updateCameraFOV()
    {
        foreach (var camera in _camerasMain)
            camera.FieldOfView = Widened(Screen.Height > Screen.Width ? _FOVportrait : _FOVlandscape);
    }

    public void SetAllCameraFov(float fov)
    {
        foreach (var camera in _camerasMain)
            camera.FieldOfView = Widened(fov);
    }

    /// <summary>Sets how fast the view turns after the ball: 0 is the fastest and 1 the slowest.</summary>
    public void SetCameraSmoothDampLerp(float t)
    {
        if (t < 0)
            Debug.LogErrorFormat("SetCameraSmoothDampLerp Minus : {0}", t);
        else if (t > 1)
            Debug.LogErrorFormat("SetCameraSmoothDampLerp 1 Over : {0}", t);
        CameraSmoothLookAt.damping = Maths.Lerp(CameraSmoothDampingMaxVal, CameraSmoothDampingMinVal, t);
    }

    public void SetCameraSmoothDampingVal(float rate) => CameraSmoothLookAt.damping = MathF.Min(rate, CameraSmoothDampingMaxVal);

    public void MoveCameraWhenShoot()
    {
        if (_isCameraMoving)
            return;

        _isCameraMoving = true;
        if (!ISShootCameraFloower)
            return;

        (CameraSmoothLookAt.target, CameraSmoothLookAt.damping) = (Shoot.share.Node, CameraSmoothDampingMinVal);
        var start = _cameraMain.Position;
        (m_EndTartetTweenPos, retreat, givesWay) = ((start * CameraFloowXZDivVal) with { Y = CameraFloowYVal }, default, true);
        _tweenCamera = _cameraMain.TweenValue(0, 1, TweenMoveCameraSec, Glide).Ease(TweenEasyType);

        void Glide(float share) => _cameraMain.Position = Vector3.Lerp(start, m_EndTartetTweenPos, share) + retreat;
    }

    public void SetDirectStopCameraMoveTween()
    {
        _tweenCamera?.Kill();
        givesWay = false;
    }

    public void SetDirectStopTweenBreakMove()
    {
        StopBreakMoveTween();
        var rest = Vector3.Lerp(_cameraMain.Position, m_EndTartetTweenPos, BreakTweenDivVal);
        m_BreakTween = _cameraMain.TweenPosition(rest, BreakTweenSec).Ease(BreakTweenEaseType);
    }

    public void StopBreakMoveTween() => m_BreakTween?.Kill();

    /// <summary>Flies in from the far end of the pitch, over an arc, to a viewpoint.</summary>
    public void introMovement(Action? callback, Node target)
    {
        const float seconds = 6;

        EventBeginIntroMovement?.Invoke();
        (_cameraMain.Position, _cameraMain.LocalRotation) = (new Vector3(0, 1.5f, -60), Quaternion.Identity);
        var apex = ((_cameraMain.Position + target.Position) / 2) with { Y = 6 };
        _cameraMain.TweenRotation(target.Rotation, seconds).Ease(Ease.InOutQuad);
        _cameraMain.TweenPath([apex, target.Position], seconds).Ease(Ease.InOutQuad)
            .OnComplete(callback).OnComplete(() => EventEndIntroMovement?.Invoke());
    }

    public void turnOn()
    {
        _cameraMain.Show();
        _cameraBack?.Hide();
    }

    public void turnOff()
    {
        _cameraMain.Hide();
        _cameraBack?.Hide();
    }

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnFirstFrame()
    {
        Shoot.EventShoot += eventShoot;
        GoalDetermine.EventFinishShoot += EventFinishShootFN;
        reset();
    }

    protected override void OnDestroy()
    {
        Shoot.EventShoot -= eventShoot;
        GoalDetermine.EventFinishShoot -= EventFinishShootFN;
    }

    // The camera gives way to a rebound, which would else roll under it and whirl the view round on bare grass.
    protected override void OnFrame()
    {
        if (!givesWay)
            return;

        var (ball, back) = (Shoot.share._ball, (m_EndTartetTweenPos with { Y = 0 }).Normalized());
        var closing = Vector3.Dot(ball.Velocity, back);
        if (closing <= 0)
            return;

        var gap = Vector3.Dot(_cameraMain.Position - ball.Node.Position, back);
        var step = back * closing * Maths.InverseLerp(WaryOfRebound, NearestRebound, gap) * Time.Delta;
        retreat += step;
        _cameraMain.Position += step;

        // The kicker quickens the view only while it flies the ball, and a wall ends that early.
        SetCameraSmoothDampingVal(CameraSmoothLookAt.damping + QuickeningPerSecond * Time.Delta);
    }

    static float Widened(float fov) =>
        2 * MathF.Atan(MathF.Tan(fov / 2 * Maths.DegToRad) * Screen.Height / FramedHeight) * Maths.RadToDeg;

    /// <summary>Keeps the view, while it follows the ball, close to the way that it now faces.</summary>
    public void HoldView() => CameraSmoothLookAt.anchor = _cameraMain.Forward;

    void StopFollowing()
    {
        (CameraSmoothLookAt.target, CameraSmoothLookAt.damping, CameraSmoothLookAt.anchor) = (null, CameraSmoothDampingMinVal, null);
        SetDirectStopCameraMoveTween();
    }

    void resetPosition()
    {
        const float pitch = 6, backDistance = 10;

        var ball = Shoot.share.GetWorldBallPos();
        var toGoal = (-ball with { Y = 0 }).Normalized();
        _cameraMain.Position = (ball + toGoal * cameraMainDistanceToBall) with { Y = cameraMainY };
        _cameraMain.Euler = new Vector3(pitch, MathF.Atan2(toGoal.X, toGoal.Z) * Maths.RadToDeg, 0);
        if (_cameraBack == null)
            return;

        _cameraBack.Position = (toGoal * backDistance) with { Y = yBackCamera };
        _cameraBack.LookAt(ball);
    }
}
