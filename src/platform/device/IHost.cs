namespace FreeKick.Platform;

/// <summary>What a game needs of the machine that it runs on. There is a desktop host and a headless one.</summary>
public interface IHost
{
    /// <summary>The read-only folder of textures, sounds, tables and texts.</summary>
    string AssetFolder { get; }

    /// <summary>The game's persistent data folder. The preference store lives outside it.</summary>
    string FilesFolder { get; }

    IPreferenceFile PreferenceFile { get; }

    IAudioDevice AudioDevice { get; }

    DeviceLocale Locale { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Whether an exception in a step is reported and survived (a window) or thrown on (a test).</summary>
    bool SurvivesFaults { get; }

    /// <summary>Writes a line where a player or a developer can find it: standard error and the log.</summary>
    void Report(string message);

    /// <summary>
    /// Takes an error that the game noticed in itself and went on past. A player's machine keeps none of them; a test's
    /// machine keeps them all, so that a fault that the game survives can't go unseen.
    /// </summary>
    /// <param name="form">What kind of error it is: the message before its values were filled in.</param>
    /// <param name="message">The whole message.</param>
    void NoteError(string form, string message);

    /// <summary>Opens an http or https address in the browser. Any other address is reported and ignored.</summary>
    void OpenPage(string address);

    /// <summary>Hands a text to other programs.</summary>
    void Share(string text);
}
