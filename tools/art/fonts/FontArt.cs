/*
 * Works out which characters the game needs and runs hb-subset to cut one font file for each
 * script. The Latin and Thai fonts take fixed ranges; the East Asian ones take what GameTexts
 * finds in the language files, the objectives and the game's source, together with fixed signs.
 * Codes turns letters into the comma-separated hexadecimal list that the ranges also use, and Cut
 * passes it on. The Noto fonts and hb-subset must be installed.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace FreeKick.Art;

/// <summary>
/// Cuts the game's fonts out of the installed Noto families with hb-subset. The East Asian fonts hold only the characters
/// that the game's texts use, so this group must be remade whenever a text changes.
/// </summary>
static class FontArt
{
    const string LatinAndCyrillic = "20-7E,A0-24F,2C6-2DD,300-323,400-4FF,1E00-1EFF,2010-2044,20A9-20BF,2116,2122,2212";
    const string Thai = "20,E00-E7F,200B-200D,25CC";
    const string CjkSigns = "20,2190-2193,25A0,25B2,25B6,25BC,25C0,25CB,25CF,2605,2606,2665,266A,3000-301F,FF01-FF5E";
    const string Kana = "3041-3096,30A0-30FF";
    const string AlwaysKept = "日本語 简体中文 繁體中文 点球大战射门得分 任意球 自由球 進球得分 フリーキックでゴールを決めよう";

    public static void Make()
    {
        // Characters below 2100 are left to the fixed ranges. Surrogates are dropped because half
        // a pair is no character by itself.
        var used = (AlwaysKept + GameTexts()).Where(letter => letter >= 0x2100 && !char.IsSurrogate(letter)).ToHashSet();
        // Korean players can type or meet syllables outside the texts, so the common ones are
        // added; Codes removes the doubles.
        var hangul = Codes(used.Where(IsHangul).Concat(CommonHangul()));
        var ideographs = Codes(used.Where(letter => !IsHangul(letter)));

        // One collection file holds all four East Asian fonts; the face number given to Cut picks
        // the one with the right regional shapes.
        var cjk = Noto("opentype/noto/NotoSansCJK-Bold.ttc", "fonts-noto-cjk");
        Cut("Latin.ttf", Noto("truetype/noto/NotoSans-Bold.ttf", "fonts-noto-core"), 0, LatinAndCyrillic);
        Cut("LatinItalic.ttf", Noto("truetype/noto/NotoSans-BlackItalic.ttf", "fonts-noto-extra"), 0, LatinAndCyrillic);
        Cut("Thai.ttf", Noto("truetype/noto/NotoSansThai-Bold.ttf", "fonts-noto-core"), 0, Thai);
        Cut("Japanese.otf", cjk, 0, $"{CjkSigns},{Kana},{ideographs}");
        Cut("Korean.otf", cjk, 1, $"{CjkSigns},{hangul}");
        Cut("ChineseSimplified.otf", cjk, 2, $"{CjkSigns},{Kana},{ideographs}");
        Cut("ChineseTraditional.otf", cjk, 3, $"{CjkSigns},{Kana},{ideographs}");
    }

    static string GameTexts()
    {
        // The paths start from the asset folder. Source files are read whole, code and comments
        // too, which can only add characters.
        string[] files =
            [.. FilesIn("lang", "*.json"), .. FilesIn("../tools/art/objectives", "*.json"), .. FilesIn("../src/game", "*.cs")];
        var text = string.Concat(files.Select(File.ReadAllText));
        return Regex.Replace(text, @"\\u([0-9a-fA-F]{4})", escape => $"{(char)Convert.ToInt32(escape.Groups[1].Value, 16)}");
    }

    static string[] FilesIn(string folder, string pattern)
    {
        var path = Path.Combine(Output.Root, folder);
        // A missing folder adds no texts and raises no error.
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];
    }

    static bool IsHangul(char letter) => letter is (>= '\uAC00' and <= '\uD7A3') or (>= '\u3131' and <= '\u318E');

    /// <summary>The 2,350 syllables of everyday Korean: rows B0 to C8 of its national character set.</summary>
    static IEnumerable<char> CommonHangul()
    {
        // The provider is asked directly because .NET's built-in encodings don't include this one.
        // Its 25 rows of 94 cells give the 2,350.
        var korean = CodePagesEncodingProvider.Instance.GetEncoding("euc-kr")!;
        return from row in Enumerable.Range(0xB0, 25)
               from cell in Enumerable.Range(0xA1, 94)
               select korean.GetString([(byte)row, (byte)cell])[0];
    }

    /// <summary>
    /// Sorted and without doubles, so the same texts give the same list: 가 becomes AC00.
    /// </summary>
    static string Codes(IEnumerable<char> letters) => string.Join(',', letters.Distinct().Order().Select(c => $"{(int)c:X}"));

    static string Noto(string file, string package) => Installed.File("/usr/share/fonts/" + file, package);

    static void Cut(string name, string source, int face, string codes) =>
        Installed.Run("hb-subset", "libharfbuzz-bin",
            source, $"--face-index={face}", $"--unicodes={codes}", "--no-hinting", "--name-IDs=*",
            $"--output-file={Output.PathOf("fonts/" + name)}");
}
