using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace FreeKick.Release;

/// <summary>
/// An application bundle, sealed as macOS checks it before a first start: every library in it signed ad hoc, every other
/// file hashed in Contents/_CodeSignature/CodeResources, and the program's signature binding that seal and Info.plist.
/// </summary>
sealed class Bundle
{
    const string SealFolder = "_CodeSignature", SealFile = SealFolder + "/CodeResources";

    readonly string contents;

    public Bundle(string app)
    {
        contents = Path.Combine(app, "Contents");
        if (!File.Exists(Path.Combine(contents, "Info.plist")))
            throw new FileNotFoundException($"{app} is no application bundle: it has no Contents/Info.plist.");
    }

    /// <summary>What a check found: what is sealed, and every fault.</summary>
    public sealed record Report(int Files, int Libraries, Version? MinimumSystem, List<string> Faults);

    public void Seal()
    {
        var info = Info();
        string programPath = ProgramPath(info);
        var program = MachO.Read(File.ReadAllBytes(programPath), Relative(programPath));

        // The libraries first, since the seal records each one by the hash of its signature.
        foreach (var path in Files(info).Where(IsMachO))
        {
            string where = Relative(path);
            var library = MachO.Read(MachO.Thin(File.ReadAllBytes(path), program.Cpu, where), where);
            Replace(path, library.SignedAdHoc(Path.GetFileNameWithoutExtension(path), new CodeSignature.Bound()));
        }

        var seal = Plist.Write(ResourceSeal.Make(Files(info).Select(Relative)
            .ToDictionary(file => file, file => Path.Combine(contents, file), StringComparer.Ordinal)));
        Directory.CreateDirectory(Path.Combine(contents, SealFolder));
        File.WriteAllBytes(Path.Combine(contents, SealFile), seal);

        var bound = new CodeSignature.Bound(SHA256.HashData(File.ReadAllBytes(InfoPath)), SHA256.HashData(seal));
        Replace(programPath, program.SignedAdHoc(Text(info, "CFBundleIdentifier"), bound));
    }

    /// <summary>Reads back all that <see cref="Seal"/> wrote, as the system would, and names whatever doesn't match.</summary>
    public Report Check()
    {
        var faults = new List<string>();
        var info = Info();
        string programPath = ProgramPath(info);
        int cpu = 0;
        Version? needed = null;

        void Needs(MachO code) => needed = code.MinimumSystem > needed ? code.MinimumSystem : needed ?? code.MinimumSystem;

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
            try
            {
                var library = MachO.Read(File.ReadAllBytes(path), Relative(path));
                Needs(library);
                if (library.Cpu != cpu)
                    faults.Add($"{Relative(path)} is built for {MachO.CpuName(library.Cpu)}, the program for {MachO.CpuName(cpu)}.");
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
            var onDisk = Files(info).Select(Relative).ToDictionary(file => file, file => Path.Combine(contents, file), StringComparer.Ordinal);
            var seal = Plist.ReadDictionary(Path.Combine(contents, SealFile));
            faults.AddRange(ResourceSeal.Check(seal, onDisk));
            files = ((IDictionary<string, object>)seal["files2"]).Count;
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            faults.Add(e.Message);
        }

        if (!info.TryGetValue("LSMinimumSystemVersion", out var minimum) || minimum is not string stated || !Version.TryParse(stated, out var least))
            faults.Add("Info.plist doesn't say which macOS the game needs at least (LSMinimumSystemVersion).");
        else if (needed > new Version(least.Major, least.Minor, Math.Max(least.Build, 0)))
            faults.Add($"Info.plist says the game runs on macOS {stated}, but its code needs {needed}.");

        return new Report(files, libraries, needed, faults);
    }

    string InfoPath => Path.Combine(contents, "Info.plist");

    SortedDictionary<string, object> Info() => Plist.ReadDictionary(InfoPath);

    string ProgramPath(SortedDictionary<string, object> info) => Path.Combine(contents, "MacOS", Text(info, "CFBundleExecutable"));

    static string Text(SortedDictionary<string, object> info, string key) =>
        info.TryGetValue(key, out var value) && value is string text && text != ""
            ? text
            : throw new FormatException($"Info.plist has no {key}.");

