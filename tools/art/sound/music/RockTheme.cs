/*
 * Lays out 28 bars as two eight-bar verses from bars 0 and 8, a chorus from 16 and a break from
 * 24, and gives each hired musician his parts by starting bar. Several players share the same
 * melody and chord strings, so a string that changes its number of bars shifts or overruns what
 * follows it.
 */
namespace FreeKick.Art;

/// <summary>A match: driving terrace rock in A minor, with a brass chorus and a stamping break.</summary>
static class RockTheme
{
    const string VerseChords = "Am F C G Am F G E";
    /// <summary>
    /// The last bar changes chord halfway: steps 0 to 7 sound Am and steps 8 to 15 sound G.
    /// </summary>
    const string ChorusChords = "F G C Am F G Am Am,G";
    const string BreakChords = "Am Am F E";

    const string Verse = """
        A4:2 r:1 A4:3 C5:2 E5:4 D5:2 C5:2 | C5:3 A4:3 F4:4 r:2 A4:2 C5:2 |
        E5:2 r:1 E5:3 G5:2 E5:4 D5:2 C5:2 | D5:8 r:2 B4:2 C5:2 B4:2 |
        A4:2 r:1 A4:3 C5:2 E5:4 D5:2 C5:2 | C5:3 F5:3 A5:4 r:2 G5:2 F5:2 |
        G5:3 D5:3 B4:2 D5:3 G5:3 F5:2     | E5:8 G#4:2 B4:2 E5:2 r:2
        """;

    const string Chorus = """
        A5:6 G5:2 F5:4 C5:4 | D5:6 E5:2 G5:8      | G5:6 F5:2 E5:4 G5:4 | E5:3 D5:3 C5:2 A4:6 r:2 |
        A5:6 G5:2 F5:4 A5:4 | B5:6 A5:2 G5:4 B5:4 | C6:3 B5:3 A5:10     | r:2 E5:2 G5:2 A5:2 G5:3 D5:3 B4:2
        """;

    public static Band Compose()
    {
        const string verses = $"{VerseChords} {VerseChords}";
        var band = new Band(tempo: 138, bars: 28);

        band.Hire(Instrument.SawLead, -1, 0.1).Tune(0, Verse).Tune(8, Verse);
        band.Hire(Instrument.Brass, -1, -0.15).Tune(8, Verse, -12).Tune(16, Chorus, -12)
            .Chords(24, BreakChords, "........X-.X-.X-", "E4");
        band.Hire(Instrument.Trumpet, -2.5, 0.2, 0.6).Tune(16, Chorus);
        band.Hire(Instrument.RockGuitar, -5, -0.6, 0.2).Roots(0, verses, "X-x.x.X-x.x.X-x.", "E2")
            .Roots(16, ChorusChords, "X-----X-X-----x-", "E2").Roots(24, BreakChords, "X-.X-...........", "E2");
        band.Hire(Instrument.Organ, -8.5, 0.6).Chords(0, verses, "..x-..x-..x-.x-.", "G3")
            .Chords(16, ChorusChords, "X-------", "C4");
        // The digits climb each chord four times a bar. On a triad, 3 wraps round to the lowest
        // note an octave up.
        band.Hire(Instrument.Marimba, -10, -0.3).Chords(16, $"{ChorusChords} {BreakChords}", "0123", "A4");
        band.Hire(Instrument.PickBass, -3.5, reverb: 0).Roots(0, $"{verses} {ChorusChords} {BreakChords}", "1-1-1-1-1-1-8-1-");

        band.Hire(Instrument.Drums, -3.5, reverb: 0).Beat(0, 16, Drum.Kick, "X.....x.X.x.....").Beat(16, 12, Drum.Kick, "X...");
        band.Hire(Instrument.Drums, -4.5).Beat(0, 24, Drum.Snare, "....X...").Beat(16, 12, Drum.Clap, "....X.......X.x.")
            .Beat(27, 1, Drum.Snare, "o.o.oooxxxxxXXXX");
        band.Hire(Instrument.Drums, -14).Beat(0, 16, Drum.Hat, "X.x.").Beat(16, 8, Drum.Hat, "x...")
            .Beat(16, 8, Drum.OpenHat, "..X.")
            .Beat(8, 20, Drum.Tambourine, "ooxo");
        // Frame puts its tom run in a section's last bar, here 7, 15, 23 and 27. The floor tom
        // pattern covers bars 24 to 26, which leaves bar 27 to the run and the snare roll.
        band.Hire(Instrument.Drums, -5).Frame(0, 8).Frame(8, 8).Frame(16, 8).Frame(24, 4).Beat(24, 3, Drum.FloorTom, "X..x..x.");
        return band;
    }
}
