/*
 * Signs a macOS application bundle and verifies the result. Seal works from the inside out,
 * because each layer holds hashes of the one before: libraries are signed first, then the resource
 * seal hashes all covered files, and the program's signature comes last and binds the seal and
 * Info.plist. Any change to a covered file afterwards makes the bundle invalid until it is sealed
 * again. Check reads the same layers back from disk and gathers mismatches in a Report. Both rely
 * on Files for what the seal covers, so that they can't disagree about it.
 */
using System.Security.Cryptography;

namespace FreeKick.Release;

/// <summary>
/// An application bundle, sealed as macOS checks it before a first start: every library in it signed ad hoc, every other
/// file hashed in Contents/_CodeSignature/CodeResources, and the program's signature binding that seal and Info.plist.
/// </summary>
sealed class Bundle
{
    const string SealFolder = "_CodeSignature", SealFile = SealFolder + "/CodeResources";

    /// <summary>
    /// The path of the Contents folder, to which all names in the seal and in messages are
    /// relative.
    /// </summary>
    readonly string contents;

    public Bundle(string app)
    {
        contents = Path.Combine(app, "Contents");
        if (!File.Exists(Path.Combine(contents, "Info.plist")))
            throw new FileNotFoundException($"{app} is no application bundle: it has no Contents/Info.plist.");
    }

    /// <summary>What a check found: what is sealed, and every fault.</summary>
    public sealed record Report(int Files, int Libraries, Version? MinimumSystem, string? StatedSystem, List<string> Faults);

    public void Seal()
    {
        var info = Info();
        string programPath = ProgramPath(info);
        // Read at the start because the libraries are cut down to this program's processor, but
        // signed only at the end, when the seal exists.
        var program = MachO.Read(File.ReadAllBytes(programPath), Relative(programPath));

        // The libraries first, since the seal records each one by the hash of its signature.
        foreach (var path in Files(info).Where(IsMachO))
        {
            string where = Relative(path);
            // A library may hold code for several processors. Only the part for the program's is
            // kept, so the file can shrink.
            var library = MachO.Read(MachO.Thin(File.ReadAllBytes(path), program.Cpu, where), where);
            // The file name serves as identifier: libfoo.dylib is signed as "libfoo". A library
            // binds neither Info.plist nor a seal, hence the empty Bound.
            Replace(path, library.SignedAdHoc(Path.GetFileNameWithoutExtension(path), new CodeSignature.Bound()));
        }

        // Files is listed again here, so that the hashes are taken from the libraries as they are
        // now, after signing.
        var seal = Plist.Write(ResourceSeal.Make(ByName(Files(info))));
        Directory.CreateDirectory(Path.Combine(contents, SealFolder));
        File.WriteAllBytes(Path.Combine(contents, SealFile), seal);

        // Info.plist must not be edited after this point, as its hash goes into the program's
        // signature.
        var bound = new CodeSignature.Bound(SHA256.HashData(File.ReadAllBytes(InfoPath)), SHA256.HashData(seal));
        Replace(programPath, program.SignedAdHoc(Text(info, "CFBundleIdentifier"), bound));
    }

