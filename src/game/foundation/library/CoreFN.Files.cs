namespace FreeKick.Game;

// The default folder and plain files. A relative path that leads out of the folder is an ArgumentException.
public partial class CoreFN
{
    /// <summary>The sub-folder of the persistent data folder that is the default folder; empty for that folder itself.</summary>
    public string m_AndroidFolderURL = "";

    public string m_DefaultAppURL = "";

    public string DefaultAppURL => m_DefaultAppURL;

    protected override void OnCreate() => InitAppDefaultURL();

    public void InitAppDefaultURL() => m_DefaultAppURL = GetAppDefaultURL();

    public void SetAppDefaultURL(string folder) => m_DefaultAppURL = folder;

    public string GetAppDefaultURL()
    {
        var folder = SafeFiles.Inside(Host.FilesFolder, m_AndroidFolderURL);
        Debug.Log(" GetAppDefaultURL : " + folder);
        return folder;
    }

    public string GetAppResourceURL() => Path.Combine(Host.FilesFolder, "Resources");

    public static string GetStreamingAssertFolder() => Assets.Folder;

    public static bool ISFileExists(string fullPath) => File.Exists(fullPath);

    public bool ISFileExists(string path, bool isFullPath) => File.Exists(PathOf(path, isFullPath));

    public string LoadTextFile(string relativePath) => File.ReadAllText(PathOf(relativePath));

    /// <summary>The text of an asset such as "lang/en.json".</summary>
    /// <exception cref="FileNotFoundException">There is no such asset.</exception>
    public string LoadResourceString(string path) =>
        Assets.Text(path) ?? throw new FileNotFoundException($"There is no asset \"{path}\".");

    public bool SaveTextFile(string fullPath, string text)
    {
        SafeFiles.Replace(fullPath, text);
        return true;
    }

    public bool SaveTextFileWriteLine(string relativePath, string text) =>
        SaveTextFile(PathOf(relativePath), text + Environment.NewLine);

    /// <exception cref="InvalidOperationException">The download is not over, or failed.</exception>
    public static void WriteAllBytesSaveData(WebFetch download, string fullPath)
    {
        if (!download.IsDone || download.Error != null)
            throw new InvalidOperationException($"There is nothing to save: {download.Error ?? "the download is not over."}");
        SafeFiles.Replace(fullPath, download.Bytes);
    }

    /// <summary>Says whether there was a file to delete.</summary>
    public static bool DeleteFile(string fullPath)
    {
        if (!File.Exists(fullPath))
        {
            Debug.LogError(" Local File Null : " + fullPath);
            return false;
        }
        File.Delete(fullPath);
        return true;
    }

    /// <summary>The matching files of a folder and all its sub-folders; null when there is no such folder.</summary>
    public static FileInfo[]? GetDirectoryAllFileInfo(string folder, string pattern)
    {
        Debug.LogFormat("Data folder : {0}", folder);
        return Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles(pattern, SearchOption.AllDirectories) : null;
    }

    /// <summary>Deletes the files directly in a folder that were last written at least so many seconds ago.</summary>
    public static void AdjustLastDateFile(string folder, double seconds)
    {
        var cutOff = Host.Now.AddSeconds(-seconds);
        foreach (var file in FilesIn(folder).Where(file => file.LastWriteTime <= cutOff))
            file.Delete();
    }

    /// <summary>
    /// Once a folder holds <paramref name="overCount"/> files, deletes the oldest until there is room for one more
    /// within the smaller of the two counts.
    /// </summary>
    public static void AdjustLastDateCountFolderFile(string folder, int liveCount, int overCount)
    {
        var (files, room) = (FilesIn(folder), Math.Min(liveCount, overCount));
        if (room < 1 || files.Length < overCount)
            return;

        foreach (var file in files.OrderBy(file => file.CreationTimeUtc).SkipLast(room - 1))
            file.Delete();
    }

    static FileInfo[] FilesIn(string folder) => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles() : [];

    string PathOf(string path, bool isFullPath = false) => isFullPath ? path : SafeFiles.Inside(m_DefaultAppURL, path);
}
