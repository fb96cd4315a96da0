/*
 * Exercises the text forms in which lists of numbers are stored: values that each end in a mark
 * such as <i> or <f>, JSON arrays, and stage pages of nine states kept in preferences. xunit makes
 * a new instance, and so a new Driver, for each test and disposes it afterwards. The damage tests
 * put raw text or bytes into Prefs, load them through StagePages.Load, and then compare the
 * returned states, the stored copies and the host's reports.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace FreeKick.Game.Tests;

public sealed class StoredListTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Numbers_are_written_and_read_alike_under_any_culture()
    {
        var (before, odd) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        // With this culture, code that formats or parses by the current culture would write -7
        // with U+2212 instead of a hyphen and would misread the point in 1.5.
        odd.NumberFormat = new NumberFormatInfo { NegativeSign = "−", NumberDecimalSeparator = ",", NumberGroupSeparator = "." };
        CultureInfo.CurrentCulture = odd;
        try
        {
            List<Vector2> points = [];
            csUtil.parsingFromPrefToVector2("1.5<f>-2<f>|rest", "|", points, out var remain);

            Assert.Equal((new Vector2(1.5f, -2), "rest"), (Assert.Single(points), remain));
            Assert.Equal("3<i>-7<i>", csUtil.convertToStringFromIntList_pref([3, -7]));
            Assert.Equal("""["0","-12"]""", CoreFN.GetJsonIntArr([0, -12]).ToJsonString());
            Assert.Equal("-1,234,567", csUtil.convertMoneyFormat(-1234567));
        }
        finally
        {
            // Restored even when an assertion throws, as code that runs later in the same context
            // would otherwise inherit the odd culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("""["1", 2, "3", "4", "5"]""", new[] { 1, 2, 3, 9 }, "ParserJsonIntArr OverCount : 5, 3")]
    [InlineData("""["abc", [1]]""", new[] { 0, 0, 9, 9 }, null)]
    [InlineData("""{ "a": 1 }""", new[] { 9, 9, 9, 9 }, " ParserJsonIntList ListArrData Null Type : ")]
    [InlineData("null", new[] { 9, 9, 9, 9 }, null)]
    public void A_json_array_fills_no_more_than_its_limit(string json, int[] expected, string? error)
    {
        if (error != null)
            game.Host.Errors.Expect(error);
        // Nines make untouched slots visible. Five items under a limit of 3 give 1, 2, 3 and leave
        // the last 9; an item that is no integer gives 0; an object or a null leaves the whole
        // array as it was.
        int[] values = [9, 9, 9, 9];
        CoreFN.ParserJsonIntArr(JsonNode.Parse(json), values, limit: 3);
        Assert.Equal(expected, values);
    }

    [Fact]
    public void A_new_player_has_only_the_first_stage_open_and_a_saved_page_reads_back()
    {
        // With nothing reached yet (-1), page 0 opens its first state, while page 1 stays closed
        // throughout.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0], StagePages.Load(0, lastReached: -1));
        Assert.Equal(new int[9], StagePages.Load(1, lastReached: -1));

        StagePages.Save(1, [1, 1, 2, 0, 0, 0, 0, 0, 3]);
        Assert.Equal("1<i>1<i>2<i>0<i>0<i>0<i>0<i>0<i>3<i>", Prefs.GetString("stage_1"));
        Assert.Equal([1, 1, 2, 0, 0, 0, 0, 0, 3], StagePages.Load(1, lastReached: 11));
        Assert.Empty(game.Host.Reports);
    }

    /// <summary>
    /// Stage 11 is index 2 of page 1, since page 0 takes stages 0 to 8. In the first case the empty
    /// second state is the damage: the leading 1 is kept, the rest becomes 0, and index 2 is then
    /// opened as 1. Where index 2 was read before the damage, as in the case with 2, 2, 0, its
    /// stored 0 is kept.
    /// </summary>
    [Theory]
    [InlineData("1<i><i>2<i>", new[] { 1, 0, 1, 0, 0, 0, 0, 0, 0 })]
    [InlineData("1<i>1<i>", new[] { 1, 1, 1, 0, 0, 0, 0, 0, 0 })]
    [InlineData("rubbish", new[] { 0, 0, 1, 0, 0, 0, 0, 0, 0 })]
    [InlineData("99999999999<i>", new[] { 0, 0, 1, 0, 0, 0, 0, 0, 0 })]
    [InlineData("2<i>2<i>0<i>x<i>1<i>1<i>", new[] { 2, 2, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("7<i>-1<i>x<i>1<i>", new[] { 7, -1, 1, 0, 0, 0, 0, 0, 0 })]
    public void A_damaged_page_keeps_the_states_before_the_damage_and_the_last_reached_stage_stays_open(string text, int[] page)
    {
        Prefs.SetString("stage_1", text);
        // The first name for a set-aside copy is already taken, so the new copy must go to
        // "stage_1_Damaged2" and leave the older one alone.
        Prefs.SetString("stage_1_Damaged", "older damage");

        Assert.Equal(page, StagePages.Load(1, lastReached: 11));
        // The second load must find the page already mended, which is why one report and one new
        // copy are expected after two loads.
        Assert.Equal(page, StagePages.Load(1, lastReached: 11));
        Assert.Equal(("older damage", text), (Prefs.Get("stage_1_Damaged"), Prefs.Get("stage_1_Damaged2")));
        var report = Assert.Single(game.Host.Reports);
        Assert.Contains("\"stage_1\" was mended, and is kept as it was as \"stage_1_Damaged2\"", report);
    }

    // A state that we never write is still a state as it was stored: the page needs no mend, and is kept as it stands.
    [Theory]
    [InlineData("1<i>1<i>7<i>1<i>1<i>1<i>1<i>2<i>0<i>", new[] { 1, 1, 7, 1, 1, 1, 1, 2, 0 })]
    [InlineData("2<i>1<i>1<i>4<i>1<i>-1<i>1<i>1<i>-2147483648<i>", new[] { 2, 1, 1, 4, 1, -1, 1, 1, int.MinValue })]
    public void A_page_reads_an_integer_beyond_the_states_as_it_is_stored(string text, int[] page)
    {
        Prefs.SetString("stage_1", text);

        Assert.Equal(page, StagePages.Load(1, lastReached: 11));
        Assert.Equal((text, false), (Prefs.Get("stage_1"), Prefs.Has("stage_1_Damaged")));
        Assert.Empty(game.Host.Reports);
    }

    // The save file keeps a page written in Latin-1 as it stands, and the page reads with U+FFFD in its place.
    [Fact]
    public void A_page_with_a_byte_that_is_not_utf8_is_mended_as_far_as_the_byte()
    {
        var stored = new ForeignValue(Encoding.Latin1.GetBytes("\"1<i>1<i>2<i>\u00E9<i>1<i>1<i>1<i>1<i>1<i>\""));
        Prefs.Put("stage_0", stored);

        DamagedRecords.SetAsideOddValues();

        Assert.Equal([1, 1, 2, 0, 0, 0, 0, 0, 0], StagePages.Load(0, lastReached: 2));
        // The copy must equal the stored bytes themselves, not the text in which U+FFFD replaced
        // one of them.
        Assert.Equal(stored, Prefs.Get("stage_0_Damaged"));
        var report = Assert.Single(game.Host.Reports);
        Assert.Contains("\"stage_0\" was mended, and is kept as it was as \"stage_0_Damaged\". Its text holds a byte that is not UTF-8", report);
        Assert.Contains("\"\uFFFD\" is not an integer", report);
    }
}
