namespace FreeKick.Desktop;

/// <summary>
/// The preferences in the data folder, written only while this copy of the game holds the folder's lock and the save is
/// as this copy last saw it. A lock that was deleted while the game ran is taken again before the next write. If another
/// copy has taken it, or has written the save in the meantime, this copy keeps its game in a file of its own from then on:
/// neither copy overwrites the other's.
/// </summary>
sealed class GuardedPreferenceFile(DataFolder data, Action<string> report) : IPreferenceFile
{
    readonly JsonPreferenceFile shared = new(data.Preferences, new DiskFileSystem(), report);
    JsonPreferenceFile? ownFile;
    (DateTime Written, long Length)? lastSeen;

    public Dictionary<string, object> Read()
    {
        var values = shared.Read();
        lastSeen = Stamp();
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (ownFile == null && !MayWriteShared())
            StepAside();

        if (ownFile != null)
        {
            ownFile.Write(values);
            return;
        }
        shared.Write(values);
        lastSeen = Stamp();
    }

    // The save is looked at before every write, not only once the lock is found lost: the other copy may have written it
    // in the moment between its own look at the lock and its write, when this copy had already taken the lock over.
    bool MayWriteShared()
    {
        var held = data.HoldsLock;
        if (!held && !data.TakeLockAgain() || Stamp() != lastSeen)
            return false;

        if (!held)
            report("The lock of the data folder was deleted while the game ran; the game holds it again.");
        return true;
    }

    void StepAside()
    {
        string own = Enumerable.InfiniteSequence(1, 1).Select(n => $"{data.Preferences}.this-copy-{n}").First(name => !Path.Exists(name));
        ownFile = new JsonPreferenceFile(own, new DiskFileSystem(), report);
        report($"Another copy of the game has used the data folder since this one started. So as not to overwrite its " +
            $"save, this copy's game is saved to {own}.");
    }

    (DateTime, long)? Stamp()
    {
        var file = new FileInfo(data.Preferences);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
    }
}
