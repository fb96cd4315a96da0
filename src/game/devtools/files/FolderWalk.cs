namespace FreeKick.Game;

/// <summary>Lists what lies below a folder.</summary>
static class FolderWalk
{
    // A link could lead out of the folder, or round in a circle.
    static readonly EnumerationOptions NoLinks = new() { AttributesToSkip = FileAttributes.ReparsePoint };

    /// <summary>Its subfolders, then its files, each by name; then the same for every subfolder. Links are left out.</summary>
    public static IEnumerable<FileSystemInfo> Below(string folder)
    {
        if (!Directory.Exists(folder))
            return [];

        var entries = new DirectoryInfo(folder).GetFileSystemInfos("*", NoLinks)
            .OrderBy(entry => entry is FileInfo).ThenBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase).ToArray();
        return entries.Concat(entries.OfType<DirectoryInfo>().SelectMany(subfolder => Below(subfolder.FullName)));
    }
}
