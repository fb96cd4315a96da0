/*
 * Turns a string into words of placed glyphs, measured in ems so that callers can scale them to
 * any font size. Shape cuts the text wherever MayBreak allows, and ShapeWord splits each word into
 * runs of one typeface and passes them to HarfBuzz. The typefaces for a font and language, and the
 * shaper and font for each typeface, are made once and kept, the latter until Dispose.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace FreeKick.Platform;

/// <summary>Cuts texts into words, finds a font for each character and has HarfBuzz place the glyphs.</summary>
sealed class TextShaper : IDisposable
{
    /// <summary>
    /// Fonts are measured at this size and the results divided by it, which gives ems.
    /// </summary>
    const float Em = 512;
    const char InvisibleBreak = '\u200b';
    const string NeverStartsLine = "、。，．！？：；）」』】…・ー〜～％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%", NeverEndsLine = "（「『【(";

    readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> tools = [];
    readonly Dictionary<(Font, string), SKTypeface[]> faces = [];

    public ShapedText Shape(string text, Font font, string language)
    {
        if (!faces.TryGetValue((font, language), out var candidates))
            faces[(font, language)] = candidates = font.Faces(language);

        var words = new List<Word>();
        // Spaces stay at the end of the word before them: "Go on!" becomes "Go " and "on!". The
        // end of the text closes the last word, and an empty text gives none.
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            if (end < text.Length && !MayBreak(text[end - 1], text[end]))
                continue;

            words.Add(ShapeWord(text[start..end], start, candidates, font.FallbackSlant));
            start = end;
        }
        return new ShapedText([.. words]);
    }

    public void Dispose()
    {
        foreach (var (shaper, font) in tools.Values)
        {
            shaper.Dispose();
            font.Dispose();
        }
    }

    // Thai has no spaces between words, so its texts mark them with zero-width ones.
    static bool MayBreak(char before, char after) => before == '\n' || after is not (' ' or '\n' or InvisibleBreak)
        && (before is ' ' or InvisibleBreak
            || (IsIdeographic(before) || IsIdeographic(after)) && !BelongTogether(before, after));

    // Japanese reads best when endings stay with their word, loanwords stay whole and numbers keep their counters.
    static bool BelongTogether(char before, char after) => NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before)
        || char.IsLetter(before) && after is >= 'ぁ' and <= 'ゖ'
        || IsKatakana(before) && IsKatakana(after)
        || char.IsAsciiDigit(before);

    /// <summary>
    /// The long mark lies outside the range but must count, or ボール could be cut before its last
    /// character.
    /// </summary>
    static bool IsKatakana(char character) => character is >= 'ァ' and <= 'ヺ' or 'ー';

    /// <summary>
    /// Also takes in kana, CJK punctuation and full-width forms. Surrogates fall outside these
    /// ranges, so a pair is never cut in two.
    /// </summary>
    static bool IsIdeographic(char character) =>
        character is >= '\u3000' and <= '\u30ff' or >= '\u3400' and <= '\u9fff' or >= '\uff00';

    Word ShapeWord(string word, int firstCharacter, SKTypeface[] candidates, float fallbackSlant)
    {
        var visible = word.TrimEnd(' ', '\n', '\r', InvisibleBreak);
        var glyphs = new List<Glyph>();
        float pen = 0;
        foreach (var (face, start, run) in Runs(visible, candidates))
        {
            var (shaper, font) = ToolsOf(face);
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(run);
            buffer.GuessSegmentProperties();

            var shaped = shaper.Shape(buffer, font);
            // Only glyphs from a fallback face are slanted here; the first candidate is used as it
            // is.
            var slant = face == candidates[0] ? 0 : fallbackSlant;
            for (var i = 0; i < shaped.Points.Length; i++)
            {
                var point = shaped.Points[i];
                // A glyph's advance reaches to the next glyph, or to the run's end for the last
                // one. Points at 0 and 256 in a run 640 wide give 0.5 and 0.75 em.
                var advance = (i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width) - point.X;
                // Clusters count UTF-16 units within the run, so both offsets are added to get the
                // index in the whole text: 3 + 2 + 1 is character 6.
                glyphs.Add(new Glyph(face, (ushort)shaped.Codepoints[i], new Vector2(pen + point.X / Em, -point.Y / Em),
                    advance / Em, slant, firstCharacter + start + (int)shaped.Clusters[i]));
            }
            pen += shaped.Width / Em;
        }

        // Trailing spaces count only towards the advance, not the visible width, so they don't
        // push a line off centre. Line breaks and zero-width spaces add nothing.
        var spaces = word.AsSpan(visible.Length).Count(' ');
        return new Word([.. glyphs], pen, pen + spaces * ToolsOf(candidates[0]).Font.MeasureText(" ") / Em, word.EndsWith('\n'));
    }

    // A mark stays in the font of the letter that it sits on.
    IEnumerable<(SKTypeface Face, int Start, string Text)> Runs(string text, SKTypeface[] candidates)
    {
        SKTypeface? current = null;
        int start = 0, index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // The earliest candidate that has the character wins. If none has it, the first one
            // stands in.
            var face = current != null && Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark
                ? current
                : Array.Find(candidates, candidate => ToolsOf(candidate).Font.ContainsGlyph(rune.Value)) ?? candidates[0];
            if (current != null && face != current)
            {
                yield return (current, start, text[start..index]);
                start = index;
            }
            current = face;
            // A rune beyond the basic plane takes two chars, and the slices need char positions.
            index += rune.Utf16SequenceLength;
        }
        if (current != null)
            yield return (current, start, text[start..]);
    }

    (SKShaper Shaper, SKFont Font) ToolsOf(SKTypeface face)
    {
        if (!tools.TryGetValue(face, out var found))
            tools[face] = found = (new SKShaper(face), new SKFont(face, Em));
        return found;
    }
}
