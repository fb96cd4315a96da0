/*
 * Writes malformed property lists to a temporary file and checks that Plist.Read refuses them with
 * a FormatException that begins with the path.
 */
namespace FreeKick.Release.Tests;

public sealed class PlistTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row, so each has its own file, which Dispose deletes.
    /// </summary>
    readonly string path = Path.Combine(Path.GetTempPath(), $"FreeKick-plist-{Guid.NewGuid():N}.plist");

    public void Dispose() => File.Delete(path);

    [Theory]
    [InlineData("<plist><dict><key>n</key><integer>12x</integer></dict></plist>", "an <integer> holds no whole number")]
    [InlineData("<plist><integer>99999999999999999999</integer></plist>", "an <integer> holds no whole number")]
    [InlineData("<plist><data>not base 64!</data></plist>", "a <data> holds no Base64.")]
    [InlineData("<plist><dict><key>n</key><integer>1", "is no property list: ")]
    [InlineData("", "is no property list: ")]
    public void A_property_list_that_is_cut_short_or_holds_a_value_it_cant_be_is_refused_with_its_name(
        string text, string fault)
    {
        File.WriteAllText(path, text);

        var e = Assert.Throws<FormatException>(() => Plist.Read(path));
        Assert.StartsWith(path, e.Message);
        Assert.Contains(fault, e.Message);
    }
}
