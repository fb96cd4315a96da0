using System.Diagnostics;

namespace FreeKick.Platform;

/// <summary>
/// A machine without window or sound, whose store, date and locale a test sets and reads. It outlives its games.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly Lazy<string> filesFolder = new(() => Directory.CreateTempSubdirectory("freekick-").FullName);

    public string AssetFolder { get; set; } = Platform.AssetFolder.Locate();
    public string FilesFolder => filesFolder.Value;
    public IPreferenceFile PreferenceFile => Store;
    public IAudioDevice AudioDevice => Sounds;
    public DeviceLocale Locale { get; set; } = new("en", "US");
    public DateTime Now { get; set; } = new(2026, 6, 1, 12, 0, 0);
    public bool SurvivesFaults { get; set; }

    /// <summary>What has reached the disk.</summary>
    public MemoryPreferenceFile Store { get; } = new();

    /// <summary>What has reached the speakers.</summary>
    public RecordingAudioDevice Sounds { get; } = new();

    public List<string> Reports { get; } = [];

    /// <summary>The errors that the game noted in itself, which no player sees.</summary>
    public ErrorLog Errors { get; } = new();

    public List<string> OpenedPages { get; } = [];
    public List<string> SharedTexts { get; } = [];

    public void Report(string message) => Reports.Add(message);

    [StackTraceHidden]
    public void NoteError(string form, string message) => Errors.Add(form, message);

    public void OpenPage(string address)
    {
        if (WebAddress.TryParse(address, out _))
            OpenedPages.Add(address);
        else
            Report($"\"{address}\" is not a web address.");
    }

    public void Share(string text) => SharedTexts.Add(text);

    public void Dispose()
    {
        if (filesFolder.IsValueCreated && Directory.Exists(FilesFolder))
            Directory.Delete(FilesFolder, recursive: true);
    }
}
