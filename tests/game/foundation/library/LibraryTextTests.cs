/*
 * Tests the library's small text and number helpers: diagnostic forms of lists and dictionaries,
 * generated ids, aspect ratios, remainders and noise. The constructor puts every test under a
 * Swedish culture and Dispose puts the former one back, so results that depend on the culture show
 * up. Expected values are mostly exact strings, in which spaces and trailing commas count.
 */
using System.Globalization;

namespace FreeKick.Game.Tests;

public sealed class LibraryTextTests : IDisposable
{
    readonly Driver game = new();
    readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;

    /// <summary>
    /// Swedish writes a decimal comma, so a value formatted by the current culture would come out
    /// as "1,5" instead of "1.5".
    /// </summary>
    public LibraryTextTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = cultureBefore;
        game.Dispose();
    }

    /// <summary>
    /// Word indexes start at 0 and empty words count, so word 1 of "a,,c" is empty. The suffix is
    /// added only when text is cut: a limit of 3 shortens "abcdef", a limit of 6 leaves it alone.
    /// </summary>
    [Fact]
    public void Diagnostic_texts_have_their_forms_whatever_the_culture()
    {
        (string Expected, string Actual)[] texts =
        [
            ("-05", csUtil.converto00(-5)),
            ("count: 0\n{ } ", csUtil.convertStringByList<int>([])),
            ("count: 2\n{ 1.5, -2, } ", csUtil.convertStringByList([1.5f, -2])),
            ("count: 2\n{ \ncount: 1\n{1, } \ncount: 0\n{} } ", csUtil.convertStringByList2D<int>([[1], []])),
            ("{ } ", csUtil.convertToStringFromArray1D<int>([])),
            ("{ { 2 },{ 0.5 },} ", csUtil.convertStringReverseFromArray1D([0.5, 2])),
            ("count: 1\n{ {k:(0.5, 2),v:Ball },\n} ",
                csUtil.convertToStringFromDic(new Dictionary<Vector2, Node> { [new(0.5f, 2)] = game.Root.Child("Ball") })),
            ("", csUtil.getWordInSentence("a,,c", ',', 1)),
            ("abc...", CoreFN.StringTransfer("abcdef", 3, "...")),
            ("abcdef", CoreFN.StringTransfer("abcdef", 6, "...")),
        ];
        Assert.All(texts, text => Assert.Equal(text.Expected, text.Actual));
        Assert.Equal(8, new csUtil().getOSVersion_Android("Android OS 8.1.0 / API-27"));
    }

    [Fact]
    public void An_id_tells_the_language_the_date_and_the_game_time()
    {
        game.Engine.Step(1f / 32);
        game.Host.Locale = new DeviceLocale("ko", "KR");
        game.Host.Now = DateTime.UnixEpoch.AddHours(8).AddSeconds(0xABC + 0.5).ToLocalTime();

        // ABC is the hexadecimal count of whole seconds since 08:00 UTC on the first day of 1970,
        // the extra half second being dropped. 7A12 is 31250, the game time of 1/32 second in
        // microseconds.
        Assert.Matches("^Kor-[A-Z][a-z]{2}-ABC-7A12-[0-9A-F]{1,8}$", CoreFN.GetUniqueID());
        Assert.NotEqual(CoreFN.GetUniqueID(), CoreFN.GetUniqueID());
        // 62 is 26 + 26 + 10, so each ASCII letter and digit must turn up; 2000 draws make a
        // chance miss negligible.
        Assert.Equal(62, CoreFN.GetRandomString(2000).Distinct().Count(char.IsAsciiLetterOrDigit));
        Assert.Equal("", CoreFN.GetRandomString(-1));
    }

    /// <summary>
    /// 1920 and 1080 share 120, giving 16 and 9. Two zeros have 0 as their common divisor and must
    /// not lead to a division by it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16, 9)]
    [InlineData(720, 1280, 9, 16)]
    [InlineData(0, 5, 0, 1)]
    [InlineData(0, 0, 0, 0)]
    public void Sizes_come_down_to_their_lowest_terms(int width, int height, int across, int up) =>
        Assert.Equal(new Vector2(across, up), csUtil.getApectSize(width, height));

    /// <summary>
    /// C# gives -10 % 3 as -1, so 3 has to be added to reach 2. Adding int.MaxValue to 5 in the
    /// same way would overflow, yet the answer must stay 5.
    /// </summary>
    [Theory]
    [InlineData(-10, 3, 2)]
    [InlineData(10, 9, 1)]
    [InlineData(5, int.MaxValue, 5)]
    public void A_remainder_is_never_negative(int number, int divisor, int remainder) =>
        Assert.Equal(remainder, new csUtil().modInt(number, divisor));

    [Fact]
    public void Noise_rolls_smoothly_within_its_range()
    {
        // The samples run from -10 to 9.99 across, so negative coordinates are covered too. The
        // last check rules out noise that is smooth only because it is nearly flat.
        var heights = Enumerable.Range(-1000, 2000).Select(step => PerlinNoise.At(step * 0.01f, step * 0.007f)).ToArray();

        Assert.All(heights, height => Assert.InRange(height, 0, 1));
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
        Assert.True(heights.Max() - heights.Min() > 0.4f);
    }
}
