namespace FreeKick.Platform;

/// <summary>A preference file that is only a dictionary.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int Writes { get; private set; }

    /// <summary>While set, every write fails.</summary>
    public bool DiskFull { get; set; }

    public Dictionary<string, object> Read() => new(Values);

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (DiskFull)
            throw new IOException("No space left on device");

        Values = new Dictionary<string, object>(values);
        Writes++;
    }
}
