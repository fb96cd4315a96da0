namespace FreeKick.Platform;

/// <summary>A preference file that is only a dictionary.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int Writes { get; private set; }

    /// <summary>While set, every write fails with it.</summary>
    public Exception? Failure { get; set; }

    public Dictionary<string, object> Read() => new(Values);

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        if (Failure != null)
            throw Failure;

        Values = new Dictionary<string, object>(values);
        Writes++;
    }
}
