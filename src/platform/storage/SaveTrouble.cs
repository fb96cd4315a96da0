namespace FreeKick.Platform;

/// <summary>Why the last save failed, in the few words that a player needs; <see cref="None"/> once a save succeeds.</summary>
public enum SaveTrouble
{
    None,
    DiskFull,
    NoPermission,

    /// <summary>Anything else in the way: a file that another program holds, a disk that has gone, a value refused.</summary>
    Other,
}