    /// <summary>Every file that the seal covers: all of Contents but the seal itself and the program, which is signed.</summary>
    IEnumerable<string> Files(SortedDictionary<string, object> info)
    {
        string program = ProgramPath(info);
        foreach (var path in Directory.EnumerateFileSystemEntries(contents, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget != null)
                throw new IOException($"{Relative(path)} is a link, which this seal doesn't record.");
            if (entry.Attributes.HasFlag(FileAttributes.Directory) || path == program || Relative(path).StartsWith(SealFolder + "/"))
                continue;
            yield return path;
        }
    }

    static bool IsMachO(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> start = stackalloc byte[8];
        return file.ReadAtLeast(start, 8, throwOnEndOfStream: false) == 8 && MachO.IsMachO(start);
    }

    string Relative(string path) => Path.GetRelativePath(contents, path).Replace('\\', '/');

    /// <summary>Writes the file anew, keeping whether it may be run.</summary>
    static void Replace(string path, byte[] bytes)
    {
        var mode = OperatingSystem.IsWindows() ? default : File.GetUnixFileMode(path);
        File.WriteAllBytes(path, bytes);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }
}

/// <summary>
/// The seal of a bundle's resources: for each file, the SHA-1 and SHA-256 of its bytes, or, for a library in a place
/// where code goes, the hash of its signature. It keeps both the older list (files, by its rules) and the current one
/// (files2, by rules2), with the rules that say which files each must hold.
/// </summary>
static class ResourceSeal
{
    sealed record Rule(string Pattern, int Weight, bool Omit, bool Optional, bool Nested)
    {
        readonly Regex regex = new(Pattern, RegexOptions.CultureInvariant);

        public bool Matches(string path) => regex.IsMatch(path);

        public object ToPlist()
        {
            if (Weight == 1 && !Omit && !Optional && !Nested)
                return true;
            var rule = new SortedDictionary<string, object>(StringComparer.Ordinal) { ["weight"] = (long)Weight };
            if (Omit) rule["omit"] = true;
            if (Optional) rule["optional"] = true;
            if (Nested) rule["nested"] = true;
            return rule;
        }

        public static Rule FromPlist(string pattern, object value) => value switch
        {
            true => new Rule(pattern, 1, false, false, false),
            IDictionary<string, object> rule => new Rule(pattern,
                rule.TryGetValue("weight", out var weight) ? (int)(long)weight : 1,
                rule.TryGetValue("omit", out var omit) && omit is true,
                rule.TryGetValue("optional", out var optional) && optional is true,
                rule.TryGetValue("nested", out var nested) && nested is true),
            _ => throw new FormatException($"The seal's rule {pattern} is neither true nor a dictionary."),
        };
    }

    static Rule R(string pattern, int weight = 1, bool omit = false, bool optional = false, bool nested = false) =>
        new(pattern, weight, omit, optional, nested);

    static readonly Rule[] Rules =
    [
        R("^Resources/"),
        R(@"^Resources/.*\.lproj/", 1000, optional: true),
        R(@"^Resources/.*\.lproj/locversion.plist$", 1100, omit: true),
        R(@"^Resources/Base\.lproj/", 1010),
        R("^version.plist$"),
    ];

    static readonly Rule[] Rules2 =
    [
        R(@".*\.dSYM($|/)", 11),
        R(@"^(.*/)?\.DS_Store$", 2000, omit: true),
        R("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", 10, nested: true),
        R("^.*"),
        R(@"^Info\.plist$", 20, omit: true),
        R(@"^PkgInfo$", 20, omit: true),
        R("^Resources/", 20),
        R(@"^Resources/.*\.lproj/", 1000, optional: true),
        R(@"^Resources/.*\.lproj/locversion.plist$", 1100, omit: true),
        R(@"^Resources/Base\.lproj/", 1010),
        R("^[^/]+$", 10, nested: true),
        R(@"^embedded\.provisionprofile$", 20),
        R(@"^version\.plist$", 20),
    ];

    /// <summary>The seal of <paramref name="files"/>, by their paths inside Contents.</summary>
    public static SortedDictionary<string, object> Make(IReadOnlyDictionary<string, string> files)
    {
        var older = Dictionary();
        var current = Dictionary();
        foreach (var (name, path) in files)
        {
            if (Governing(Rules, name) is { Omit: false } rule)
            {
                var sha1 = SHA1.HashData(File.ReadAllBytes(path));
                older[name] = rule.Optional ? Dictionary(("hash", sha1), ("optional", true)) : sha1;
            }
            if (Governing(Rules2, name) is { Omit: false } rule2)
                current[name] = Entry(path, rule2);
        }
        return Dictionary(("files", older), ("files2", current), ("rules", RulesToPlist(Rules)), ("rules2", RulesToPlist(Rules2)));
    }

