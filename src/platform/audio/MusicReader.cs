namespace FreeKick.Platform;

/// <summary>
/// Keeps a mixer's music decoded ahead, on a thread of its own that neither the game nor the speakers ever wait for.
/// The thread runs while there is music, and looks in on it more often than the ring of a stream could run dry.
/// </summary>
sealed class MusicReader
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(20);

    readonly List<MusicStream> arrivals = [], streams = [];
    readonly AutoResetEvent wake = new(false);
    bool running;

    /// <summary>Has a new stream decoded at once, before its voice first asks for it.</summary>
    public void Add(MusicStream stream)
    {
        lock (arrivals)
        {
            arrivals.Add(stream);
            if (!running)
            {
                running = true;
                new Thread(Run) { IsBackground = true, Name = "Music reader" }.Start();
            }
        }
        wake.Set();
    }

    void Run()
    {
        while (TakeArrivals())
        {
            for (var i = streams.Count - 1; i >= 0; i--)
            {
                var stream = streams[i];
                if (stream.IsClosed)
                {
                    stream.CloseFile();
                    streams.RemoveAt(i);
                }
                else
                    stream.ReadAhead();
            }
            wake.WaitOne(Nap);
        }
    }

    // Gives whether there is anything left to read; without, the thread ends, and the next stream starts another.
    bool TakeArrivals()
    {
        lock (arrivals)
        {
            streams.AddRange(arrivals);
            arrivals.Clear();
            return running = streams.Count > 0;
        }
    }
}
