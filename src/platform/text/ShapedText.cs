using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>A glyph and its place in ems, y upward. <paramref name="Character"/> is its index in the text.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, Vector2 Position, float Advance, float Slant, int Character);

/// <summary>A piece of text that is never split between lines. Its advance is its width and the spaces after it.</summary>
sealed record Word(Glyph[] Glyphs, float Width, float Advance, bool EndsLine);

/// <summary>A text as words of glyphs, ready to be set in lines at any size.</summary>
sealed record ShapedText(Word[] Words)
{
    public int MissingGlyphs => Words.Sum(word => word.Glyphs.Count(glyph => glyph.Id == 0));

    /// <summary>Fills lines of at most <paramref name="width"/> ems; a longer word gets a line of its own.</summary>
    public List<(Range Words, float Width)> Lines(float width)
    {
        var lines = new List<(Range, float)>();
        for (int start = 0, end; start < Words.Length; start = end)
        {
            float pen = Words[start].Advance, used = Words[start].Width;
            for (end = start + 1; end < Words.Length && !Words[end - 1].EndsLine && pen + Words[end].Width <= width; end++)
                (used, pen) = (pen + Words[end].Width, pen + Words[end].Advance);
            lines.Add((start..end, used));
        }
        return lines;
    }
}
