using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace FreeKick.Game;

// Objects in the preference store, as Base64 of the JSON of their public members.
// The stored text names no type, so whoever edits it can't choose what gets built.
public partial class CoreFN
{
    static readonly JsonSerializerOptions WithFields =
        new() { IncludeFields = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static void SavePreferenceDatas(string key, object? value)
    {
        if (value == null)
            Debug.LogError(" SavePreferenceData Null Object : " + key);
        else
            Prefs.SetString(key, Base64Encoding(JsonSerializer.Serialize(value, WithFields)));
    }

    /// <summary>The stored object as plain data; null when there is none.</summary>
    public static JsonNode? LoadPreferenceDatas(string key) => LoadPreferenceDatas<JsonNode>(key);

    /// <exception cref="FormatException">The stored text is not Base64.</exception>
    /// <exception cref="JsonException">What is stored is not a <typeparamref name="T"/>.</exception>
    public static T? LoadPreferenceDatas<T>(string key)
    {
        if (Prefs.GetString(key) is { Length: > 0 } stored)
            return JsonSerializer.Deserialize<T>(Base64Decoding(stored), WithFields);

        Debug.LogError("LoadPreference Null Data : " + key);
        return default;
    }
}
