namespace FreeKick.Game;

/// <summary>
/// The cinematic camera: on some shots it cuts to a view of the goal as the ball arrives, and slows the game. A tap skips it.
/// </summary>
public sealed class CameraProduceMotion : Singleton_Mono<CameraProduceMotion>
{
    readonly ShotPicker picker = new();
    readonly SlowStretch stretch;

    public E_SlowMotionType SlowMotionType = E_SlowMotionType.Max;
    public int m_ProduceMotionAfterCount = 4, RandomMaxVal = 5;

    public CameraProduceMotion() => stretch = new(this, range: 4, span: 3, began: Cut);

    /// <summary>How near the middle of the goal line the ball must come.</summary>
    public float ProduceMotionRange { get => stretch.Range; set => stretch.Range = value; }

    public float ProduceMotionTimeScale { get => stretch.Scale; set => stretch.Scale = value; }

    /// <summary>How long the game is slowed, in real seconds.</summary>
    public float ProduceMotionTime { get => stretch.Span; set => stretch.Span = value; }

    public Node MainCameraTrans = null!;

    /// <summary>The viewpoints to cut to.</summary>
    public Node[] RandomPosCameraArr = [];

    public bool ISRandomCameraPos = true;
    public float RandomProduceFovVal = 60;

    /// <summary>Whether it has taken this shot.</summary>
    public bool ISProduceMotion => stretch.IsArmed;

    /// <summary>Whether the cut has happened.</summary>
    public bool m_ProduceMotionActive => stretch.HasBegun;

    public void EventShootStartSlowMotion() =>
        stretch.IsArmed = picker.Picks(SlowMotionType, m_ProduceMotionAfterCount, RandomMaxVal);

    public void reset()
    {
        SlowMotion.share.SetISTimeScaleUse(true);
        stretch.Release();
    }

    public void SetCameraRandomPos()
    {
        if (!ISRandomCameraPos || RandomPosCameraArr.Length == 0)
            return;

        // A goal given before the ball came near enough has set the camera coasting, which would drag it off the viewpoint.
        CameraManager.share.SetDirectStopCameraMoveTween();
        CameraManager.share.StopBreakMoveTween();
        var viewpoint = Dice.Pick(RandomPosCameraArr);
        (MainCameraTrans.Position, MainCameraTrans.Rotation) = (viewpoint.Position, viewpoint.Rotation);
        CameraManager.share.SetAllCameraFov(RandomProduceFovVal);

        // The view still follows the ball, but a viewpoint beside or behind the goal has boards and stands at its back.
        CameraManager.share.HoldView();
    }

    /// <summary>Whether each physics step begins by putting the time scale back to 1.</summary>
    public void SetISTimeScaleUse(bool p_flag) => stretch.PutsScaleBack = p_flag;

    public void pause() => stretch.Pause();

    public void unPause() => stretch.Resume();

    protected override void OnFirstFrame() => Shoot.EventShoot += EventShootStartSlowMotion;

    protected override void OnDestroy() => Shoot.EventShoot -= EventShootStartSlowMotion;

    // The tap is read here because in slow motion most frames have no physics step. A tap on a paused game is not for us.
    protected override void OnFrame()
    {
        if (!ISProduceMotion || !Input.PointerPressed || Time.Scale == 0)
            return;

        reset();
        SlowMotion.share.reset();
    }

    protected override void OnPhysicsStep() => stretch.OnPhysicsStep();

    // Slow motion would put the time scale back to 1 at each step; from here on the camera holds it.
    void Cut()
    {
        SetCameraRandomPos();
        SlowMotion.share.SetISTimeScaleUse(false);
    }
}
