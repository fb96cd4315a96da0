/*
 * Lays out empty program and assets folders in a temporary folder, which is deleted afterwards,
 * and checks that the assets are found from the program's folder.
 */
namespace FreeKick.Platform.Tests;

public sealed class AssetFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("asset folder ").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The assets lie within the program's folder, in a bundle's Resources beside it, or four
    /// levels up at the root.
    /// </summary>
    [Theory]
    [InlineData("FreeKick-1-linux-x64", "FreeKick-1-linux-x64/assets")]
    [InlineData("FreeKick.app/Contents/MacOS", "FreeKick.app/Contents/Resources/assets")]
    [InlineData("artifacts/bin/FreeKick.Desktop/debug", "assets")]
    public void The_assets_are_found_from_the_program_as_each_kind_of_game_lays_them_out(string program, string assets)
    {
        Directory.CreateDirectory(Path.Combine(root, program));
        Directory.CreateDirectory(Path.Combine(root, assets));
        File.WriteAllText(Path.Combine(root, assets, "LICENSES.md"), "");

        Assert.Equal(Path.Combine(root, assets), AssetFolder.Locate(Path.Combine(root, program)));
    }
}
