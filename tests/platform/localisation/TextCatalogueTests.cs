/*
 * Checks the choice of a language code for a device's locale, and the texts a catalogue gives when
 * the chosen language lacks some or its file is broken. WithFrench writes the language files into
 * the headless host's folder and opens a catalogue on them; the host gathers the reports that the
 * tests count.
 */
namespace FreeKick.Platform.Tests;

public sealed class TextCatalogueTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The script counts before the region: zh-Hans-HK gives zh-CN, while zh_TW, with no script,
    /// gives zh-CHS. No near code gives null.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de-DE")]
    [InlineData("pt_BR.UTF-8", "pt-PT")]
    [InlineData("es-MX", "es")]
    [InlineData("zh", "zh-CN")]
    [InlineData("zh_TW", "zh-CHS")]
    [InlineData("zh-Hans-HK", "zh-CN")]
    [InlineData("zh-Hant", "zh-CHS")]
    [InlineData("nl-NL", null)]
    [InlineData("C", null)]
    public void A_locale_is_offered_as_the_nearest_code(string locale, string? code) =>
        Assert.Equal(code, LanguageCodes.Nearest(DeviceLocale.Parse(locale)));

    [Fact]
    public void English_stands_in_for_a_key_that_the_language_lacks_and_that_is_reported_once()
    {
        var texts = WithFrench("""{ "goal": "But" }""");
        texts.ChangeLanguage("fr");

        Assert.Equal(("But", "Miss", null), (texts.Get("goal"), texts.Get("miss"), texts.Get("other")));
        // Asking again must add no second report. "other", which English lacks too, gives null and
        // no report.
        Assert.Equal("Miss", texts.Get("miss"));
        Assert.Equal(["The fr texts lack \"miss\", and the English one stands in."], host.Reports);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "goal": ["But"] }""")]
    public void A_missing_or_broken_file_is_reported_once_and_english_is_used(string? french)
    {
        var texts = WithFrench(french);
        texts.ChangeLanguage("fr");
        // The second change meets the same bad file and must stay silent.
        texts.ChangeLanguage("fr");

        Assert.Equal("Goal", texts.Get("goal"));
        Assert.Contains("lang/fr.json", Assert.Single(host.Reports));
    }

    TextCatalogue WithFrench(string? french)
    {
        var folder = Directory.CreateDirectory(Path.Combine(host.FilesFolder, "lang")).FullName;
        File.WriteAllText(Path.Combine(folder, "en.json"), """{ "goal": "Goal", "miss": "Miss" }""");
        // Null leaves the file out altogether, which differs from an empty one.
        if (french != null)
            File.WriteAllText(Path.Combine(folder, "fr.json"), french);
        return new TextCatalogue(AssetLibrary.Of(host.FilesFolder), host);
    }
}
