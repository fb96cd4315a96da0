namespace FreeKick.Platform;

/// <summary>The machine's own files. A draft is always a file made afresh, so a link of its name is never written through.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] Read(string path) => PlainFile.ReadAll(path);

    public void Write(string path, byte[] contents)
    {
        using var file = PlainFile.Create(path);
        file.Write(contents);
    }

    public void ForceToDisk(string path)
    {
        using var file = PlainFile.OpenToWrite(path);
        RandomAccess.FlushToDisk(file.SafeFileHandle);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
