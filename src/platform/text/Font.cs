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
        from folder in new[] { Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/usr/share/fonts" }
        where Directory.Exists(folder)
        from path in Directory.EnumerateFiles(folder, "*.?tf", new EnumerationOptions { RecurseSubdirectories = true })
        orderby Path.GetFileName(path)
        select new Font(Path.GetFileNameWithoutExtension(path), path, 0);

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
