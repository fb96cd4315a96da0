namespace FreeKick.Desktop;

/// <summary>The device's copies of things, made when first used and freed once they have gone unused for a while.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int framesToKeep) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];
    long frame, gameFrame;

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

    // Things age with the game's frames, drawn or not. Another game counts its frames anew.
    public void EndFrame()
    {
        FreeUnusedSince(frame - framesToKeep);
        var now = Engine.Current.Time.Frame;
        (frame, gameFrame) = (frame + Math.Max(1, now - gameFrame), now);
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
