/*
 * Offers two time scales through one instance. The stamp methods forward to TimerDataExtend and
 * use ticks counted from year 1, while the others count seconds from m_Subtime, so values of the
 * two must not be mixed.
 */
namespace FreeKick.Game;

/// <summary>Local time as seconds since the start of 2016. Its time stamps are <see cref="TimerDataExtend"/>'s.</summary>
public sealed class EXTimer : SingletonTample<EXTimer>
{
    static readonly DateTime m_Subtime = new(2016, 1, 1);

    public string GetCurrentTimeStr() => TimerDataExtend.GetCurrentTimeStr();

    public long GetCurrentTimeLong() => TimerDataExtend.GetCurrentTimeLong();

    public DateTime GetDateTimeTick(long ticks) => TimerDataExtend.GetDateTimeTick(ticks);

    public string GetDataTimeViewStr(long ticks) => TimerDataExtend.GetDataTimeViewStr(ticks);

    public DateTime GetTimeStr(string text) => TimerDataExtend.GetTimeStr(text);

    public TimeSpan GetLocalTime() => Host.Now - m_Subtime;

    public double GetLocalTimeSec() => GetLocalTime().TotalSeconds;

    /// <summary>
    /// Seconds passed since the given moment; negative if it is still ahead.
    /// </summary>
    public double GetLocalOverTimeSec(double seconds) => GetLocalTimeSec() - seconds;

    /// <summary>
    /// The span is counted from year 1, not 2016, so 0 seconds gives 735963 days.
    /// </summary>
    public TimeSpan GetLocalTimeToRealTimeSpan(double seconds) => new(GetLocalTimeToRealTimeDate(seconds).Ticks);

    public DateTime GetLocalTimeToRealTimeDate(double seconds) => m_Subtime.AddSeconds(seconds);
}
