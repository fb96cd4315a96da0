namespace FreeKick.Game;

/// <summary>
/// The cinematic camera: on some shots it cuts to a view of the goal as the ball arrives, and slows the game. A tap skips it.
/// </summary>
public sealed class CameraProduceMotion : Singleton_Mono<CameraProduceMotion>
{
    readonly ShotPicker picker = new();

    public E_SlowMotionType SlowMotionType = E_SlowMotionType.Max;
    public int m_ProduceMotionAfterCount = 4, RandomMaxVal = 5;

    /// <summary>How near the middle of the goal line the ball must come.</summary>
    public float ProduceMotionRange = 4;

    public float ProduceMotionTimeScale = 0.1f;

    /// <summary>How long the game is slowed, in real seconds.</summary>
    public float ProduceMotionTime = 3;

    public Node MainCameraTrans = null!;

    /// <summary>The viewpoints to cut to.</summary>
    public Node[] RandomPosCameraArr = [];

    public bool ISRandomCameraPos = true;
    public float RandomProduceFovVal = 60;

    bool m_ISTimeScaleUse = true;
    float ProduceMotionTimeCount, m_CurrentTimeScale;

    /// <summary>Whether it has taken this shot.</summary>
    public bool ISProduceMotion { get; private set; }

    /// <summary>Whether the cut has happened.</summary>
    public bool m_ProduceMotionActive { get; private set; }

    public void EventShootStartSlowMotion() =>
        ISProduceMotion = picker.Picks(SlowMotionType, m_ProduceMotionAfterCount, RandomMaxVal);

    public void reset()
    {
        SlowMotion.share.SetISTimeScaleUse(true);
        (ISProduceMotion, m_ProduceMotionActive, Enabled, Time.Scale) = (false, false, true, 1);
    }

    public void SetCameraRandomPos()
    {
        if (!ISRandomCameraPos || RandomPosCameraArr.Length == 0)
            return;

        CameraManager.share.SetDirectStopCameraMoveTween();
        var viewpoint = Dice.Pick(RandomPosCameraArr);
        (MainCameraTrans.Position, MainCameraTrans.Rotation) = (viewpoint.Position, viewpoint.Rotation);
        CameraManager.share.SetAllCameraFov(RandomProduceFovVal);
    }

    /// <summary>Whether each physics step begins by putting the time scale back to 1.</summary>
    public void SetISTimeScaleUse(bool p_flag) => m_ISTimeScaleUse = p_flag;

    public void pause() => (m_CurrentTimeScale, Enabled, Time.Scale) = (Time.Scale, false, 0);

    public void unPause() => (Enabled, Time.Scale) = (true, m_CurrentTimeScale);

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

    protected override void OnPhysicsStep()
    {
        if (m_ISTimeScaleUse)
            Time.Scale = 1;
        if (!ISProduceMotion || !ShotPicker.StageAllows)
            return;

        if (!m_ProduceMotionActive && Shoot.share._ball.Position.Length() < ProduceMotionRange)
        {
            (m_ProduceMotionActive, ProduceMotionTimeCount) = (true, 0);
            SetCameraRandomPos();
            SlowMotion.share.SetISTimeScaleUse(false);
        }

        if (m_ProduceMotionActive && ProduceMotionTimeCount < ProduceMotionTime)
        {
            ProduceMotionTimeCount += GameClock.PhysicsStep / ProduceMotionTimeScale;
            Time.Scale = ProduceMotionTimeScale;
        }
    }
}
