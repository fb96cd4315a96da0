namespace FreeKick.Platform;

/// <summary>Where lines of text lie across their box.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>A text set in a box: wrapped, and made as much smaller as it takes to fit. Positions are in units.</summary>
sealed record TextBlock(Glyph[] Glyphs, float FontSize, Vector2 Size)
{
    const float LineHeight = 1.28f, CapHeight = 0.714f;

    public static TextBlock Set(ShapedText text, Rect box, float fontSize, bool wrap, TextAlign align, bool atTop)
    {
        List<(Range Words, float Width)> lines;
        float widest, height;
        while (true)
        {
            lines = text.Lines(wrap ? box.Width / fontSize : float.MaxValue);
            widest = lines.Count == 0 ? 0 : lines.Max(line => line.Width) * fontSize;
            height = ((lines.Count - 1) * LineHeight + 1) * fontSize;
            if (widest <= box.Width + 0.01f && height <= box.Height + 0.01f || fontSize < 2)
                break;
            fontSize *= 0.96f;
        }

        if (wrap && align == TextAlign.Center)
            lines = Balanced(text, lines, widest / fontSize);

        var glyphs = new List<Glyph>();
        var baseline = (atTop ? box.Max.Y : box.Center.Y + height / 2) - (1 + CapHeight) / 2 * fontSize;
        foreach (var (words, width) in lines)
        {
            var pen = new Vector2(box.Min.X + (box.Width - width * fontSize) * (int)align / 2, baseline);
            foreach (var word in text.Words[words])
            {
                foreach (var glyph in word.Glyphs)
                    glyphs.Add(glyph with { Position = pen + glyph.Position * fontSize, Advance = glyph.Advance * fontSize });
                pen.X += word.Advance * fontSize;
            }
            baseline -= LineHeight * fontSize;
        }
        return new TextBlock([.. glyphs], fontSize, new Vector2(widest, height));
    }

    // Centred lines of about one length look better than a full line above a lone word.
    static List<(Range Words, float Width)> Balanced(ShapedText text, List<(Range Words, float Width)> lines, float width)
    {
        while (lines.Count > 1 && (width -= 0.5f) > 0 && text.Lines(width) is var narrower && narrower.Count == lines.Count)
            lines = narrower;
        return lines;
    }
}
