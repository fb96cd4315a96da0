/*
 * Walks through the legs of a Tour and saves a PNG for each picture that its Album asks for. The
 * Album gets a callback that uses the Photographer, so the Photographer must live until the last
 * leg is done. Legs run one after another, the album gathers faults meanwhile, and the command
 * passes when it has none.
 */
using System.CommandLine;
using FreeKick.Desktop;

namespace FreeKick.Playtest;

/// <summary>Saves a picture of every screen, drawn by the real renderer, and proofreads the texts in them.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { Description = "The language.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. LanguageCodes.All]);
        var size = Runner.Size();
        // Several names may follow one --only, parted by spaces.
        var only = new Option<string[]>("--only")
        {
            Description = "The legs of the tour to take.", AllowMultipleArgumentsPerToken = true,
        };
        var dev = new Option<bool>("--dev") { Description = "Tours the developer scenes in place of the game." };

        return Runner.Command("tour", "Pictures every screen. Needs a display.", [folder, language, size, only, dev], arguments =>
        {
            using var photographer = new Photographer();
            var album = new Album((engine, name) =>
                photographer.Save(engine, Path.Combine(arguments.GetRequiredValue(folder), name + ".png")));
            var window = arguments.GetValue(size);
            var tour = new Tour(album, arguments.GetRequiredValue(language), window.Width, window.Height);
            var legs = arguments.GetValue(dev) ? tour.DevLegs : tour.Legs;

            // Without names, all legs are taken; otherwise the named ones, in the order given. A
            // name is looked up when its turn comes, so the legs before an unknown one have
            // already run when it throws, and Runner then prints the error in place of the
            // figures.
            foreach (var leg in arguments.GetValue(only) is [_, ..] chosen ? chosen : legs.Keys)
                (legs.GetValueOrDefault(leg) ?? throw new ArgumentException($"The legs are {string.Join(", ", legs.Keys)}."))();

            foreach (var fault in album.Faults)
                Console.Error.WriteLine(fault);
            var figures = new
            {
                pictures = album.Pictures.Count,
                missingTexts = album.MissingTexts.Count,
                missingGlyphs = album.MissingGlyphs.Count,
                overflows = album.Overflows.Count,
                errors = album.Noted.Errors,
                expected = album.Noted.Expected,
                reports = album.Noted.Reports,
            };
            return new Outcome(figures, !album.Faults.Any());
        });
    }
}
