using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>A typeface, with the fonts that stand in for the scripts that it lacks.</summary>
public sealed class Font
{
    readonly string file;
    SKTypeface? deviceFace;

    Font(string name, string file, float fallbackSlant) => (Name, this.file, FallbackSlant) = (name, file, fallbackSlant);

    public static Font Bold { get; } = new("Bold", "Latin.ttf", 0);

    /// <summary>Heavy and slanted, for headlines.</summary>
    public static Font Headline { get; } = new("Headline", "LatinItalic.ttf", 0.2f);

    public static IReadOnlyList<Font> All { get; } = [Bold, Headline];

    /// <summary>The names of the fonts that are installed on the machine.</summary>
    public static IEnumerable<string> DeviceFamilies => SKFontManager.Default.FontFamilies;

    public string Name { get; }

    /// <summary>How far the upright stand-ins are slanted to match.</summary>
    internal float FallbackSlant { get; }

    /// <summary>An installed font, with the game's own standing in for what it lacks.</summary>
    public static Font FromDevice(string family) => new(family, Bold.file, 0) { deviceFace = SKTypeface.FromFamilyName(family) };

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
        var faces = files.Distinct().Select(name => Assets.Load("fonts/" + name, path => SKTypeface.FromFile(path)));
        return [.. faces.Prepend(deviceFace).OfType<SKTypeface>()];
    }
}
