namespace FreeKick.Platform;

/// <summary>Something other than a plain file stands where the game keeps one.</summary>
public sealed class NotAFileException(string path, NotAFile what) : IOException($"{path} is {what.Described()}, not a file.")
{
    public NotAFile What { get; } = what;
}

/// <summary>What stands where the game keeps a plain file.</summary>
public enum NotAFile
{
    Folder,
    Link,
    PipeOrDevice,
    /// <summary>A plain file that has another name as well, so that writing it would write that one.</summary>
    SecondName,
}

public static class NotAFileWords
{
    /// <summary>It, as a line of the log says it.</summary>
    public static string Described(this NotAFile what) => what switch
    {
        NotAFile.Folder => "a folder",
        NotAFile.Link => "a link",
        NotAFile.PipeOrDevice => "a pipe or a device",
        NotAFile.SecondName => "a hard link",
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };
}
