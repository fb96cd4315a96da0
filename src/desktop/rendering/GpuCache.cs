namespace FreeKick.Desktop;

/// <summary>The device's copies of things, made when first drawn and freed once they have long gone undrawn.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int framesToKeep) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 128;

    readonly Dictionary<TKey, Entry> entries = [];
    long frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(frame - framesToKeep);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    void FreeUnusedSince(long since)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < since && entries.Remove(key))
                entry.Copy.Dispose();
        }
    }

    sealed record Entry(TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
