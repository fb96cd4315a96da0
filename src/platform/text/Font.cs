using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>A typeface, with the fonts that stand in for the scripts that it lacks.</summary>
public sealed class Font
{
    readonly string file;

    Font(string name, string file, float fallbackSlant) => (Name, this.file, FallbackSlant) = (name, file, fallbackSlant);

    public static Font Bold { get; } = new("Bold", "Latin.ttf", 0);

    /// <summary>Heavy and slanted, for headlines.</summary>
    public static Font Headline { get; } = new("Headline", "LatinItalic.ttf", 0.2f);

    public static IReadOnlyList<Font> All { get; } = [Bold, Headline];

    public string Name { get; }

    /// <summary>How far the upright stand-ins are slanted to match.</summary>
    internal float FallbackSlant { get; }

    /// <summary>The fonts in the machine's font folders, named after their files.</summary>
    public static IEnumerable<Font> Installed() =>
        from folder in FontFolders().Distinct()
        where Directory.Exists(folder)
        from path in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
        where Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc"
        orderby Path.GetFileName(path)
        select new Font(Path.GetFileNameWithoutExtension(path), path, 0);

    // Windows has one folder of fonts. Linux and macOS keep the system's apart from the user's, and macOS keeps most of its
    // own in collections.
    static IEnumerable<string> FontFolders()
    {
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        yield return "/usr/share/fonts";
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
        if (Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } home)
            yield return Path.Combine(home, "Library/Fonts");
    }

    /// <summary>The faces to try in turn. Han characters are drawn differently in each language that uses them.</summary>
    internal SKTypeface[] Faces(string language)
    {
        var own = language switch
        {
            "zh-CN" => "ChineseSimplified.otf",
            "zh-CHS" => "ChineseTraditional.otf",
            "ko" => "Korean.otf",
            _ => "Japanese.otf",
        };
        string[] files = [file, own, "Thai.ttf", "Korean.otf", "Japanese.otf", "ChineseSimplified.otf", "ChineseTraditional.otf"];
        var faces = files.Distinct().Select(name => Assets.Load(Path.Combine("fonts", name), path => SKTypeface.FromFile(path)));
        return [.. faces.OfType<SKTypeface>()];
    }
}
