using System.Text.RegularExpressions;

namespace FreeKick.Game;

/// <summary>The file in the persistent data folder that keeps a banner, named after the last part of its address.</summary>
sealed partial class BannerCache(string path)
{
    public bool Exists => File.Exists(path);

    /// <summary>
    /// The cache of an address, or null when its last part is not a plain file name: the server must not choose a path.
    /// </summary>
    public static BannerCache? For(string address) =>
        address.Split('/')[^1] is var name && PlainName().IsMatch(name)
            ? new BannerCache(Path.Combine(Host.FilesFolder, name))
            : null;

    /// <summary>The cached picture, or null when the file doesn't hold one.</summary>
    public ForeignPicture? Read()
    {
        try
        {
            return new FileInfo(path).Length <= ForeignPicture.LargestFile
                ? ForeignPicture.Decode(PlainFile.ReadAll(path))
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(ForeignPicture picture)
    {
        try
        {
            SafeFiles.Replace(path, picture.Png);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Host.Report($"The banner could not be cached: {exception.Message}");
        }
    }

    // On Windows, names such as "NUL.png" stand for devices.
    [GeneratedRegex(@"\A(?!(?i:CON|PRN|AUX|NUL|COM[0-9]|LPT[0-9])(\.|\z))[A-Za-z0-9_][A-Za-z0-9_.-]{0,99}(?<!\.)\z")]
    private static partial Regex PlainName();
}
