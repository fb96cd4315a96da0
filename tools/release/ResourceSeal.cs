using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace FreeKick.Release;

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
                !rule.TryGetValue("weight", out var weight) ? 1
                    : weight is long w ? (int)w
                    : throw new FormatException($"The seal's rule {pattern} has a weight that is no number."),
                rule.TryGetValue("omit", out var omit) && omit is true,
                rule.TryGetValue("optional", out var optional) && optional is true,
                rule.TryGetValue("nested", out var nested) && nested is true),
            _ => throw new FormatException($"The seal's rule {pattern} is neither true nor a dictionary."),
        };
    }

    static Rule R(string pattern, int weight = 1, bool omit = false, bool optional = false, bool nested = false) =>
        new(pattern, weight, omit, optional, nested);

    // The rules that an application's seal has always had, so that a Mac reads each file as it expects: the older list
    // holds only the resources, the current one everything, with the libraries where code goes known by their signatures.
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
        R("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/",
            10, nested: true),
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
                current[name] = Entry(name, path, rule2);
        }
        return Dictionary(("files", older), ("files2", current),
            ("rules", RulesToPlist(Rules)), ("rules2", RulesToPlist(Rules2)));
    }

    static object Entry(string name, string path, Rule rule)
    {
        var bytes = File.ReadAllBytes(path);
        if (rule.Nested && MachO.IsMachO(bytes))
        {
            var cdHash = MachO.Read(bytes, name).CheckSignature().CdHash;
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
                    else if (!Same.Equals(Entry(name, path, rule2), entry))
                        faults.Add($"{name} doesn't match its seal.");
                }
                catch (InvalidDataException)
                {
                    // What is wrong with the library itself is told where the libraries are checked.
                    faults.Add($"{name} doesn't match its seal.");
                }
            }
            if (Governing(rules, name) is { Omit: false } rule)
            {
                var sha1 = SHA1.HashData(File.ReadAllBytes(path));
                if (!older.TryGetValue(name, out var entry))
                    faults.Add($"{name} is not in the seal's older list.");
                else if (!sha1.SequenceEqual(OlderHash(entry)))
                    faults.Add($"{name} doesn't match its seal's older list.");
            }
        }
        foreach (var list in new[] { older, current })
            foreach (var (name, entry) in list)
                if (!files.ContainsKey(name) && !IsOptional(entry))
                    faults.Add($"{name} is sealed but missing.");
        return faults;
    }

    static byte[] OlderHash(object entry) =>
        (entry is IDictionary<string, object> d && d.TryGetValue("hash", out var hash) ? hash : entry) as byte[] ?? [];

    static bool IsOptional(object entry) =>
        entry is IDictionary<string, object> d && d.TryGetValue("optional", out var optional) && optional is true;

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