    /// <summary>Reads back all that <see cref="Seal"/> wrote, as the system would, and names whatever doesn't match.</summary>
    public Report Check()
    {
        // Bad signatures and mismatches are collected, so one run names as many as it can. An
        // Info.plist without an executable's name still throws, since nothing can be checked then.
        var faults = new List<string>();
        var info = Info();
        string programPath = ProgramPath(info);
        // Stays 0 if the program can't be read, and the libraries are then not compared with it.
        int cpu = 0;
        Version? needed = null;

        void Needs(MachO code)
        {
            // Keeps the highest version that any code asks for. Version's operators put null below
            // every version, so the first one found replaces the null, and code that states none
            // changes nothing.
            if (code.MinimumSystem > needed)
                needed = code.MinimumSystem;
        }

        // The first InvalidDataException ends the program's own checks, but the libraries and the
        // seal are still looked at.
        try
        {
            var program = MachO.Read(File.ReadAllBytes(programPath), Relative(programPath));
            cpu = program.Cpu;
            Needs(program);
            var signature = program.CheckSignature();
            if (signature.Identifier != Text(info, "CFBundleIdentifier"))
                faults.Add($"The program is signed as {signature.Identifier}, not as the bundle's identifier.");
            if (!signature.Special(CodeSignature.InfoSlot).SequenceEqual(SHA256.HashData(File.ReadAllBytes(InfoPath))))
                faults.Add("The program's signature doesn't bind Info.plist as it is.");
            var sealPath = Path.Combine(contents, SealFile);
            if (!File.Exists(sealPath))
                faults.Add($"The bundle has no {SealFile}.");
            else if (!signature.Special(CodeSignature.ResourcesSlot).SequenceEqual(SHA256.HashData(File.ReadAllBytes(sealPath))))
                faults.Add($"The program's signature doesn't bind {SealFile} as it is.");
        }
        catch (InvalidDataException e)
        {
            faults.Add(e.Message);
        }

        int libraries = 0;
        foreach (var path in Files(info).Where(IsMachO))
        {
            libraries++;
            // Each library has its own try, so a broken one is noted and the next is still
            // checked. It counts as a library all the same.
            try
            {
                var library = MachO.Read(File.ReadAllBytes(path), Relative(path));
                Needs(library);
                if (cpu != 0 && library.Cpu != cpu)
                    faults.Add($"{Relative(path)} is built for {MachO.CpuName(library.Cpu)}, " +
                        $"the program for {MachO.CpuName(cpu)}.");
                library.CheckSignature();
            }
            catch (InvalidDataException e)
            {
                faults.Add(e.Message);
            }
        }

        int files = 0;
        try
        {
            // A missing or unreadable seal becomes a fault here, and the number of files stays 0.
            var seal = Plist.ReadDictionary(Path.Combine(contents, SealFile));
            faults.AddRange(ResourceSeal.Check(seal, ByName(Files(info))));
            files = ((IDictionary<string, object>)seal["files2"]).Count;
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            faults.Add(e.Message);
        }

        if (!info.TryGetValue("LSMinimumSystemVersion", out var minimum) || minimum is not string stated ||
            !Version.TryParse(stated, out var least))
            faults.Add("Info.plist doesn't say which macOS the game needs at least (LSMinimumSystemVersion).");
        else if (needed > new Version(least.Major, least.Minor, Math.Max(least.Build, 0)))
            faults.Add($"Info.plist says the game runs on macOS {stated}, but its code needs {needed}.");

        return new Report(files, libraries, needed, minimum as string, faults);
    }

    string InfoPath => Path.Combine(contents, "Info.plist");

    SortedDictionary<string, object> Info() => Plist.ReadDictionary(InfoPath);

    string ProgramPath(SortedDictionary<string, object> info) =>
        Path.Combine(contents, "MacOS", Text(info, "CFBundleExecutable"));

    /// <summary>
    /// A missing key, a value that isn't a string and an empty string are all refused alike.
    /// </summary>
    static string Text(SortedDictionary<string, object> info, string key) =>
        info.TryGetValue(key, out var value) && value is string text && text != ""
            ? text
            : throw new FormatException($"Info.plist has no {key}.");

    /// <summary>Every file that the seal covers: all of Contents but the seal itself and the program, which is signed.</summary>
    IEnumerable<string> Files(SortedDictionary<string, object> info)
    {
        string program = ProgramPath(info);
        var entries = Directory.EnumerateFileSystemEntries(contents, "*", SearchOption.AllDirectories);
        // Sorting reads the whole listing before the first path is returned, so Seal can rewrite
        // files while it walks through them. It also makes the order the same on every machine.
        foreach (var path in entries.Order(StringComparer.Ordinal))
        {
            var entry = new FileInfo(path);
            // Checked before anything is left out, so links to folders are refused too.
            if (entry.LinkTarget != null)
                throw new IOException($"{Relative(path)} is a link, which this seal doesn't record.");
            bool unsealed = path == program || Relative(path).StartsWith(SealFolder + "/");
            if (!entry.Attributes.HasFlag(FileAttributes.Directory) && !unsealed)
                yield return path;
        }
    }

    static bool IsMachO(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> start = stackalloc byte[8];
        // A file shorter than 8 bytes can't be one and gives false, where an exact read would
        // throw at its end.
        return file.ReadAtLeast(start, 8, throwOnEndOfStream: false) == 8 && MachO.IsMachO(start);
    }

    Dictionary<string, string> ByName(IEnumerable<string> paths) =>
        paths.ToDictionary(Relative, path => path, StringComparer.Ordinal);

    /// <summary>
    /// The seal's names use forward slashes, even when the bundle is sealed on Windows:
    /// Resources\a.txt becomes Resources/a.txt.
    /// </summary>
    string Relative(string path) => Path.GetRelativePath(contents, path).Replace('\\', '/');

    /// <summary>Writes the file anew, keeping whether it may be run.</summary>
    static void Replace(string path, byte[] bytes)
    {
        // Windows has no Unix file modes and throws on these calls, so both are skipped there.
        var mode = OperatingSystem.IsWindows() ? default : File.GetUnixFileMode(path);
        File.WriteAllBytes(path, bytes);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }
}
