using System.Globalization;

namespace FreeKick.Game;

/// <summary>Time stamps as tick counts of local time, and their text.</summary>
public static class TimerDataExtend
{
    const string StampFormat = "yyyyMMdd_HHmmss";

    public static long GetCurrentTimeLong() => Host.Now.Ticks;

    /// <summary>
    /// The date of a tick count. A count beyond the calendar, from a damaged save, gives the calendar's nearer end.
    /// </summary>
    public static DateTime GetDateTimeTick(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));

    public static string GetCurrentTimeStr() => GetDataTimeViewStr(GetCurrentTimeLong());

    public static string GetDataTimeViewStr(long ticks) =>
        GetDateTimeTick(ticks).ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not a date.</exception>
    public static DateTime GetTimeStr(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
