namespace FreeKick.Desktop;

/// <summary>The folder of everything that the game keeps, held so that no second copy of the game writes to it.</summary>
sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly string path;

    // The system lets go of the lock when the process ends, however it ends.
    FileStream lockFile;

    /// <exception cref="StartupException">The folder can't be used, or is in use.</exception>
    public DataFolder(string folder)
    {
        try
        {
            path = Path.GetFullPath(folder);
            if (FileInTheWay(Files) is { } file)
            {
                throw new StartupException(file == path
                    ? $"The data folder \"{folder}\" is a file, not a folder."
                    : $"The data folder \"{folder}\" can't be used: {file} is a file, not a folder.");
            }
            Directory.CreateDirectory(Files);
            lockFile = TakeLock()
                ?? throw new StartupException($"The game is already running with the data folder \"{folder}\".") { Log = Log };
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

    string Lock => Path.Combine(path, "lock");

    /// <summary>
    /// Whether the lock in the folder is still the file that this copy holds. On Linux and macOS it can be deleted while
    /// held, and then a second copy can take one of the same name.
    /// </summary>
    public bool HoldsLock
    {
        get
        {
            try
            {
                // The lock's own content can't be read while it is held, but its stamp can: see TakeLock.
                return File.Exists(Lock) && File.GetLastWriteTimeUtc(Lock) == File.GetLastWriteTimeUtc(lockFile.SafeFileHandle);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>Takes the lock again once it is lost; false while another copy holds it.</summary>
    /// <exception cref="IOException">The lock can't be made.</exception>
    public bool TakeLockAgain()
    {
        if (TakeLock() is not { } taken)
            return false;

        lockFile.Dispose();
        lockFile = taken;
        return true;
    }

    public void Dispose() => lockFile.Dispose();

    // The first of a folder and those it lies in that is a file, where a folder was meant.
    static string? FileInTheWay(string folder)
    {
        for (string? at = folder; at != null; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return at;
        }
        return null;
    }

    // The lock names its holder, for anyone who wonders which copy holds it. Its stamp is this second with a fraction
    // drawn at random, which marks it as this copy's: two copies that start at once still get locks of different stamps.
    FileStream? TakeLock()
    {
        try
        {
            var (file, replaced) = PlainFile.OpenOwn(Lock, held: true);
            if (replaced != null)
            {
                GameLog.Append(Log, $"The lock of the data folder was {replaced.Value.Described()}, not a file of its own; the game holds a new " +
                    "file in its place, and leaves what it led to as it was.");
            }
            file.SetLength(0);
            file.Write(System.Text.Encoding.UTF8.GetBytes($"Held by process {Environment.ProcessId} since {DateTime.Now:O}\n"));
            file.Flush();
            var now = DateTime.UtcNow;
            var mark = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond) + Random.Shared.NextInt64(TimeSpan.TicksPerSecond));
            File.SetLastWriteTimeUtc(file.SafeFileHandle, mark);
            return file;
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            return null;
        }
    }
}
