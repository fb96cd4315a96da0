/*
 * Reads and writes JSON documents as plain or packed files, and converts vectors, rotations and
 * version numbers to and from members of a document. Paths go through PathOf, which resolves a
 * relative one inside the default folder unless the caller marks it as full. The member helpers
 * only change the document in memory; a separate save call puts it on disk.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FreeKick.Game;

// JSON documents in the saved game's forms: as files, and the members that they share. Damage is a FormatException.
public partial class CoreFN
{
    /// <summary>
    /// Limits handed to the unpacker when a packed file is read: 16,777,216 bytes and a depth of
    /// 64.
    /// </summary>
    const int MostFileTreeBytes = 16 * 1024 * 1024, MostFileTreeDepth = 64;

    /// <summary>
    /// The relaxed encoder leaves characters such as Hangul, &amp; and &lt; readable, so this text
    /// must not be pasted into HTML unescaped.
    /// </summary>
    static readonly JsonSerializerOptions Indented =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when there is no such file.</summary>
    public JsonNode? LoadJsonFile(string path, bool isFullPath = false)
    {
        if (ISFileExists(path, isFullPath))
            return SaveJson.ParseAny(File.ReadAllText(PathOf(path, isFullPath)));

        Debug.LogError("LoadFail : " + path);
        return null;
    }

    /// <summary>
    /// Unlike the file loaders, a missing asset throws here, because LoadResourceString does.
    /// </summary>
    public JsonNode? LoadResourceJson(string path) => SaveJson.ParseAny(LoadResourceString(path));

    public bool SaveJsonDataOptimize(string path, JsonObject document, bool isFullPath = false) =>
        SaveTextFile(PathOf(path, isFullPath), SaveJson.Write(document));

    // By way of the compact text, which turns every scalar into a string.
    public bool SaveJsonData(string path, JsonObject document, bool isFullPath = false) =>
        SaveTextFile(PathOf(path, isFullPath), SaveJson.Parse(SaveJson.Write(document)).ToJsonString(Indented));

    /// <summary>Null when there is no such file.</summary>
    public JsonNode? LoadJsonCompressFile(string path, bool isFullPath = false) => ISFileExists(path, isFullPath)
        ? PackedJson.UnpackBytes(File.ReadAllBytes(PathOf(path, isFullPath)), MostFileTreeBytes, MostFileTreeDepth)
        : null;

    /// <summary>
    /// A null node writes nothing, leaves an existing file as it is and returns false.
    /// </summary>
    public bool SaveJsonCompressFile(string relativePath, JsonNode? node)
    {
        if (node != null)
            SafeFiles.Replace(PathOf(relativePath), PackedJson.PackBytes(node));
        return node != null;
    }

    public string SaveCompressJsonFile64Out(JsonNode? node) => node == null ? "" : PackedJson.Pack(node);

    public static void GetVector2Json(Vector2 vector, JsonObject document) => Append(document, "Vec2", vector.X, vector.Y);

    public static void GetVector3Json(Vector3 vector, JsonObject document) =>
        Append(document, "Vec3", vector.X, vector.Y, vector.Z);

    public static void GetQuaterJson(Quaternion rotation, JsonObject document) =>
        Append(document, "Quat", rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Vector2 LoadVector2Json(JsonNode node) => new(FourFloats(node["Vec2"]));

    public static Vector3 LoadVector3Json(JsonNode node) => new(FourFloats(node["Vec3"]));

    public static Quaternion LoadQuaternionJson(JsonNode node) =>
        node["Quat"] is { } stored ? new Vector4(FourFloats(stored)).AsQuaternion() : Quaternion.Identity;

    public static void SetVersion(JsonObject document, int version) => document["Ver"] = GetJsonInt(version);

    public static int GetMajerVersion(JsonNode node) => ParserJsonInt(node["Ver"]);

    public static void SetDataVersion(JsonObject document, int version) => document["dVer"] = GetJsonInt(version);

    public static int GetDataVersion(JsonNode node) => ParserJsonInt(node["dVer"]);

    static void Append(JsonObject document, string key, params ReadOnlySpan<float> values)
    {
        // An existing array is extended, not replaced: writing (1, 2) and then (3, 4) leaves four
        // entries, of which LoadVector2Json reads the first two.
        var array = (document[key] ??= new JsonArray()).AsArray();
        // The invariant culture keeps 1.5 as "1.5" where the system's decimal sign is a comma.
        foreach (var value in values)
            array.Add((JsonNode)value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Four values come back whatever the target; the vector constructors take the first two or
    /// three. A missing member or one that isn't an array gives zeros, which is why
    /// LoadQuaternionJson tests for a missing "Quat" first and returns the identity.
    /// </summary>
    static float[] FourFloats(JsonNode? array) =>
        [.. Enumerable.Range(0, 4).Select(index => (array as JsonArray)?.ElementAtOrDefault(index).Number<float>() ?? 0)];
}
