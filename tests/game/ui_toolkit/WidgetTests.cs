/*
 * Tests single widgets on an otherwise empty canvas, without loading a scene. The constructor puts
 * the canvas under the driver's root, and each test builds the nodes it needs there, attaches the
 * component and lets the driver run frames or seconds. The outcome is read from labels, node
 * positions, opened pages or a counter. Dispose ends the driver after every case.
 */
namespace FreeKick.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Driver game = new();
    readonly Node canvas;

    public WidgetTests() => canvas = game.Root.Canvas("Canvas");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row holds the label's first text, the money format flag, the calls, a pattern for the
    /// text after 0.25 seconds, and the text at the end. The patterns leave room for the frames'
    /// steps: 1,000 to 1,500 should be near 1,250, so 1,200 to 1,299 passes. In the second row a
    /// new count replaces a running one and ends on its own 160, not on 150. The last row needs the
    /// exact largest int, which a float would round to 2147483648.
    /// </summary>
    public static TheoryData<string, bool, Action<csCountingTween>, string, string> Counts => new()
    {
        { "1,000", true, count => count.tweenIntAdd(500, 1500), @"^1,2\d\d$", "1,500" },
        { "100", false, count => { count.tweenIntAdd(50, 150); count.tweenIntAdd(900, 160); }, @"^12\d$", "160" },
        { "20%", false, count => count.tweenIntAddPercent(80), @"^[45]\d%$", "80%" },
        { "+10", false, count => count.tweenIntAddPlus(30), @"^\+(19|2\d)$", "+30" },
        { "0", false, count => count.tweenInt(int.MaxValue), @"^\d{10}$", "2147483647" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_number_counts_on_from_what_its_label_shows(
        string start, bool money, Action<csCountingTween> count, string halfway, string end)
    {
        // The label must show its text before the count begins, because the count starts from what
        // it reads there.
        var label = canvas.Text("Number", 200).Reading(start);
        count(label.Node.Add(new csCountingTween { useMoneyFormat = money }));

        game.Seconds(0.25f);
        Assert.Matches(halfway, label.Text);
        game.Seconds(0.5f);
        Assert.Equal(end, label.Text);
    }

    [Fact]
    public void A_link_opens_its_address_also_after_having_been_hidden()
    {
        var label = canvas.Paragraph("Rich", 400, 60);
        label.Node.Add<RichText>().SetMarkup("Read ![](ui/coin) the [rules](rules) or [this](unknown)");
        label.Node.Add(new HrefManager { hyperLinkDetails = [new("rules", "https://example.com/rules")] });
        // Hiding and showing again must neither lose the link's click nor attach it twice: the
        // single opened page at the end rules out both. The "unknown" mark has no entry in the
        // details, so its click opens nothing.
        label.Node.Hide();
        label.Node.Show();
        game.Frames();

        foreach (var mark in new[] { "rules", "unknown" })
            game.Click(game.Showing(mark)!.ScreenRect.Center + new Vector2(0, 10));

        Assert.Equal(["https://example.com/rules"], game.Host.OpenedPages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_icon_and_its_text_are_centred_as_one_row(bool iconFirst)
    {
        var (icon, text) = (canvas.Picture(Icon.Coin, 40), canvas.Text("Gold", 300).Reading("12,345"));
        canvas.Add(
            new ImageNTextGroupCenterRepos_Com { RectImage = icon, TextLabel = text, GabVal = 10, ISImageFront = iconFirst })
            .UpdateCenter();

        // The row's centre is at zero, and its width uses the measured text, not the 300 wide box.
        // For a text 100 wide, half is 75: an icon in front sits at -55 and spans -75 to -35, and
        // the text sits at 25 and spans -25 to 75, which leaves the gap of 10.
        var (half, side) = ((40 + 10 + text.TextSize.X) / 2, iconFirst ? -1 : 1);
        Assert.Equal(side * (half - 20), icon.Node.AnchoredPosition.X, 0.01);
        Assert.Equal(-side * (half - text.TextSize.X / 2), text.Node.AnchoredPosition.X, 0.01);
    }

    [Theory]
    [InlineData(100, 18)]
    [InlineData(0, 0)]
    public void A_jump_down_a_recycling_list_brings_its_rows_along_unless_they_have_no_size(float rowHeight, int firstEntry)
    {
        var content = canvas.Box("View", 300, 400).ScrollList(new ScrollView()).Content;
        List<Node> rows = [.. Enumerable.Range(0, 7).Select(_ => content.Box("Row", 300, rowHeight))];
        var list = content.Add(new InfiniteScroll { ScrollListTest = rows, itemPrototype = rows[0] });
        list.SetRectSize(new Vector2(300, 5000));
        game.Frames();

        list.SetDirectPos(20, new Vector2(300, 100));
        game.Frames();
        // Recycling may leave any row at any entry, so the positions are sorted before comparing.
        // After the jump to entry 20 the seven rows cover entries 18 to 24, at 1800 to 2400. Rows
        // without height all stay at 0.
        Assert.Equal(
            Enumerable.Range(firstEntry, 7).Select(entry => entry * rowHeight),
            rows.Select(row => -row.AnchoredPosition.Y).Order());
    }

    [Fact]
    public void A_long_press_triggers_once_and_not_after_sliding_off()
    {
        var presses = 0;
        canvas.Box("Pad", 100, 100).Blocking().Add(new LongPressEventTrigger { onLongPress = () => presses++ });
        game.Frames();

        // The first press stays on the pad and triggers once, however long it is held; the second
        // slides to the screen's corner, off the pad, and must add nothing.
        foreach (var end in new[] { Screen.Size / 2, Vector2.Zero })
        {
            game.Press(Screen.Size / 2);
            game.MoveTo(end);
            game.Seconds(3);
            game.Release();
        }
        Assert.Equal(1, presses);
    }
}
