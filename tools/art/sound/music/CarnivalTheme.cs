/*
 * Scores 28 bars at 126 beats a minute, about 53 seconds: two verses of eight bars, a chorus of
 * eight and a break of four. Compose hires the players and places their parts by starting bar,
 * counted from 0, so the chorus starts at 16 and the break at 24. Changing a section's length
 * means changing its chords, the start bars after it and the bar counts of the drums.
 */
namespace FreeKick.Art;

/// <summary>A match: a street-carnival samba in C for flute and brass, with a break for the drummers.</summary>
static class CarnivalTheme
{
    const string VerseChords = "Dm7 G C Am Dm7 G C C";
    /// <summary>
    /// A chord lasts a bar unless a comma splits it: in C,G the tune has eight sixteenths over C,
    /// then eight over G.
    /// </summary>
    const string ChorusChords = "F G Em A7 Dm7 G C,G C";
    const string BreakChords = "Am Am G A7";

    /// <summary>
    /// Lengths are in sixteenths, r is a rest, and a bar adds up to 16, as the first does:
    /// 2+1+1+2+1+2+3+2+2.
    /// </summary>
    const string Verse = """
        r:2 F5:1 r:1 F5:2 E5:1 D5:2 A4:3 D5:2 F5:2 | G5:3 F5:3 D5:2 B4:4 r:4 |
        r:2 E5:1 r:1 E5:2 D5:1 C5:2 G4:3 C5:2 E5:2 | A5:3 G5:3 E5:2 C5:4 r:4 |
        r:2 F5:1 r:1 F5:2 E5:1 D5:2 A4:3 D5:2 F5:2 | G5:3 A5:3 B5:2 G5:2 F5:2 D5:2 B4:2 |
        C5:3 E5:3 G5:2 E5:3 D5:3 B4:2              | C5:4 r:12
        """;

    const string Chorus = """
        A5+F5:3 A5+F5:3 A5+F5:4 G5+E5:2 F5+C5:2 A5+F5:2 | G5+D5:6 D5+B4:6 r:4 |
        G5+E5:3 G5+E5:3 G5+E5:4 F5+D5:2 E5+B4:2 G5+E5:2 | E5+C#5:6 C#5+A4:6 r:4 |
        F5+D5:3 F5+D5:3 F5+D5:4 E5+C5:2 D5+A4:2 F5+D5:2 | B5+G5:3 A5+F5:3 G5+D5:4 F5+D5:2 G5+D5:4 |
        E5+C5:3 G5+E5:3 E5+C5:2 D5+B4:3 F5+D5:3 D5+B4:2 | C5+G4:4 r:2 C5+G4:1 r:1 E5+C5:2 r:6
        """;

    public static Band Compose()
    {
        const string chords = $"{VerseChords} {VerseChords} {ChorusChords} {BreakChords}";
        // Fills the verse's last bar: the tune's C5 ends after four sixteenths, and this enters
        // after six.
        const string answer = "r:6 G4:1 r:1 C5:2 r:1 E5:2 G5:3";
        var band = new Band(tempo: 126, bars: 28);

        band.Hire(Instrument.Flute, -1, 0.15).Tune(0, Verse).Tune(8, Verse, 12);
        band.Hire(Instrument.Marimba, -4, -0.3).Tune(0, Verse);
        band.Hire(Instrument.Trumpet, -1.5, -0.1).Tune(8, Verse);
        band.Hire(Instrument.Brass, 2, -0.15).Tune(7, answer, -12).Tune(15, answer).Tune(16, Chorus)
            .Chords(24, BreakChords, "X-....X-.X-.....", "E4");
        band.Hire(Instrument.Trombone, -9, 0.3).Roots(16, ChorusChords, "1-----..1--5--..", "A2");
        band.Hire(Instrument.NylonGuitar, -7, -0.55).Chords(0, chords, "X-x-.X-x-x-.X-x.", "G3");
        // Sixteen bars of chords from bar 8 end at bar 24, so the piano is silent in the break.
        band.Hire(Instrument.Piano, -8, 0.5).Chords(8, $"{VerseChords} {ChorusChords}", "3.X0.X.3.X.0.X.2", "C4");
        band.Hire(Instrument.FingerBass, -3, reverb: 0).Roots(0, chords, "1--15--51--15-8.");

        band.Hire(Instrument.Drums, -4, reverb: 0).Beat(0, 28, Drum.Kick, "X..oX..o");
        band.Hire(Instrument.Drums, -8.5).Beat(0, 16, Drum.Rim, "X..X..X...X..X..").Beat(16, 12, Drum.Snare, "XooXooXoooXooXoo");
        band.Hire(Instrument.Drums, -14).Beat(0, 28, Drum.Shaker, "XooX").Beat(16, 12, Drum.OpenHat, "..x.");
        band.Hire(Instrument.Drums, -15).Beat(16, 12, Drum.HighAgogo, "X.X....X.X....X.")
            .Beat(16, 12, Drum.LowAgogo, "....Xx.....XX...");
        band.Hire(Instrument.Drums, -10).Beat(0, 28, Drum.MutedConga, "x.X.....").Beat(0, 28, Drum.HighConga, "......Xx........")
            .Beat(0, 28, Drum.LowConga, "..............XX");
        band.Hire(Instrument.Drums, -5.5).Frame(0, 8).Frame(8, 8).Frame(16, 8).Frame(24, 4)
            .Beat(24, 3, Drum.FloorTom, "....X.......X.x.");
        return band;
    }
}
