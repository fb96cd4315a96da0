/*
 * Drives a csTimer from OnFrame; at the end of each period the timer calls Recovery, which raises
 * HP within its limits.
 */
namespace FreeKick.Game;

/// <summary>Shows <see cref="csTimer"/> at work: hit points that come back over time.</summary>
public sealed class csTimerSample : Component
{
    public bool OnDebug;
    public float RecoveryTime = 3;
    public int MaxHP = 15, MinHP, RecoveryPoint = 1;

    readonly csTimer timer = new();

    /// <summary>
    /// The setter clamps, so 15 plus 1 stays 15 by default. The initial 10 bypasses it.
    /// </summary>
    public int HP { get; set => field = Math.Clamp(value, MinHP, MaxHP); } = 10;

    public bool EnableTimer { get => timer.IsEnable; set => timer.IsEnable = value; }

    public void Recovery() => HP += RecoveryPoint;

    protected override void OnFirstFrame()
    {
        (timer.LimitTime, timer.DelegateNormal) = (RecoveryTime, Recovery);
        if (OnDebug)
            Host.Report($"{EnableTimer}");
    }

    protected override void OnFrame()
    {
        // Update must stand first, or the countdown would stop whenever OnDebug is off.
        if (timer.Update() && OnDebug)
            Debug.Log($"回復！ : {HP}");
    }
}
