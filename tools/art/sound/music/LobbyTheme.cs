/*
 * Scores 28 bars at 116 beats a minute, about 58 seconds: two verses of eight bars, a bridge of
 * eight and a break of four. Compose places the parts by starting bar, counted from 0, so the
 * second verse starts at 8, the bridge at 16 and the break at 24. Guitar, piano and bass follow
 * the joined chord string throughout, so its order must match those start bars.
 */
namespace FreeKick.Art;

/// <summary>The menus: sunny funk in C. Steel drum, then brass, state the tune; a saxophone has the bridge.</summary>
static class LobbyTheme
{
    const string VerseChords = "C G Am F C G F,G C";
    const string BridgeChords = "F G Em Am Dm7 Em7 F G";
    /// <summary>
    /// Ends on G, the dominant of the verse's opening C, so the break leads back to the start.
    /// </summary>
    const string BreakChords = "Am7 F Dm7 G";

    const string Verse = """
        E5:3 G5:3 E5:2 r:2 C5:2 D5:2 E5:2 | D5:3 B4:3 G4:4 r:2 G4:2 B4:2 |
        C5:3 E5:3 C5:2 r:2 A4:2 C5:2 E5:2 | A5:3 G5:3 F5:4 r:2 E5:2 F5:2 |
        G5:3 E5:3 G5:2 r:2 C6:2 B5:2 A5:2 | G5:3 D5:3 B4:4 r:2 D5:2 E5:2 |
        F5:3 E5:3 C5:2 D5:3 E5:3 D5:2     | C5:8 r:8
        """;

    const string Bridge = """
        A4:2 C5:2 r:2 F5:6 E5:2 F5:2      | G5:6 D5:6 r:4 |
        G4:2 B4:2 r:2 E5:6 D5:2 E5:2      | G5:3 E5:3 C5:6 r:4 |
        F5:3 E5:3 D5:2 r:2 A4:2 D5:4      | G5:3 E5:3 D5:2 r:2 B4:2 E5:4 |
        A5:3 G5:3 F5:2 A5:3 G5:3 F5:2     | G5:2 r:1 G5:2 r:1 D5:2 G5:4 r:4
        """;

    public static Band Compose()
    {
        const string chords = $"{VerseChords} {VerseChords} {BridgeChords} {BreakChords}";
        var band = new Band(tempo: 116, bars: 28);

        band.Hire(Instrument.SteelDrum, 1.5, 0.1).Tune(0, Verse).Tune(8, Verse);
        // The pick-up in bar 7 waits eight sixteenths for the tune's last note to end, then climbs
        // G, A, B towards the C of bar 8, where the brass doubles the verse an octave down.
        band.Hire(Instrument.Brass, -2.5, -0.2).Tune(7, "r:8 G4:2 r:1 G4:1 A4:2 B4:2").Tune(8, Verse, -12)
            .Chords(24, BreakChords, "X-.X-...........", "G4");
        band.Hire(Instrument.Saxophone, 0.5, 0.1).Tune(16, Bridge);
        // In the break the marimba enters on step 6, after the brass stabs on steps 0 and 3.
        band.Hire(Instrument.Marimba, -5, 0.4).Chords(16, BridgeChords, "0.1.2.1.", "C4")
            .Chords(24, BreakChords, "......2.32.1.0.1", "C5");
        band.Hire(Instrument.CleanGuitar, -8, -0.55).Chords(0, chords, "..X..x.X..X..x.x", "G3");
        band.Hire(Instrument.Piano, -7, 0.35).Chords(0, chords, "X--x--X-..x-X-..", "E3");
        band.Hire(Instrument.Strings, -10, -0.3, 0.7).Chords(16, BridgeChords, "x---------------", "A4");
        band.Hire(Instrument.FingerBass, -3, reverb: 0).Roots(0, chords, "1--1..8.1-.5-.8.");

        band.Hire(Instrument.Drums, -4, reverb: 0).Beat(0, 28, Drum.Kick, "X..x....X.x.....");
        // The snare stops at bar 24, which leaves the claps to carry beats two and four through
        // the break.
        band.Hire(Instrument.Drums, -6).Beat(0, 24, Drum.Snare, "....X..o....X...").Beat(8, 20, Drum.Clap, "....X...");
        // The closed hat rests on the last two steps, which leaves room for the open hat on step
        // 14.
        band.Hire(Instrument.Drums, -15).Beat(0, 24, Drum.Hat, "XoxoXoxoXoxoXo..").Beat(0, 24, Drum.OpenHat, "..............x.")
            .Beat(16, 12, Drum.Shaker, "Xoxx");
        band.Hire(Instrument.Drums, -12).Beat(8, 20, Drum.HighConga, "......Xx......X.")
            .Beat(8, 20, Drum.LowConga, "..x........x...x");
        band.Hire(Instrument.Drums, -6).Frame(0, 8).Frame(8, 8).Frame(16, 8).Frame(24, 4);
        return band;
    }
}
