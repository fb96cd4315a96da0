namespace FreeKick.Platform;

/// <summary>
/// Texts and integers by key. All flushes of a frame become one write at its end, so what a frame stores is stored whole.
/// </summary>
public sealed class PreferenceStore(IPreferenceFile file, Action<string> report)
{
    readonly Dictionary<string, object> values = file.Read();
    bool changed, flushed;

    /// <summary>Why the last save failed, until one succeeds. The store tries again at its next flush.</summary>
    public SaveTrouble Trouble { get; private set; }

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
            (changed, Trouble) = (false, SaveTrouble.None);
        }
        catch (Exception exception)
        {
            // Whatever the file's fault, a failed save must cost no more than this save: the game plays on, or ends.
            Trouble = TroubleOf(exception);
            report($"The game could not be saved {afterwards}: {exception.Message}");
        }
    }

    /// <summary>What a failed write says to a player.</summary>
    public static SaveTrouble TroubleOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException => SaveTrouble.NoPermission,
        IOException when IsDiskFull(exception.HResult) => SaveTrouble.DiskFull,
        _ => SaveTrouble.Other,
    };

    // On Windows the code is the system's error as an HRESULT: the disk, or the disk of the handle, is full. Elsewhere it
    // is the system's own number: no space left, or a quota used up.
    static bool IsDiskFull(int code) => OperatingSystem.IsWindows()
        ? (uint)code is 0x80070070 or 0x80070027
        : code == 28 || code == (OperatingSystem.IsLinux() ? 122 : 69);

    static bool Writable(object value) =>
        value is string or int or ForeignValue ||
        value is RepeatedValues repeated && repeated.All.All(each => each is string or int or ForeignValue);

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
