namespace FreeKick.Game;

/// <summary>Loads keeper kits by their asset paths.</summary>
public sealed class csUniformKeeper : Component
{
    public Texture? loadTextrue(string path) => Assets.Texture(path);

    /// <summary>Every picture of an asset folder, by name.</summary>
    public Texture[] loadAllTextrue(string path)
    {
        var folder = Assets.PathOf(path);
        var names = Directory.Exists(folder) ? Directory.GetFiles(folder).Select(Path.GetFileNameWithoutExtension) : [];
        var paths = names.Distinct().Order(StringComparer.Ordinal).Select(name => $"{path}/{name}");
        return [.. paths.Select(loadTextrue).OfType<Texture>()];
    }
}
