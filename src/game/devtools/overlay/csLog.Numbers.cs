using System.Globalization;

namespace FreeKick.Game;

// Lines that hold a number or a running extreme. A line that is no number counts as absent. None of these redraws.
public sealed partial class csLog
{
    const string FourDecimals = "0.0000";

    public void SetIntLog(string sName, int value) => Write(sName, value.Digits());

    public int GetIntLog(string sName)
    {
        InitializeLog();
        return Stored<int>(sName) ?? 0;
    }

    public void SetMaxIntLog(string sName, int value) => SetIntLog(sName, Math.Max(value, Stored<int>(sName) ?? value));

    public void SetMinIntLog(string sName, int value) => SetIntLog(sName, Math.Min(value, Stored<int>(sName) ?? value));

    public void SetMaxFloatLog(string sName, float value)
    {
        if (Stored<float>(sName) is not { } highest || value > highest)
            SetFloatLog(sName, value);
    }

    /// <summary>
    /// A minimum of zero is taken for a reading made before there was anything to measure, and starts again at 10.
    /// </summary>
    public void SetMinFloatLog(string sName, float value)
    {
        var lowest = Stored<float>(sName);
        if (lowest == null)
            SetFloatLog(sName, value);
        if (use && GetLog(sName) == FourDecimals)
        {
            Write(sName, "10");
            Host.Report("10");
        }
        if (value < lowest)
            SetFloatLog(sName, value);
    }

    void SetFloatLog(string key, float value) => Write(key, value.ToString(FourDecimals, CultureInfo.InvariantCulture));

    T? Stored<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(GetLog(key), CultureInfo.InvariantCulture, out var number) ? number : null;
}
