using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>Finds the language that the player's system speaks.</summary>
static class SystemLocale
{
    public static DeviceLocale Read()
    {
        foreach (var variable in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } name)
                return DeviceLocale.Parse(name);
        }

        // A list of pairs of texts: a language and its country, best first.
        var locales = Sdl.GetPreferredLocales();
        if (locales == 0)
            return DeviceLocale.Unknown;

        var best = DeviceLocale.Parse($"{TextAt(locales)}-{TextAt(locales + nint.Size)}");
        Sdl.Free(locales);
        return best;
    }

    static string? TextAt(nint pointer) => Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(pointer));
}
