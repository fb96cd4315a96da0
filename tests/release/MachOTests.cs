/*
 * Checks how MachO reads, signs, verifies and splits Mach-O files, using small ones that TinyMachO
 * builds in memory. The signing tests follow one path: Make gives the bytes, Read parses them,
 * SignedAdHoc returns the signed bytes, and a second Read with CheckSignature verifies them. Tests
 * of a refusal change or cut those bytes in between and expect an InvalidDataException. The name
 * passed to Read or Thin opens its message, which is how the tests tell a reasoned refusal from a
 * stray failure.
 */
using System.Security.Cryptography;

namespace FreeKick.Release.Tests;

public class MachOTests
{
    /// <summary>
    /// Built with no arguments, so these signatures bind neither an Info.plist hash nor a resources
    /// hash.
    /// </summary>
    static CodeSignature.Bound Nothing => new();

    /// <summary>
    /// The sizes pick different last pages: 0x5234 bytes round up to 0x5240 and end in a page of
    /// 576 bytes, 0x5000 ends in a whole page, and 0x4001 rounds up to 0x4010 and leaves only 16
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData(MachO.Arm64, TinyMachO.Program, 0x1234)]
    [InlineData(MachO.X64, TinyMachO.Library, 0x1000)]
    [InlineData(MachO.Arm64, TinyMachO.Library, 1)]
    public void A_file_signed_ad_hoc_has_every_page_hashed_and_reads_back(int cpu, int kind, int linkEditSize)
    {
        var file = TinyMachO.Make(cpu, kind, linkEditSize: linkEditSize);
        var signed = MachO.Read(file, "tiny").SignedAdHoc("tiny", Nothing);
        var directory = MachO.Read(signed, "signed").CheckSignature();

        // The code is the file as it was, with room for a load command, up to a 16-byte boundary.
        long code = (file.Length + 15) & ~15;
        Assert.Equal(code, directory.CodeLimit);
        Assert.Equal((code + 4095) / 4096, directory.Pages.Length);
        Assert.Equal(SHA256.HashData(signed.AsSpan(4096, 4096)), directory.Pages[1]);
        int lastPage = directory.Pages.Length - 1;
        // Hashed from the signed bytes and not from the input, because the last page takes in the
        // padding up to the 16-byte boundary.
        Assert.Equal(SHA256.HashData(signed.AsSpan(4096 * lastPage, (int)code - 4096 * lastPage)), directory.Pages[^1]);
        Assert.Equal("tiny", directory.Identifier);
        Assert.Equal(kind == TinyMachO.Program ? 1ul : 0ul, directory.ExecSegmentFlags);
        Assert.Equal(0x4000ul, directory.ExecSegmentLimit);
        // The comparison starts at 4096 because signing changes the load commands, which lie in
        // the first page. The rest must stay as the linker left it.
        Assert.True(file.AsSpan(4096).SequenceEqual(signed.AsSpan(4096, file.Length - 4096)));

        // Signed again, the signature takes the place of the old one.
        Assert.Equal(signed, MachO.Read(signed, "signed").SignedAdHoc("tiny", Nothing));
    }

    /// <summary>
    /// The offset divided by 4096 gives the page: 0x1800 is 6144, in page 1, and 0x4000 + 0x1233 is
    /// 21043, the last byte of the unsigned file, in page 5.
    /// </summary>
    [Theory]
    [InlineData(0x1800, "page 1 (bytes 4096 on)")]
    [InlineData(0x4000 + 0x1233, "page 5 (bytes 20480 on)")]
    public void A_byte_changed_after_signing_names_its_page(int at, string fault)
    {
        var signed = MachO.Read(TinyMachO.Make(), "tiny").SignedAdHoc("tiny", Nothing);
        signed[at] ^= 1;
        var e = Assert.Throws<InvalidDataException>(() => MachO.Read(signed, "tiny").CheckSignature());
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void A_signature_that_lies_about_its_requirements_or_is_cut_short_is_refused()
    {
        var signed = MachO.Read(TinyMachO.Make(), "tiny").SignedAdHoc("tiny", Nothing);
        var changed = (byte[])signed.Clone();
        // Searched from the end because the signature follows the code. The blob is a magic, a
        // length and a count of four bytes each, big-endian, so byte 11 is the lowest of the
        // count. The blob keeps its length, and the hash held in the code directory stays as it
        // was.
        int requirements = changed.AsSpan().LastIndexOf(new byte[] { 0xfa, 0xde, 0x0c, 0x01 });
        changed[requirements + 11] = 1; // a count of requirements where there are none
        var e = Assert.Throws<InvalidDataException>(() => MachO.Read(changed, "tiny").CheckSignature());
        Assert.Contains("requirements", e.Message);
        // Only the tail goes; the load commands still describe the file at its full length.
        Assert.Throws<InvalidDataException>(() => MachO.Read(signed[..^40], "tiny").CheckSignature());
    }

    [Fact]
    public void Whatever_byte_of_a_signature_is_damaged_the_check_tells_it_as_a_fault_of_the_file_or_finds_it_harmless()
    {
        var file = TinyMachO.Make();
        var signed = MachO.Read(file, "tiny").SignedAdHoc("tiny", Nothing);
        int hashes = 0;
        // Starts where the code ends, so that only signature bytes are damaged. The three masks
        // flip the lowest bit, the highest bit and the whole byte.
        for (int at = (file.Length + 15) & ~15; at < signed.Length; at++)
            foreach (byte change in new byte[] { 0x01, 0x80, 0xff })
            {
                // A fresh copy for each change, so that damages don't add up.
                var damaged = (byte[])signed.Clone();
                damaged[at] ^= change;
                // No exception counts as harmless. One of another type, or without the name in
                // front, gets past the filter and fails the test.
                try
                {
                    MachO.Read(damaged, "tiny").CheckSignature();
                }
                catch (InvalidDataException e) when (e.Message.StartsWith("tiny: "))
                {
                    hashes += e.Message.Contains("match") ? 1 : 0;
                }
            }
        // Each byte of the page hashes and of the hash of the requirements is one that matters.
        Assert.True(hashes >= 3 * 32 * 6, $"only {hashes} changes were found in the hashes");
    }

    [Fact]
    public void A_signed_file_or_a_universal_one_cut_short_anywhere_is_refused_with_a_reason()
    {
        var signed = MachO.Read(TinyMachO.Make(), "tiny").SignedAdHoc("tiny", Nothing);
        var universal = TinyMachO.Universal((MachO.X64, TinyMachO.Make(MachO.X64)), (MachO.Arm64, signed));
        // The part for arm64 comes last, and the file goes on to a 16 KiB boundary after it.
        int armEnd = universal.AsSpan().LastIndexOf(signed.AsSpan(signed.Length - 64)) + 64;

        foreach (var (file, end) in new[] { (signed, signed.Length), (universal, armEnd) })
        {
            // Every byte of the headers and the load commands, and a stride through the rest.
            foreach (var cut in Enumerable.Range(0, end).Where(at => at < 0x400 || at % 61 == 0))
            {
                var e = Assert.Throws<InvalidDataException>(
                    () => MachO.Read(MachO.Thin(file[..cut], MachO.Arm64, "cut"), "cut").CheckSignature());
                Assert.StartsWith("cut: ", e.Message);
            }
        }
    }

    [Fact]
    public void A_file_without_room_for_the_signature_command_is_refused_with_a_reason()
    {
        // The header and the three commands end at byte 280 and the code begins at 288. The 8
        // bytes between are too few for the 16 of a signature command.
        var crowded = TinyMachO.Make(sectionAt: 32 + 152 + 72 + 24 + 8);
        var e = Assert.Throws<InvalidDataException>(() => MachO.Read(crowded, "crowded").SignedAdHoc("crowded", Nothing));
        Assert.Equal("crowded: it has no room for one more load command, which its signature needs.", e.Message);
    }

    [Fact]
    public void A_universal_file_gives_the_part_for_each_processor_and_says_which_it_lacks()
    {
        var arm = TinyMachO.Make(MachO.Arm64, seed: 2);
        var intel = TinyMachO.Make(MachO.X64, linkEditSize: 0x4321, seed: 3);
        var universal = TinyMachO.Universal((MachO.X64, intel), (MachO.Arm64, arm));

        Assert.True(MachO.IsMachO(universal) && MachO.IsMachO(arm));
        Assert.Equal(arm, MachO.Thin(universal, MachO.Arm64, "both"));
        Assert.Equal(intel, MachO.Thin(universal, MachO.X64, "both"));
        // A file for one processor comes back as the same array, not as a copy.
        Assert.Same(arm, MachO.Thin(arm, MachO.Arm64, "arm"));
        var onlyIntel = TinyMachO.Universal((MachO.X64, intel));
        var e = Assert.Throws<InvalidDataException>(() => MachO.Thin(onlyIntel, MachO.Arm64, "intel"));
        Assert.Equal("intel: it has no part for arm64.", e.Message);

        // A Java class starts with the same four bytes.
        Assert.False(MachO.IsMachO([0xca, 0xfe, 0xba, 0xbe, 0, 0, 0, 52]));
    }

    [Fact]
    public void The_oldest_system_comes_from_the_build_version()
    {
        // The version is packed with the major number in the upper 16 bits, then a byte each for
        // minor and patch: 0x000a0f00 is 10, 15, 0.
        Assert.Equal(new Version(10, 15, 0), MachO.Read(TinyMachO.Make(minimumSystem: 0x000a0f00), "tiny").MinimumSystem);
        Assert.Equal(new Version(12, 3, 1), MachO.Read(TinyMachO.Make(minimumSystem: 0x000c0301), "tiny").MinimumSystem);
    }
}
