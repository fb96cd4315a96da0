namespace FreeKick.Game;

/// <summary>Whether a <see cref="Browser"/> picks something to open or a place to save.</summary>
public enum WindowType { Open, Save }

/// <summary>
/// A folder or a file in a <see cref="Browser"/>'s tree. The parent is the full name of the folder that holds it.
/// </summary>
public readonly record struct PathLocal(string Parent, string Name, bool File);

/// <summary>
/// A window that shows a folder tree as columns, side by side. It picks a file or a folder, makes folders,
/// and moves a prepared file into the chosen folder under a typed name.
/// </summary>
public sealed partial class Browser : GuiPanel
{
    public int defaultWidth = 100, minWidth = 50;

    /// <summary>Kept from one opening to the next.</summary>
    public string NameOfFileToSave = "";

    public bool WindowOpen { get; private set; }
    public WindowType WinType { get; private set; }
    public string MainFolder { get; private set; } = "";

    /// <summary>The prepared file or folder, which saving moves and cancelling deletes.</summary>
    public string FileToSave { get; private set; } = "";

    public IReadOnlyList<PathLocal> PathTree { get; private set; } = [];

    /// <summary>
    /// The root, and after it what was chosen in each column. The last is the pick, also once the window has closed.
    /// </summary>
    public List<string> OpenPaths { get; } = [];

    /// <summary>What came of the last action, or why it was refused.</summary>
    public string Outcome { get; private set; } = "";

    public string WindowName => string.Concat(OpenPaths.Select(path => "/" + Path.GetFileName(path)));

    public void OpenFile(string mainFolder)
    {
        if (IsRoot(mainFolder))
            Show(WindowType.Open, mainFolder);
    }

    public void SaveFile(string FilePath, string mainFolder)
    {
        if (!IsRoot(mainFolder))
            return;

        if (!Path.Exists(FilePath))
        {
            Say("I need a path for a temporary save file that actually exists!");
            return;
        }

        FileToSave = FullPath(FilePath);
        Show(WindowType.Save, mainFolder);
    }

    static string FullPath(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    bool IsRoot(string folder)
    {
        if (Directory.Exists(folder))
            return true;

        Say(File.Exists(folder)
            ? "I need a main directory, not a file!"
            : "I need a path for a main directory that actually exists!");
        return false;
    }

    void Show(WindowType type, string mainFolder)
    {
        (WindowOpen, WinType, MainFolder, DragStat, Outcome) = (true, type, FullPath(mainFolder), null, "");
        GetAllSubDirectoriesAndFiles();
        AddScrollPosition(0);
        AddPath(MainFolder, 0);
    }

    void GetAllSubDirectoriesAndFiles() => PathTree = [.. FolderWalk.Below(MainFolder)
        .Select(entry => new PathLocal(Path.GetDirectoryName(entry.FullName)!, entry.Name, entry is FileInfo))];

    void AddPath(string path, int depth)
    {
        OpenPaths.RemoveRange(depth, OpenPaths.Count - depth);
        OpenPaths.Add(path);
    }

    /// <summary>The chosen folder, or the folder of the chosen file; null when the pick is gone.</summary>
    string? ChosenFolder() => Directory.Exists(OpenPaths[^1]) ? OpenPaths[^1]
        : File.Exists(OpenPaths[^1]) ? Path.GetDirectoryName(OpenPaths[^1]) : null;

    void CreateFolder(string name) => Attempt(() =>
    {
        if (!SafeFiles.IsPlainName(name))
            return $"\"{name}\" is no plain name, so no folder was made.";
        if (ChosenFolder() is not { } folder)
            return "The chosen folder no longer exists.";

        var made = Directory.CreateDirectory(Path.Join(folder, name));
        GetAllSubDirectoriesAndFiles();
        return $"Folder: {made.FullName}";
    });

    void Open() => Close(() => Path.Exists(OpenPaths[^1])
        ? "Opening File: " + OpenPaths[^1]
        : "The File you are trying to open must have gotten moved, or deleated.");

    void Save() => Close(() =>
    {
        if (!Path.Exists(FileToSave))
            return "The file/folder your trying to save no longer exists.";
        if (ChosenFolder() is not { } folder)
            return "The directory you're trying to save in no longer exists";

        return SafeFiles.IsPlainName(NameOfFileToSave)
            ? OverwriteDuplicates(FileToSave, Path.Join(folder, NameOfFileToSave))
            : $"Not saved: \"{NameOfFileToSave}\" is no plain name.";
    });

    /// <summary>A file replaces a file, in one step. Nothing is ever deleted to make room.</summary>
    static string OverwriteDuplicates(string source, string destination)
    {
        if (source == destination)
            return $"Saved: {destination}";
        if (Directory.Exists(destination))
            return $"Not saved: there is a folder at {destination}";

        if (File.Exists(source))
            File.Move(source, destination, overwrite: true);
        else
            Directory.Move(source, destination);
        return $"Saved: {destination}";
    }

    void Cancel() => Close(() =>
    {
        if (WinType == WindowType.Open)
            return "";

        if (Directory.Exists(FileToSave))
            Directory.Delete(FileToSave, recursive: true);
        else
            File.Delete(FileToSave);
        return "Deleate: " + FileToSave;
    });

    void Close(Func<string> lastAction)
    {
        Attempt(lastAction);
        WindowOpen = false;
    }

    void Attempt(Func<string> action)
    {
        try
        {
            Say(action());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Say($"Failed: {failure.Message}");
            Host.Report(Outcome);
        }
    }

    void Say(string outcome) => Debug.Log(Outcome = outcome);
}
