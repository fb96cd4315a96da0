/*
 * Checks that sealing an app bundle signs its code and records its files, and that checking it
 * afterwards names what was changed. The constructor lays out a small unsealed bundle in a
 * temporary folder of its own, and Dispose deletes that folder. Tests call Bundle.Seal and then
 * Check on a new Bundle, so the check works from what is on disk. The chain runs from the
 * program's signature to Info.plist and CodeResources, and from CodeResources to the other files.
 */
using System.Security.Cryptography;

namespace FreeKick.Release.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The random part is in the parent folder's name, so tests don't share files; Dispose removes
    /// that parent, not just Game.app.
    /// </summary>
    readonly string app = Path.Combine(Path.GetTempPath(), $"FreeKick-bundle-{Guid.NewGuid():N}", "Game.app");
    string Contents => Path.Combine(app, "Contents");

    // A bundle as the packing script lays it out: a program, a universal library beside it, the managed code, and assets.
    public BundleTests()
    {
        Write("Info.plist", InfoPlist("12.0"));
        Write("MacOS/Game", TinyMachO.Make(seed: 4));
        // Two processors are packed in one file, so sealing has something to strip. The Arm64 part
        // asks for macOS 11.0, older than the 12.0 the program needs, so the reported minimum has
        // to come from the program.
        Write("MacOS/libsound.dylib", TinyMachO.Universal(
            (MachO.X64, TinyMachO.Make(MachO.X64, TinyMachO.Library, seed: 5)),
            (MachO.Arm64, TinyMachO.Make(MachO.Arm64, TinyMachO.Library, minimumSystem: 0x000b0000, seed: 6))));
        // This is no Mach-O file, so it is sealed by its hash like an asset and is not counted
        // among the libraries.
        Write("MacOS/Game.dll", "MZ, managed code"u8.ToArray());
        Write("Resources/assets/stage & wall.txt", "a stage"u8.ToArray());
        Write("Resources/en.lproj/InfoPlist.strings", "names"u8.ToArray());
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(app)!, recursive: true);

    void Write(string name, byte[] bytes)
    {
        var path = Path.Combine(Contents, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    static byte[] InfoPlist(string minimum) => Plist.Write(new SortedDictionary<string, object>(StringComparer.Ordinal)
    {
        ["CFBundleExecutable"] = "Game",
        ["CFBundleIdentifier"] = "org.example.game",
        ["LSMinimumSystemVersion"] = minimum,
    });

    /// <summary>
    /// Reads the seal from disk at each call, so it must follow Bundle.Seal, which makes the file.
    /// </summary>
    SortedDictionary<string, object> Seal() => Plist.ReadDictionary(Path.Combine(Contents, "_CodeSignature/CodeResources"));

    static IDictionary<string, object> Entry(SortedDictionary<string, object> seal, string list, string name) =>
        (IDictionary<string, object>)((IDictionary<string, object>)seal[list])[name];

    [Fact]
    public void A_sealed_bundle_records_every_file_and_binds_its_seal_and_Info_plist_to_the_program()
    {
        new Bundle(app).Seal();
        var report = new Bundle(app).Check();
        Assert.Empty(report.Faults);
        // The four files are those listed in files2 below, the library among them. Info.plist and
        // the program are not counted, as the program's signature covers them.
        Assert.Equal((4, 1, new Version(12, 0, 0)), (report.Files, report.Libraries, report.MinimumSystem));

        var seal = Seal();
        var files2 = (IDictionary<string, object>)seal["files2"];
        string[] sealedFiles = ["MacOS/Game.dll", "MacOS/libsound.dylib", "Resources/assets/stage & wall.txt",
            "Resources/en.lproj/InfoPlist.strings"];
        // The keys stand in ordinal order. The program is missing since it cannot be in the seal:
        // its signature holds the seal's hash, so each would depend on the other.
        Assert.Equal(sealedFiles, files2.Keys);
        var asset = Entry(seal, "files2", "Resources/assets/stage & wall.txt");
        Assert.Equal(SHA256.HashData("a stage"u8), (byte[])asset["hash2"]);
        Assert.Equal(SHA1.HashData("a stage"u8), (byte[])asset["hash"]);
        Assert.Equal(true, Entry(seal, "files2", "Resources/en.lproj/InfoPlist.strings")["optional"]);
        var files = (IDictionary<string, object>)seal["files"];
        Assert.Equal(SHA1.HashData("a stage"u8), (byte[])files["Resources/assets/stage & wall.txt"]);
        // The older list, files, holds bare SHA-1 hashes for resources and leaves out the managed
        // code, which only files2 records.
        Assert.False(files.ContainsKey("MacOS/Game.dll"));

        // The library is left with the program's processor alone, signed, and known by the hash of its code directory.
        var library = MachO.Read(File.ReadAllBytes(Path.Combine(Contents, "MacOS/libsound.dylib")), "library");
        Assert.Equal(MachO.Arm64, library.Cpu);
        // The code directory's hash is its SHA-256 cut to the first 20 bytes. The seal keeps this
        // for the library in place of a hash of the whole file.
        var cdHash = SHA256.HashData(library.CheckSignature().Blob)[..20];
        var nested = Entry(seal, "files2", "MacOS/libsound.dylib");
        Assert.Equal(cdHash, (byte[])nested["cdhash"]);
        Assert.Equal($"cdhash H\"{Convert.ToHexStringLower(cdHash)}\"", nested["requirement"]);

        var program = MachO.Read(File.ReadAllBytes(Path.Combine(Contents, "MacOS/Game")), "program").CheckSignature();
        Assert.Equal("org.example.game", program.Identifier);
        // Both slots hold hashes of the files exactly as they lie on disk, so Info.plist and the
        // seal must be final before the program is signed.
        Assert.Equal(SHA256.HashData(File.ReadAllBytes(Path.Combine(Contents, "Info.plist"))),
            program.Special(CodeSignature.InfoSlot));
        Assert.Equal(SHA256.HashData(File.ReadAllBytes(Path.Combine(Contents, "_CodeSignature/CodeResources"))),
            program.Special(CodeSignature.ResourcesSlot));

        // Sealed again, nothing changes.
        var before = File.ReadAllBytes(Path.Combine(Contents, "MacOS/Game"));
        new Bundle(app).Seal();
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(Contents, "MacOS/Game")));
    }

    /// <summary>
    /// The first text picks a case of the switch in the test below; the second is the whole fault
    /// expected, word for word.
    /// </summary>
    public static TheoryData<string, string> Tamperings => new()
    {
        { "change an asset", "Resources/assets/stage & wall.txt doesn't match its seal." },
        { "add an asset", "Resources/assets/extra.txt is not in the seal." },
        { "delete an asset", "Resources/assets/stage & wall.txt is sealed but missing." },
        { "change Info.plist", "The program's signature doesn't bind Info.plist as it is." },
        { "change the seal", "The program's signature doesn't bind _CodeSignature/CodeResources as it is." },
        { "re-sign the library", "MacOS/libsound.dylib doesn't match its seal." },
        { "change the library", "MacOS/libsound.dylib: page 2 (bytes 8192 on) doesn't match its hash." },
        { "claim an older macOS", "Info.plist says the game runs on macOS 11.0, but its code needs 12.0.0." },
    };

    [Theory]
    [MemberData(nameof(Tamperings))]
    public void A_bundle_changed_after_sealing_fails_its_check_by_name(string change, string fault)
    {
        new Bundle(app).Seal();
        string asset = Path.Combine(Contents, "Resources/assets/stage & wall.txt");
        string library = Path.Combine(Contents, "MacOS/libsound.dylib");
        // A name without a case would change nothing, and the test would then fail for want of its
        // fault.
        switch (change)
        {
            case "change an asset": File.WriteAllText(asset, "a harder stage"); break;
            case "add an asset": File.WriteAllText(Path.Combine(Contents, "Resources/assets/extra.txt"), "more"); break;
            case "delete an asset": File.Delete(asset); break;
            case "change Info.plist": File.AppendAllText(Path.Combine(Contents, "Info.plist"), " "); break;
            case "change the seal": File.AppendAllText(Path.Combine(Contents, "_CodeSignature/CodeResources"), " "); break;
            case "re-sign the library":
                // The new signature is sound in itself but carries another identifier, so the code
                // directory's hash no longer matches the one in the seal.
                var other = MachO.Read(File.ReadAllBytes(library), "library").SignedAdHoc("other", new CodeSignature.Bound());
                File.WriteAllBytes(library, other);
                break;
            case "change the library":
                var bytes = File.ReadAllBytes(library);
                // 0x2345 is 9029, which lies in page 2 of 4096 bytes, from 8192 on. The code
                // directory is untouched and still matches the seal, so only the page hash can
                // show the flipped bit.
                bytes[0x2345] ^= 1;
                File.WriteAllBytes(library, bytes);
                break;
            case "claim an older macOS": Write("Info.plist", InfoPlist("11.0")); break;
        }
        // One change can cause several faults: a rewritten Info.plist also breaks its binding to
        // the program. The test therefore asks only that the expected one is among them.
        Assert.Contains(fault, new Bundle(app).Check().Faults);
    }

    [Fact]
    public void A_bundle_that_was_never_sealed_says_what_it_lacks()
    {
        var faults = new Bundle(app).Check().Faults;
        Assert.Contains("program: it isn't signed.", faults.Select(f => f.Replace("MacOS/Game", "program")));
        // Before sealing, the library is still the universal file with two processors, which does
        // not count as a 64-bit Mach-O file.
        Assert.Contains("MacOS/libsound.dylib: it is no 64-bit Mach-O file.", faults);
        Assert.Contains(faults, f => f.Contains("CodeResources"));
    }
}
