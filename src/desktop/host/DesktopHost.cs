using System.ComponentModel;
using System.Diagnostics;

namespace FreeKick.Desktop;

/// <summary>The player's real machine, as the game sees it.</summary>
sealed class DesktopHost : IHost, IDisposable
{
    readonly GameLog log;
    readonly SpeakerDevice speakers;

    public DesktopHost(DataFolder data)
    {
        log = new GameLog(data.Log);
        FilesFolder = data.Files;
        AudioDevice = speakers = new SpeakerDevice(Report);
        PreferenceFile = new GuardedPreferenceFile(data, Report);
    }

    public string AssetFolder { get; } = Platform.AssetFolder.Locate();
    public string FilesFolder { get; }
    public IPreferenceFile PreferenceFile { get; }
    public IAudioDevice AudioDevice { get; }
    public DeviceLocale Locale { get; } = SystemLocale.Read();
    public DateTime Now => DateTime.Now;
    public bool SurvivesFaults => true;

    public void Report(string message) => log.Write(message);

    public void Dispose() => speakers.Dispose();

    // The game's notes on itself are for its tests; what a player must know goes to Report.
    public void NoteError(string form, string message) { }

    public void OpenPage(string address)
    {
        if (!WebAddress.TryParse(address, out var page))
        {
            Report($"\"{address}\" is not a web address.");
            return;
        }

        try
        {
            // No command line is ever parsed: the address is one argument, or on Windows the thing to be opened.
            using var browser = Process.Start(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]));
        }
        catch (Win32Exception exception)
        {
            Report($"No browser could be started for {page}: {exception.Message}");
        }
    }

    public void Share(string text)
    {
        if (Sdl.SetClipboardText(text) != 0)
            Report($"The text could not be put on the clipboard: {Sdl.Error}");
    }
}
