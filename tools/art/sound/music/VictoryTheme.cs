/*
 * Builds an eight-bar band in which trumpet and brass share one melody an octave apart, while the
 * other pitched players follow one chord string. Melody, chords and drum parts must each fill the
 * same eight bars.
 */
namespace FreeKick.Art;

/// <summary>The results: a short lap of honour in C.</summary>
static class VictoryTheme
{
    const string Chords = "C F C G C F Dm7,G C,G";

    const string Tune = """
        G4:3 C5:1 E5:2 G5:6 E5:2 G5:2 | A5:6 F5:2 C5:6 r:2       | G5:3 E5:1 C5:2 E5:6 D5:2 C5:2 | D5:10 r:2 B4:2 A4:2 |
        G4:3 C5:1 E5:2 G5:6 E5:2 G5:2 | A5:4 C6:4 A5:3 G5:3 F5:2 | F5:3 E5:3 D5:2 G5:3 A5:3 B5:2 | C6:8 r:8
        """;

    public static Band Compose()
    {
        var band = new Band(tempo: 126, bars: 8);
        band.Hire(Instrument.Trumpet, -1, 0.15, 0.6).Tune(0, Tune);
        band.Hire(Instrument.Brass, -3, -0.25).Tune(0, Tune, -12);
        // The pattern is half a bar long, so in "Dm7,G" each chord gets a whole climb. From C5, a
        // C chord gives keys 72, 76, 79 and 84.
        band.Hire(Instrument.Glockenspiel, -12, 0.5).Chords(0, Chords, "0.1.2.3.", "C5");
        band.Hire(Instrument.Strings, -9, -0.4, 0.7).Chords(0, Chords, "X-------", "G3");
        band.Hire(Instrument.Piano, -7, 0.4).Chords(0, Chords, "X--x--X-", "E3");
        band.Hire(Instrument.FingerBass, -2, reverb: 0).Roots(0, Chords, "1--1-.5.");
        band.Hire(Instrument.Drums, -4, reverb: 0).Beat(0, 8, Drum.Kick, "X...");
        band.Hire(Instrument.Drums, -6).Beat(0, 8, Drum.Snare, "....X..o.o..X.oo").Beat(0, 8, Drum.Clap, "....X...").Frame(0, 8);
        band.Hire(Instrument.Drums, -15).Beat(0, 8, Drum.Tambourine, "xoXo");
        return band;
    }
}
