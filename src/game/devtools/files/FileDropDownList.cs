/*
 * Scans the folder on the first frame and again at each update call, filling the file list and the
 * options in one order, so an option's index also finds its file.
 */
namespace FreeKick.Game;

/// <summary>Fills a dropdown with every JSON file under the persistent data folder.</summary>
public sealed class FileDropDownList : Component
{
    readonly List<FileInfo> m_FileInfoList = [];

    public required Dropdown DropDownList { get; init; }

    public static string GetLocalPersistDataPath() => Host.FilesFolder;

    public static string GetLocalStreamDataPath() => Host.AssetFolder;

    public FileInfo GetFileInfoAt(int index) => m_FileInfoList[index];

    public void UpdateFileLoadDropDownList()
    {
        // With no trailing separator, cutting off the folder's length leaves "/a/b.json" from
        // "/data/a/b.json".
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(GetLocalPersistDataPath()));
        m_FileInfoList.Clear();
        // The match is case-sensitive, so "x.JSON" is left out.
        m_FileInfoList.AddRange(FolderWalk.Below(folder).OfType<FileInfo>().Where(file => file.Extension == ".json"));

        DropDownList.Options = [.. m_FileInfoList.Select(file => file.FullName[folder.Length..])];
        DropDownList.Selected = 1;
    }

    protected override void OnFirstFrame() => UpdateFileLoadDropDownList();
}
