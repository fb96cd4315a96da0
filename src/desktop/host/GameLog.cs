namespace FreeKick.Desktop;

/// <summary>Writes to standard error and to game.log. A fault that comes every frame is told only now and then.</summary>
sealed class GameLog(string path)
{
    const long LargestFile = 1 << 20;
    const int QuietMilliseconds = 10_000;

    readonly Lock writing = new();
    readonly HashSet<string> justTold = [];
    long forgetAt;

    public void Write(string message)
    {
        lock (writing)
        {
            if (Environment.TickCount64 >= forgetAt)
            {
                justTold.Clear();
                forgetAt = Environment.TickCount64 + QuietMilliseconds;
            }
            if (justTold.Add(message))
                Tell(message);
        }
    }

    void Tell(string message)
    {
        Console.Error.WriteLine(message);
        Append(path, message);
    }

    /// <summary>Adds a line to the file alone, with the time.</summary>
    public static void Append(string path, string message)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                File.Move(path, path + ".old", overwrite: true);

            var (file, replaced) = PlainFile.OpenOwn(path, held: false);
            using var log = new StreamWriter(file);
            log.BaseStream.Seek(0, SeekOrigin.End);
            if (replaced != null)
            {
                WriteLine(log, $"{path} was {replaced.Value.Described()}, not a file of its own; the game keeps its log in a new file in its " +
                    "place, and leaves what it led to as it was.");
            }
            WriteLine(log, message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk is just what may be being reported, and must not stop the game.
        }
    }

    static void WriteLine(StreamWriter log, string message) =>
        log.Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}");
}
