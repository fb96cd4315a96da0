namespace FreeKick.Desktop;

/// <summary>The folder of everything that the game keeps, held so that no second copy of the game writes to it.</summary>
sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly string path;

    // The system lets go of the lock when the process ends, however it ends.
    readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder can't be used, or is in use.</exception>
    public DataFolder(string folder)
    {
        try
        {
            path = Path.GetFullPath(folder);
            Directory.CreateDirectory(Files);
            lockFile = new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new StartupException($"The game is already running with the data folder \"{folder}\".");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{folder}\" can't be used: {exception.Message}");
        }
    }

    public string Preferences => Path.Combine(path, "preferences.json");
    public string Settings => Path.Combine(path, "settings.json");
    public string Log => Path.Combine(path, "game.log");
    public string Files => Path.Combine(path, "files");

    public void Dispose() => lockFile.Dispose();
}
