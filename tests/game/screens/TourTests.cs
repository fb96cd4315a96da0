/*
 * Walks through the legs of a tour in each language at 540 by 960, one after another into one
 * album, and demands that the album noted no faults.
 */
namespace FreeKick.Game.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Languages => new(LanguageCodes.All);

    [Theory, MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_is_there_and_fits(string language)
    {
        var album = new Album((_, _) => { });

        foreach (var leg in new Tour(album, language, 540, 960).Legs.Values)
            leg();

        Assert.Empty(album.Faults);
    }
}
