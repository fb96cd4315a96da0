/*
 * Checks how VersionResource reads the texts of a Windows version resource and replaces one in
 * place. The sample is the assembly that holds VersionResource itself, loaded from disk as raw
 * bytes. Its texts are compared with the expected product data, a replacement is read back, and
 * damaged or foreign input must be refused with a message that starts with the given name.
 */
using System.Text;

namespace FreeKick.Release.Tests;

public class VersionResourceTests
{
    // Any library that the compiler builds carries the version resource that it writes for a Windows program.
    static byte[] Library() => File.ReadAllBytes(typeof(VersionResource).Assembly.Location);

    [Fact]
    public void The_texts_are_the_games_own_and_the_file_name_can_be_replaced_by_one_as_long()
    {
        var library = Library();
        var texts = VersionResource.Read(library, "library");
        Assert.Equal("Free Kick", texts["ProductName"]);
        Assert.Equal("The Free Kick developers", texts["CompanyName"]);
        Assert.StartsWith("Copyright © ", texts["LegalCopyright"]);
        Assert.Equal("FreeKick.Release.dll", texts["OriginalFilename"]);

        // Changes the array itself, which is why it is read again below. Both names have 20
        // characters, so nothing in the resource has to move.
        VersionResource.Replace(library, "OriginalFilename", "FreeKick.Release.exe", "library");
        var renamed = VersionResource.Read(library, "library");
        Assert.Equal("FreeKick.Release.exe", renamed["OriginalFilename"]);
        // Compares the remaining pairs in order, so a replacement that spilled into a neighbouring
        // text would show.
        Assert.Equal(texts.Where(t => t.Key != "OriginalFilename"), renamed.Where(t => t.Key != "OriginalFilename"));
    }

    [Fact]
    public void A_name_of_another_length_or_a_file_that_is_no_program_is_refused_with_a_reason()
    {
        var e = Assert.Throws<InvalidDataException>(
            () => VersionResource.Replace(Library(), "OriginalFilename", "Game.exe", "library"));
        Assert.Equal(
            "library: its OriginalFilename \"FreeKick.Release.dll\" can only be replaced by a text as long, " +
            "and \"Game.exe\" is not.",
            e.Message);
        var text = "plain text, long enough to have a header ......................"u8.ToArray();
        Assert.Equal("notes: it is no Windows program.",
            Assert.Throws<InvalidDataException>(() => VersionResource.Read(text, "notes")).Message);
    }

    [Fact]
    public void A_program_cut_short_before_the_end_of_its_version_resource_is_refused_with_a_reason()
    {
        var library = Library();
        // The resource begins with three 16-bit words, 6 bytes in all, before this UTF-16 key. The
        // first word is the length of the whole resource, which gives its end.
        int start = library.AsSpan().IndexOf(Encoding.Unicode.GetBytes("VS_VERSION_INFO")) - 6;
        int end = start + BitConverter.ToUInt16(library, start);

        // Every byte of the headers and of the resource, and a stride through what lies between.
        var cuts = Enumerable.Range(0, 0x400).Concat(Enumerable.Range(0x400, start - 0x400).Where(at => at % 97 == 0))
            .Concat(Enumerable.Range(start, end - start));
        // The longest cut is end - 1, which lacks just the last byte of the resource.
        foreach (var cut in cuts)
        {
            var e = Assert.Throws<InvalidDataException>(() => VersionResource.Read(library[..cut], "cut"));
            Assert.StartsWith("cut: it ", e.Message);
        }
    }
}
