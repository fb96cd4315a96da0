namespace FreeKick.Desktop.Tests;

/// <summary>A folder that lasts for one test. Its name has a space and a letter beyond ASCII, as players' folders do.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("freistoß test ").FullName;

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public string Write(string file, string text)
    {
        File.WriteAllText(PathOf(file), text);
        return PathOf(file);
    }

    /// <summary>A file's text; empty while there is no such file.</summary>
    public string Read(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
