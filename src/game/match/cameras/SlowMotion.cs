namespace FreeKick.Game;

/// <summary>
/// Slows the game while the ball arrives at the goal, on some of the shots that the cinematic camera has taken.
/// </summary>
public sealed class SlowMotion : Component
{
    static readonly PerGame<SlowMotion> Shared = new();

    readonly ShotPicker picker = new();

    public E_SlowMotionType SlowMotionType = E_SlowMotionType.Max;
    public int _slowMotionAfterCount = 10, RandomMaxVal = 10;

    /// <summary>The rule of <see cref="eventShootStart"/>: "None", "Sometimes" or "Always".</summary>
    public string _mode = "";

    /// <summary>How near the middle of the goal line the ball must come.</summary>
    public float _slowMotionRange = 3;

    public float _slowMotionTimeScale = 0.1f;

    /// <summary>How long it lasts, in real seconds.</summary>
    public float _slowMotionTime = 6;

    bool _slowMotion, _slowMotionActive, m_ISTimeScaleUse = true;
    float _slowMotionTimeCount, _currentTimeScale;

    public static SlowMotion share => Shared.Value;

    public void EventShootStartSlowMotion()
    {
        if (CameraProduceMotion.GetI.ISProduceMotion && ShotPicker.StageAllows)
            _slowMotion = picker.Picks(SlowMotionType, _slowMotionAfterCount, RandomMaxVal);
    }

    /// <summary>Decides a shot by <see cref="_mode"/>, whatever the cinematic camera does.</summary>
    public void eventShootStart()
    {
        if (_mode == "None")
            return;

        var due = picker.Picks(E_SlowMotionType.Sometimes, _slowMotionAfterCount, RandomMaxVal);
        _slowMotion = _mode == "Always" || (due && (_mode == "Sometimes" || _slowMotionAfterCount == 0));
    }

    /// <summary>Whether each physics step begins by putting the time scale back to 1.</summary>
    public void SetISTimeScaleUse(bool p_flag) => m_ISTimeScaleUse = p_flag;

    public void reset() => (_slowMotion, _slowMotionActive, Enabled, Time.Scale) = (false, false, true, 1);

    public void pause() => (_currentTimeScale, Enabled, Time.Scale) = (Time.Scale, false, 0);

    public void unPause() => (Enabled, Time.Scale) = (true, _currentTimeScale);

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnFirstFrame() => Shoot.EventShoot += EventShootStartSlowMotion;

    protected override void OnDestroy() => Shoot.EventShoot -= EventShootStartSlowMotion;

    protected override void OnPhysicsStep()
    {
        if (m_ISTimeScaleUse)
            Time.Scale = 1;
        if (!_slowMotion || !ShotPicker.StageAllows)
            return;

        if (!_slowMotionActive && Shoot.share._ball.Position.Length() < _slowMotionRange)
            (_slowMotionActive, _slowMotionTimeCount) = (true, 0);

        if (_slowMotionActive && _slowMotionTimeCount < _slowMotionTime)
        {
            _slowMotionTimeCount += GameClock.PhysicsStep / _slowMotionTimeScale;
            Time.Scale = _slowMotionTimeScale;
        }
    }
}
