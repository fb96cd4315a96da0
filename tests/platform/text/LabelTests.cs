/*
 * Checks how a Label finds glyphs, wraps, shrinks and cuts its text, and how many quads the UI
 * draws for it. Show puts a label in a box of a given size under a canvas, and the tests then read
 * its measurements or call Ui.Draw themselves. No frame is run, so the results must already
 * reflect properties set after Show, such as Wrap or CutsToFit.
 */
namespace FreeKick.Platform.Tests;

public sealed class LabelTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Bend it round the wall")]
    [InlineData("수비벽을 넘겨 골을 넣으세요")]
    [InlineData("フリーキックでゴールを決めよう")]
    [InlineData("任意球射门得分")]
    [InlineData("自由球進球得分")]
    [InlineData("Brossez le ballon à côté, cœur vaillant")]
    [InlineData("Schieß über die Mauer")]
    [InlineData("Забейте штрафной, ёлки")]
    [InlineData("ยิงฟรีคิกให้เข้าประตูที่นี่")]
    [InlineData("Sút phạt vượt qua hàng rào để ghi bàn")]
    [InlineData("Più gol, però")]
    [InlineData("Marcação à baliza")]
    [InlineData("¡Gol en la portería, señor!")]
    [InlineData("Tendangan bebas × 3 골 ゴール")]
    public void Every_script_has_its_glyphs_in_both_typefaces(string line) =>
        Assert.All(Font.All, font => Assert.Equal(0, Show(line, 500, 40, font).MissingGlyphs));

    /// <summary>
    /// The runic letter is the one character here without a glyph. The count of 1 shows that
    /// MissingGlyphs really counts, which gives the zeroes of the test before their worth.
    /// </summary>
    [Fact]
    public void A_character_that_no_font_has_is_counted() => Assert.Equal(1, Show("Goal ᚠ", 500, 40).MissingGlyphs);

    [Fact]
    public void A_Thai_tone_mark_stands_above_the_vowel_mark()
    {
        // Returns the highest Y among all drawn vertices, so the label is destroyed afterwards;
        // left in place, it would count in the next measurement.
        float TopOf(string text)
        {
            var label = Show(text, 200, 100);
            var top = game.Engine.Ui.Draw().Vertices.ToArray().Max(vertex => vertex.Position.Y);
            label.Node.Destroy();
            return top;
        }

        // The text with both marks must rise at least 3 units above the one with the vowel mark
        // alone, and also above the one with the tone mark alone. The second comparison shows that
        // the tone mark is lifted, not drawn over the vowel.
        Assert.True(TopOf("ที่") > TopOf("ที") + 3);
        Assert.True(TopOf("ที่") > TopOf("ท่") + 3);
    }

    [Theory]
    [InlineData("Score four goals with eight balls", 90, true, false)]
    [InlineData("フリーキックでゴールを決めよう", 90, true, false)]
    [InlineData("Torhüterstufenanzeige", 30, true, false)]
    [InlineData("Score four goals with eight balls, and never once hit the wall", 30, false, true)]
    public void Text_wraps_or_shrinks_into_its_box_and_says_when_that_is_too_far(
        string text, float height, bool wrap, bool overflows)
    {
        var label = Show(text, 200, height);
        label.Wrap = wrap;

        // These ranges hold for the overflowing row as well: its text is still shrunk into the
        // box. Overflows thus means shrunk too far, not sticking out. The lower bound of 100
        // catches text that shrinks to almost nothing.
        Assert.InRange(label.TextSize.X, 100, 200.1f);
        Assert.InRange(label.TextSize.Y, 1, height + 0.1f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("キーパー")]
    [InlineData("決めよう")]
    [InlineData("30点")]
    public void A_Japanese_word_shrinks_rather_than_split(string word)
    {
        var label = Show(word, 30, 200);
        label.Wrap = true;

        // The box is 200 high but only 30 wide, so there is ample room to stack lines. A height of
        // at most FontSize stands for a single line.
        Assert.InRange(label.TextSize.Y, 1, label.FontSize);
    }

    // A name or a server's words may be of any length: cut, they keep a legible size, and a Thai mark stays on its letter.
    [Theory]
    [InlineData("Bend", false, false)]
    [InlineData("Bend", true, false)]
    [InlineData("Bend it round the wall, over the keeper and into the top corner", false, false)]
    [InlineData("Bend it round the wall, over the keeper and into the top corner", true, true)]
    [InlineData("ยิงฟรีคิกให้เข้าประตูที่นี่ยิงฟรีคิกให้เข้าประตูที่นี่ยิงฟรีคิกให้เข้าประตูที่นี่ยิงฟรีคิกให้เข้าประตู", true, true)]
    public void A_text_from_outside_is_cut_where_it_would_shrink_too_far(string text, bool cuts, bool cut)
    {
        var label = Show(text, 300, 40);
        label.CutsToFit = cuts;

        Assert.Equal(cut, label.Shown != text);
        // Only long text with cutting off overflows; "Bend" has 4 characters and fits, and a cut
        // text no longer counts as overflowing.
        Assert.Equal(!cuts && text.Length > 10, label.Overflows);
        Assert.Equal(text, label.Text);
        if (!cut)
            return;
        string start = label.Shown.TrimEnd('…');
        Assert.True(label.Shown.EndsWith('…') && text.StartsWith(start, StringComparison.Ordinal) && start.Length > 20, label.Shown);
        // The character at start.Length is the first one left out. Were it a nonspacing mark, the
        // cut would have parted it from the letter that ends the shown text.
        Assert.False(char.GetUnicodeCategory(text[start.Length]) is System.Globalization.UnicodeCategory.NonSpacingMark);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_million_characters_are_drawn_cut_without_a_fault(bool cuts)
    {
        var label = Show(new string('W', 20_000_000), 300, 40);
        label.CutsToFit = cuts;
        label.Outline = 2;
        Show(new string('x', Label.MostCharacters), 540, 960).Outline = 2;

        // A quad has four vertices.
        var quads = game.Engine.Ui.Draw().Vertices.Length / 4;

        Assert.InRange(quads, Label.MostCharacters, UiDrawList.MostQuads);
        // Trimming the leading W's leaves just the ellipsis when cutting is on and nothing when it
        // is off. In the latter case the range below narrows to exactly MostCharacters.
        Assert.Equal(cuts ? "…" : "", label.Shown.TrimStart('W'));
        Assert.InRange(label.Shown.Length, cuts ? 10 : Label.MostCharacters, Label.MostCharacters);
    }

    [Fact]
    public void A_frame_of_more_quads_than_a_vertex_buffer_should_hold_is_drawn_cut()
    {
        // Fourteen outlined labels of the greatest length ask for more quads than MostQuads, so
        // the draw must stop exactly at that limit.
        for (var rimmed = 0; rimmed < 14; rimmed++)
            Show(new string('x', Label.MostCharacters), 540, 960).Outline = 2;

        Assert.Equal(UiDrawList.MostQuads, game.Engine.Ui.Draw().Vertices.Length / 4);
    }

    /// <summary>
    /// The box size is set on the node before the label is added. Font.Bold is no compile-time
    /// constant, so null stands for it as the default.
    /// </summary>
    Label Show(string text, float width, float height, Font? font = null)
    {
        var node = game.Root.Child("Canvas").Add<Canvas>().Node.Child("Label");
        node.SizeDelta = new Vector2(width, height);
        return node.Add(new Label { Text = text, Font = font ?? Font.Bold });
    }
}
