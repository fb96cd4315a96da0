using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>
/// ALSA, Linux's sound library, writes complaints of its own on standard error while SDL looks for a device in it: on a
/// machine without a sound card, a dozen lines before the game's one. They are held back while the device is opened,
/// since the game tells what came of it in its own words.
/// </summary>
static class AlsaMessages
{
    const string Library = "libasound.so.2";

    // ALSA passes the file, line, function, error number and a format with its values: nothing that is looked at.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Handler();

    static readonly Handler Ignore = static () => { };

    /// <summary>Makes an attempt with ALSA quiet, where there is ALSA, and gives it back its voice afterwards.</summary>
    public static T Hushed<T>(Func<T> attempt)
    {
        var hushed = OperatingSystem.IsLinux() && Handle(Marshal.GetFunctionPointerForDelegate(Ignore));
        try
        {
            return attempt();
        }
        finally
        {
            // None is ALSA's own way of telling.
            if (hushed)
                Handle(0);
        }
    }

    static bool Handle(nint handler)
    {
        try
        {
            return SetErrorHandler(handler) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetErrorHandler(nint handler);
}
