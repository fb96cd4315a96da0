namespace FreeKick.Game;

/// <summary>
/// Slows the game while the ball arrives at the goal, on some of the shots that the cinematic camera has taken.
/// </summary>
public sealed class SlowMotion : Component
{
    static readonly PerGame<SlowMotion> Shared = new();

    readonly ShotPicker picker = new();
    readonly SlowStretch stretch;

    public E_SlowMotionType SlowMotionType = E_SlowMotionType.Max;
    public int _slowMotionAfterCount = 10, RandomMaxVal = 10;

    /// <summary>The rule of <see cref="eventShootStart"/>: "None", "Sometimes" or "Always".</summary>
    public string _mode = "";

    /// <summary>How near the middle of the goal line the ball must come.</summary>
    public float _slowMotionRange { get => stretch.Range; set => stretch.Range = value; }

    public float _slowMotionTimeScale { get => stretch.Scale; set => stretch.Scale = value; }

    /// <summary>How long it lasts, in real seconds.</summary>
    public float _slowMotionTime { get => stretch.Span; set => stretch.Span = value; }

    public SlowMotion() => stretch = new(this, range: 3, span: 6);

    public static SlowMotion share => Shared.Value;

    public void EventShootStartSlowMotion()
    {
        if (CameraProduceMotion.GetI.ISProduceMotion && ShotPicker.StageAllows)
            stretch.IsArmed = picker.Picks(SlowMotionType, _slowMotionAfterCount, RandomMaxVal);
    }

    /// <summary>Decides a shot by <see cref="_mode"/>, whatever the cinematic camera does.</summary>
    public void eventShootStart()
    {
        if (_mode == "None")
            return;

        var due = picker.Picks(E_SlowMotionType.Sometimes, _slowMotionAfterCount, RandomMaxVal);
        stretch.IsArmed = _mode == "Always" || (due && (_mode == "Sometimes" || _slowMotionAfterCount == 0));
    }

    /// <summary>Whether each physics step begins by putting the time scale back to 1.</summary>
    public void SetISTimeScaleUse(bool p_flag) => stretch.PutsScaleBack = p_flag;

    public void reset() => stretch.Release();

    public void pause() => stretch.Pause();

    public void unPause() => stretch.Resume();

    protected override void OnCreate() => Shared.Value = this;

    protected override void OnFirstFrame() => Shoot.EventShoot += EventShootStartSlowMotion;

    protected override void OnDestroy() => Shoot.EventShoot -= EventShootStartSlowMotion;

    protected override void OnPhysicsStep() => stretch.OnPhysicsStep();
}
