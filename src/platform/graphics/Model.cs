namespace FreeKick.Platform;

/// <summary>Named meshes that are kept in one file, one for each material of a piece of scenery.</summary>
public sealed class Model(IReadOnlyDictionary<string, Mesh> parts)
{
    public const string Extension = ".model";

    public IReadOnlyDictionary<string, Mesh> Parts { get; } = parts;

    /// <summary>The model at an asset path without its extension.</summary>
    /// <exception cref="FileNotFoundException">There is no such model.</exception>
    public static Model Load(AssetLibrary assets, string path) =>
        assets.Load(path + Extension, Read) ?? throw new FileNotFoundException($"The model {path} is missing from the assets.");

    public static Model Read(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        return new Model(reader.ReadNamed(() => Mesh.Read(reader)));
    }

    public void Write(string file)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.WriteNamed(Parts, mesh => mesh.Write(writer));
    }
}
