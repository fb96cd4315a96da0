namespace FreeKick.Platform;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] contents) => File.WriteAllBytes(path, contents);

    public void ForceToDisk(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
