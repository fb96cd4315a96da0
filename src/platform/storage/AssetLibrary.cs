using System.Collections.Concurrent;

namespace FreeKick.Platform;

/// <summary>
/// The assets by path. What it loads never changes, so it is loaded once and shared by all games of the process.
/// </summary>
public sealed class AssetLibrary
{
    static readonly ConcurrentDictionary<string, AssetLibrary> Libraries = new();
    static readonly string[] PictureTypes = [".png", ".webp", ".jpg"];

    readonly ConcurrentDictionary<(Type, string), Lazy<object?>> loaded = new();

    AssetLibrary(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>The paths, without extensions, that were asked for and that no file has.</summary>
    public IEnumerable<string> Unfound => loaded.GroupBy(asset => Path.ChangeExtension(asset.Key.Item2, null))
        .Where(tries => tries.All(asset => asset.Value.Value == null)).Select(tries => tries.Key);

    public static AssetLibrary Of(string folder) => Libraries.GetOrAdd(folder, static folder => new AssetLibrary(folder));

    /// <summary>
    /// The asset made by <paramref name="read"/> from the file's full path, or null when there is no such file.
    /// </summary>
    public T? Load<T>(string file, Func<string, T> read) where T : class =>
        (T?)loaded.GetOrAdd((typeof(T), file), _ => new Lazy<object?>(() => Exists(file) ? read(PathOf(file)) : null)).Value;

    /// <summary>The asset made from another one, which is named by <paramref name="key"/>.</summary>
    internal T Derive<T>(string key, Func<T> make) where T : class =>
        (T)loaded.GetOrAdd((typeof(T), key), _ => new Lazy<object?>(make)).Value!;

    public bool Exists(string file) => File.Exists(PathOf(file));

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>The text of a file such as "missions.csv", or null.</summary>
    public string? Text(string file) => Load(file, File.ReadAllText);

    /// <summary>The picture at a path without its extension, or null. Its pixels are decoded when first drawn.</summary>
    public Texture? Texture(string path) =>
        PictureTypes.Select(type => Load(path + type, Platform.Texture.FromFile)).FirstOrDefault(texture => texture != null);
}
