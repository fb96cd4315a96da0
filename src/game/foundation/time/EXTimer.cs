namespace FreeKick.Game;

/// <summary>Local time as seconds since the start of 2016. For time stamps there is <see cref="TimerDataExtend"/>.</summary>
public sealed class EXTimer : SingletonTample<EXTimer>
{
    static readonly DateTime m_Subtime = new(2016, 1, 1);

    public TimeSpan GetLocalTime() => Host.Now - m_Subtime;

    public double GetLocalTimeSec() => GetLocalTime().TotalSeconds;

    public double GetLocalOverTimeSec(double seconds) => GetLocalTimeSec() - seconds;

    public TimeSpan GetLocalTimeToRealTimeSpan(double seconds) => new(GetLocalTimeToRealTimeDate(seconds).Ticks);

    public DateTime GetLocalTimeToRealTimeDate(double seconds) => m_Subtime.AddSeconds(seconds);
}
