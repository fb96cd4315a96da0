namespace FreeKick.Platform;

/// <summary>The steps that a durable save is made of. Any of them may throw an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    /// <summary>Whether there is a file or a folder of that name.</summary>
    bool Exists(string path);

    bool IsFolder(string path);

    byte[] Read(string path);

    /// <summary>Replaces a file's contents. They may not be on the disk yet, and a failure may leave a part.</summary>
    void Write(string path, byte[] contents);

    void ForceToDisk(string path);

    /// <summary>Renames a file in one step, in place of any file of the new name.</summary>
    void Rename(string from, string to);
}
