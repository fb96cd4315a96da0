namespace FreeKick.Platform;

/// <summary>
/// Finds the assets: beside the program in a packaged game, among the resources of a macOS application bundle, whose
/// program is in Contents/MacOS, or above the program in a source tree.
/// </summary>
public static class AssetFolder
{
    /// <exception cref="DirectoryNotFoundException">There is no assets folder beside or above the program.</exception>
    public static string Locate() => Locate(AppContext.BaseDirectory);

    /// <summary>The same for a program in <paramref name="programFolder"/>.</summary>
    /// <exception cref="DirectoryNotFoundException">There is no assets folder beside or above the program.</exception>
    public static string Locate(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder != null; folder = folder.Parent)
        {
            foreach (var place in (string[])["assets", "Resources/assets"])
            {
                var assets = Path.Combine(folder.FullName, place);
                if (File.Exists(Path.Combine(assets, "LICENSES.md")))
                    return assets;
            }
        }
        throw new DirectoryNotFoundException($"The game's assets folder is missing from {programFolder}");
    }
}
