namespace FreeKick.Platform;

/// <summary>
/// Texts and integers by key. All flushes of a frame become one write at its end, so what a frame stores is stored whole.
/// </summary>
public sealed class PreferenceStore(IPreferenceFile file, Action<string> report)
{
    readonly Dictionary<string, object> values = file.Read();
    bool changed, flushed;

    public bool Has(string key) => values.ContainsKey(key);

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The stored text, or the fallback when the key is absent or holds an integer.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The stored integer, or the fallback when the key is absent or holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>
    /// The stored text, integer, <see cref="ForeignValue"/> or <see cref="RepeatedValues"/>, whichever it is; null when the
    /// key is absent.
    /// </summary>
    public object? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>Stores a value of any kind that <see cref="Get"/> gives, as it stands.</summary>
    /// <exception cref="ArgumentException">
    /// The value is of a kind that the file can't write, which would otherwise stop every later save.
    /// </exception>
    public void Put(string key, object value)
    {
        if (!Writable(value))
        {
            throw new ArgumentException($"\"{key}\" can't hold a {value.GetType().Name}: the store keeps texts, integers, " +
                "and values as its file held them.", nameof(value));
        }
        Set(key, value);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Moves a value, of whatever kind, to another key in place of what that held.</summary>
    public void Move(string from, string to)
    {
        if (from == to || !values.Remove(from, out var value))
            return;
        values[to] = value;
        changed = true;
    }

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Has everything written so far stored at the end of this frame.</summary>
    public void Flush() => flushed = true;

    internal void WriteIfFlushed()
    {
        if (flushed)
            WriteNow();
    }

    internal void WriteNow() => Write(afterwards: "and will try again");

    /// <summary>Stores what was written as the game ends. A failure is told, and never stops the game from ending.</summary>
    internal void WriteAtQuit() => Write(afterwards: "as it closed; what was played since the last save is lost");

    void Write(string afterwards)
    {
        flushed = false;
        if (!changed)
            return;

        try
        {
            file.Write(values);
            changed = false;
        }
        catch (Exception exception)
        {
            // Whatever the file's fault, a failed save must cost no more than this save: the game plays on, or ends.
            report($"The game could not be saved {afterwards}: {exception.Message}");
        }
    }

    static bool Writable(object value) =>
        value is string or int or ForeignValue ||
        value is RepeatedValues repeated && repeated.All.All(each => each is string or int or ForeignValue);

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
