namespace FreeKick.Platform;

/// <summary>
/// Where the preference store is kept between runs. Each value is a <see cref="string"/> or an <see cref="int"/>, or a
/// <see cref="ForeignValue"/> that was found in the file.
/// </summary>
public interface IPreferenceFile
{
    Dictionary<string, object> Read();

    /// <summary>Replaces the contents, whole or not at all.</summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Write(IReadOnlyDictionary<string, object> values);
}
