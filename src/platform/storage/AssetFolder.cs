namespace FreeKick.Platform;

/// <summary>Finds the assets: beside the program in a packaged game, or above it in a source tree.</summary>
public static class AssetFolder
{
    /// <exception cref="DirectoryNotFoundException">There is no assets folder beside or above the program.</exception>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(assets, "LICENSES.md")))
                return assets;
        }
        throw new DirectoryNotFoundException($"The game's assets folder is missing from {AppContext.BaseDirectory}");
    }
}
