namespace FreeKick.Game;

/// <summary>The care that the library takes with files: paths that stay in their folder, and writes that lose nothing.</summary>
public static class SafeFiles
{
    /// <summary>The full path of something in a folder, or of the folder itself for an empty path.</summary>
    /// <exception cref="ArgumentException">The path leads out of the folder.</exception>
    public static string Inside(string folder, string relativePath)
    {
        var fullPath = Path.GetFullPath(Path.Join(folder, relativePath));
        var way = Path.GetRelativePath(folder, fullPath);
        return way.Split(Path.DirectorySeparatorChar)[0] == ".." || Path.IsPathRooted(way)
            ? throw new ArgumentException($"\"{relativePath}\" leads out of {folder}.")
            : fullPath;
    }

    /// <summary>Whether a name is one segment of a path, on every system.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ') != "" && name.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) < 0;

    /// <summary>
    /// Writes a file, making its folder if need be. An old file stays until the new one is whole and on the disk.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = Path.Combine(folder.FullName, Path.GetRandomFileName());
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static void Replace(string path, string text) => Replace(path, ExtendFN.StrToByteArrayUTF8(text));
}
