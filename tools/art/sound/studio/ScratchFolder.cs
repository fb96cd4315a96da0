namespace FreeKick.Art;

/// <summary>A folder for the files that pass to and from the programs that render and encode sound.</summary>
sealed class ScratchFolder : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("freekick-sound");

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public void Dispose() => folder.Delete(recursive: true);
}
