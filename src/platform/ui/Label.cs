using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace FreeKick.Platform;

/// <summary>
/// A text in its node's rectangle. It wraps or shrinks to fit, and is never cut, unless it <see cref="CutsToFit"/> or is
/// longer than any screen shows.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Text that had to shrink below this size, and by a quarter or more, is hard to read.</summary>
    const float SmallestLegibleSize = 11;

    /// <summary>The most characters that a label sets, more than a screen holds at any size; those after them are not drawn.</summary>
    public const int MostCharacters = 10_000;

    const string Ellipsis = "…";

    (string Text, Font Font, string Language) shapedFor;
    (Rect Box, float Size, bool Wrap, TextAlign Align, bool AtTop) setFor;
    ShapedText? shaped;
    TextBlock? block;
    string shown = "";

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>The size in units that it has when it fits.</summary>
    public float FontSize { get; set; } = 24;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether its lines start at the top instead of being centred in height.</summary>
    public bool AtTop { get; set; }

    /// <summary>Whether it may break into lines by itself. A line feed always breaks.</summary>
    public bool Wrap { get; set; }

    /// <summary>The width in units of a rim round the letters.</summary>
    public float Outline { get; set; }

    /// <summary>How many units below the letters their shadow lies.</summary>
    public float Shadow { get; set; }

    /// <summary>
    /// Whether a text that fits only below a legible size is cut short with an ellipsis instead, as a player's name or a
    /// server's words, which may be of any length, are. <see cref="Text"/> stays whole.
    /// </summary>
    public bool CutsToFit { get; set; }

    /// <summary>The colour of the rim and of the shadow.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Multiplies the colour at the foot of the letters, for a gradient.</summary>
    public Color BottomShade { get; set; } = Color.White;

    /// <summary>The text as it is drawn: the whole, or where it must be cut, its start and an ellipsis.</summary>
    public string Shown
    {
        get
        {
            _ = Block;
            return shown;
        }
    }

    /// <summary>The width and height in units that its lines take up.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Whether it has to shrink too far to fit: below a legible size, or to less than half.</summary>
    public bool Overflows => !string.IsNullOrWhiteSpace(Text) && TooSmall(Block);

    /// <summary>How many of its characters no font has.</summary>
    public int MissingGlyphs => Shaped.MissingGlyphs;

    ShapedText Shaped
    {
        get
        {
            var wanted = (Text, Font, Language: Texts.Code);
            if (shaped == null || shapedFor != wanted)
                (shaped, shapedFor, block) = (Shape(Cut(Text, MostCharacters)), wanted, null);
            return shaped;
        }
    }

    TextBlock Block
    {
        get
        {
            var text = Shaped;
            var wanted = (Node.Rect, FontSize, Wrap, Align, AtTop);
            if (block == null || setFor != wanted)
            {
                (block, shown) = (Set(text), Cut(Text, MostCharacters));
                if (CutsToFit && TooSmall(block))
                    (block, shown) = Shortened();
                setFor = wanted;
            }
            return block;
        }
    }

    ShapedText Shape(string text) => Node.Engine.PerGame<TextShaper>().Shape(text, Font, Texts.Code);

    TextBlock Set(ShapedText text) => TextBlock.Set(text, Node.Rect, FontSize, Wrap, Align, AtTop);

    bool TooSmall(TextBlock text) => text.FontSize < MathF.Max(FontSize / 2, MathF.Min(SmallestLegibleSize, FontSize * 0.75f));

    // The longest start of the text that fits at a legible size with the ellipsis, found by halving.
    (TextBlock, string) Shortened()
    {
        string text = Cut(Text, MostCharacters);
        var (fits, tooLong, best) = (0, text.Length, (Set(Shape(Ellipsis)), Ellipsis));
        while (tooLong - fits > 1)
        {
            int tried = (fits + tooLong) / 2;
            string cut = Cut(text, tried).TrimEnd() + Ellipsis;
            var block = Set(Shape(cut));
            if (TooSmall(block))
                tooLong = tried;
            else
                (fits, best) = (tried, (block, cut));
        }
        return best;
    }

    // Cut between characters as they are seen: never inside a surrogate pair, nor before a mark on the letter before it.
    static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        while (length > 0 && (char.IsLowSurrogate(text[length]) || CharUnicodeInfo.GetUnicodeCategory(text[length]) is
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark))
            length--;
        return text[..length];
    }

    /// <summary>The boxes, in its node's space, of the glyphs that draw a part of the text.</summary>
    public IEnumerable<Rect> BoxesOf(int firstCharacter, int length) =>
        from glyph in Block.Glyphs
        where glyph.Character >= firstCharacter && glyph.Character < firstCharacter + length
        select new Rect(glyph.Position.X, glyph.Position.Y - 0.2f * Block.FontSize, glyph.Advance, 1.1f * Block.FontSize);

    internal override void Draw(UiPainter painter)
    {
        if (Text.Length == 0)
            return;

        var text = Block;
        var shrink = text.FontSize / FontSize;
        var rim = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        if (Shadow > 0)
            GlyphPainter.Draw(painter, text, new Vector2(0, -Shadow * shrink), Outline * shrink, rim, rim);
        if (Outline > 0)
            GlyphPainter.Draw(painter, text, default, Outline * shrink, rim, rim);
        GlyphPainter.Draw(painter, text, default, 0, Color * BottomShade, Color);
    }
}
