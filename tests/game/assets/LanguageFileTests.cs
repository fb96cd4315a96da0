/*
 * Holds each language's text file against the English one, and checks that the fonts can draw
 * those texts and the language's objectives from the mission table. Both theories run once for
 * each code in LanguageCodes.All and read the real assets through Read.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using FreeKick.Art;

namespace FreeKick.Game.Tests;

public sealed class LanguageFileTests
{
    public static TheoryData<string> Languages => [.. LanguageCodes.All];

    [Theory, MemberData(nameof(Languages))]
    public void A_language_has_the_keys_and_placeholders_of_English(string language)
    {
        var (english, texts) = (TextsOf(LanguageCodes.English), TextsOf(language));

        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        // Needs the key checks before it, as english[text.Key] throws for a key that English
        // lacks. Placeholders are compared sorted, so a translation may reorder them but not drop
        // or repeat one.
        Assert.DoesNotContain(texts, text => text.Value == "" || Placeholders(text.Value) != Placeholders(english[text.Key]));
    }

    [Theory, MemberData(nameof(Languages))]
    public void The_fonts_have_every_glyph_of_its_texts_and_objectives(string language)
    {
        // Holds only while the table's language columns, from Languge_Ko on, keep the order of
        // ObjectiveTexts.Languages.
        var column = MissionColumn.Languge_Ko + ObjectiveTexts.Languages.ToList().IndexOf(language);
        var objectives = MissionTable.Parse(Read(MissionTable.FileName)).GetRowList().Select(row => row[column]);
        using var game = new Driver();
        Texts.ChangeLanguage(language);
        var label = game.Root.Child("Canvas").Add<Canvas>().Node.Child("Label").Add<Label>();

        foreach (var font in Font.All)
        {
            // One label serves for all the texts: the predicate sets font and text first, so that
            // MissingGlyphs speaks of that pair.
            Assert.DoesNotContain(TextsOf(language).Values.Concat(objectives), text =>
            {
                (label.Font, label.Text) = (font, text);
                return label.MissingGlyphs > 0;
            });
        }
    }

    static string Read(string asset) => File.ReadAllText(Path.Combine(AssetFolder.Locate(), asset));

    /// <summary>
    /// A key given twice throws here; by default the later value would silently win.
    /// </summary>
    static Dictionary<string, string> TextsOf(string language) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        Read($"lang/{language}.json"), new JsonSerializerOptions { AllowDuplicateProperties = false })!;

    // A stray brace counts too: it would fail the formatting.
    static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"\{\d+\}|[{}]").Select(m => m.Value).Order());
}