    static object Entry(string path, Rule rule)
    {
        var bytes = File.ReadAllBytes(path);
        if (rule.Nested && MachO.IsMachO(bytes))
        {
            var cdHash = MachO.Read(bytes, path).CheckSignature().CdHash;
            return Dictionary(("cdhash", cdHash), ("requirement", Requirement(cdHash)));
        }
        var entry = Dictionary(("hash", SHA1.HashData(bytes)), ("hash2", SHA256.HashData(bytes)));
        if (rule.Optional)
            entry["optional"] = true;
        return entry;
    }

    // What a library signed ad hoc is known by: nothing but the hash of its signature.
    static string Requirement(byte[] cdHash) => $"cdhash H\"{Convert.ToHexStringLower(cdHash)}\"";

    /// <summary>Compares a seal, as read back, with the files that are there, and names each difference.</summary>
    public static List<string> Check(SortedDictionary<string, object> seal, IReadOnlyDictionary<string, string> files)
    {
        var faults = new List<string>();
        var older = Part(seal, "files");
        var current = Part(seal, "files2");
        var rules = Part(seal, "rules").Select(rule => Rule.FromPlist(rule.Key, rule.Value)).ToList();
        var rules2 = Part(seal, "rules2").Select(rule => Rule.FromPlist(rule.Key, rule.Value)).ToList();

        foreach (var (name, path) in files)
        {
            if (Governing(rules2, name) is { Omit: false } rule2)
            {
                try
                {
                    if (!current.TryGetValue(name, out var entry))
                        faults.Add($"{name} is not in the seal.");
                    else if (!Same.Equals(Entry(path, rule2), entry))
                        faults.Add($"{name} doesn't match its seal.");
                }
                catch (InvalidDataException e)
                {
                    faults.Add(e.Message);
                }
            }
            if (Governing(rules, name) is { Omit: false } rule)
            {
                var sha1 = SHA1.HashData(File.ReadAllBytes(path));
                if (!older.TryGetValue(name, out var entry))
                    faults.Add($"{name} is not in the seal's older list.");
                else if (!sha1.SequenceEqual(entry is IDictionary<string, object> d && d.TryGetValue("hash", out var h) ? (byte[])h : entry as byte[] ?? []))
                    faults.Add($"{name} doesn't match its seal's older list.");
            }
        }
        foreach (var list in new[] { older, current })
            foreach (var (name, entry) in list)
                if (!files.ContainsKey(name) && !(entry is IDictionary<string, object> d && d.TryGetValue("optional", out var o) && o is true))
                    faults.Add($"{name} is sealed but missing.");
        return faults;
    }

    static SortedDictionary<string, object> Part(SortedDictionary<string, object> seal, string key) =>
        seal.TryGetValue(key, out var part) && part is SortedDictionary<string, object> dictionary
            ? dictionary
            : throw new FormatException($"The seal has no {key}.");

    /// <summary>The rule that decides about a file: of those that match it, the one of most weight.</summary>
    static Rule? Governing(IEnumerable<Rule> rules, string name) =>
        rules.Where(rule => rule.Matches(name)).MaxBy(rule => rule.Weight);

    static SortedDictionary<string, object> RulesToPlist(IEnumerable<Rule> rules) =>
        new(rules.ToDictionary(rule => rule.Pattern, rule => rule.ToPlist()), StringComparer.Ordinal);

    static SortedDictionary<string, object> Dictionary(params (string Key, object Value)[] items) =>
        new(items.ToDictionary(item => item.Key, item => item.Value), StringComparer.Ordinal);

    /// <summary>Equality of values as a property list holds them.</summary>
    static readonly IEqualityComparer<object> Same = new PlistEquality();

    sealed class PlistEquality : IEqualityComparer<object>
    {
        public new bool Equals(object? a, object? b) => (a, b) switch
        {
            (byte[] x, byte[] y) => x.SequenceEqual(y),
            (IDictionary<string, object> x, IDictionary<string, object> y) =>
                x.Count == y.Count && x.All(pair => y.TryGetValue(pair.Key, out var other) && Equals(pair.Value, other)),
            _ => object.Equals(a, b),
        };

        public int GetHashCode(object value) => 0;
    }
}
