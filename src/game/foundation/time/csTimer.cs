using System.Diagnostics;
using System.Globalization;

namespace FreeKick.Game;

/// <summary>A countdown that its owner advances each frame, a stopwatch, and routines that wait and then call back.</summary>
public sealed class csTimer
{
    public float CurrentTime, LimitTime;

    /// <summary>Called at the end of each period.</summary>
    public Action? DelegateNormal;

    Stopwatch _stopWatch = new();

    public float RemainingTime => LimitTime - CurrentTime;

    /// <summary>Switching it off also starts the count afresh.</summary>
    public bool IsEnable
    {
        get;
        set
        {
            field = value;
            if (!value)
                CurrentTime = 0;
        }
    } = true;

    public static IEnumerator<Wait> Start(float duration, Action callback) => Start(duration, repeat: false, callback);

    public static IEnumerator<Wait> Start(float duration, bool repeat, Action callback)
    {
        do
        {
            yield return Wait.Seconds(duration);
            callback();
        }
        while (repeat);
    }

    public static IEnumerator<Wait> StartRealtime(float time, Action callback) => CallAfter(Wait.RealSeconds(time), callback);

    public static IEnumerator<Wait> NextFrame(Action callback) => CallAfter(Wait.EndOfFrame, callback);

    public static string toString(long ticks) => new TimeSpan(ticks).ToString();

    public static TimeSpan toTimeSpan(string text) => TimeSpan.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Counts this frame and says whether a period ended. What the frame overshot is dropped.</summary>
    public bool Update()
    {
        if (!IsEnable || (CurrentTime += Time.Delta) < LimitTime)
            return false;

        CurrentTime = 0;
        DelegateNormal?.Invoke();
        return true;
    }

    public void createStopWatch() => _stopWatch = new Stopwatch();

    public void beginStopWatch() => _stopWatch.Start();

    public void resetStopWatch() => _stopWatch.Reset();

    public TimeSpan endStopWatch()
    {
        _stopWatch.Stop();
        return _stopWatch.Elapsed;
    }

    static IEnumerator<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
