/*
 * Builds short cues by writing a small Band score, performing it, mixing it to mono and cutting it
 * to a set length. Fanfare does this for the cues that share one line-up, while the others hire
 * their own players. All of them end in Cut, because a performance runs on into ringing bars that
 * would make an effect too long.
 */
namespace FreeKick.Art;

/// <summary>Fanfares of a bar or two, played as effects.</summary>
static class Jingles
{
    /// <summary>A kick, and a tune that flies up after the ball. The logo page stays for as long as it lasts.</summary>
    public static Signal Logo(Random dice)
    {
        var band = new Band(tempo: 170, bars: 1);
        // The six opening sixteenths, about 0.53 seconds at this tempo, lead to the chord on which
        // brass, glockenspiel and bass enter together.
        band.Hire(Instrument.Marimba, -1).Tune(0, "r:2 G4:1 C5:1 D5:1 G5:1 C5+E5+C6:10");
        band.Hire(Instrument.Brass, 0).Tune(0, "r:6 C4+G4+C5+E5:7 r:3");
        band.Hire(Instrument.Glockenspiel, -6).Tune(0, "r:6 C6:2 G6:8");
        band.Hire(Instrument.FingerBass, -4).Tune(0, "r:6 C2:8 r:2");
        // Normalising first gives the band a peak of 1, so the kick's gain of 0.7 is relative to a
        // known level.
        return Cut(band.Perform().Mono().Normalise().Add(BallSounds.Kick(dice), 0.7), 1.6);
    }

    public static Signal StageBegin() =>
        Fanfare(170, 1.5, "G4:1 r:1 G4:1 C5:1 r:1 D5:1 G5:5 r:5", "C3+G3+E4:2 r:4 G3+D4+B4:5 r:5",
            "C3:6 G2:10", "......X.........");

    public static Signal StageClear() => Fanfare(160, 2.6, "E5:1 G5:1 r:1 E5:1 G5:2 A5:2 r:1 F5:1 A5:2 B5:2 G5:2 | C6:7 r:9",
        "C4+E4+G4:3 r:1 C4+E4+G4:2 C4+F4+A4:5 r:1 D4+G4+B4:4 | C3+G3+E4+C5:7 r:9", "C3:6 F2:6 G2:2 G2:2 | C3:16",
        "................X...............");

    public static Signal Win() =>
        Fanfare(150, 2.2, "C5:1 E5:1 G5:2 F5:1 A5:1 C6:9 r:1", "C4+E4+G4:4 C4+F4+A4:2 C3+G3+E4+C5:9 r:1",
            "C3:4 F2:2 C3:10", "......X.........");

    /// <summary>A warning: the keeper has grown stronger.</summary>
    public static Signal KeeperLevelUp() =>
        Fanfare(180, 1.3, "A4:2 C5:1 D5:1 E5:1 A5:5 r:6", "A2+E3:2 r:1 G2+D3:2 A2+E3+A3:5 r:6",
            "A2:3 G2:2 A2:11", "x...............");

    public static Signal Gift(Random dice)
    {
        var band = new Band(tempo: 160, bars: 1);
        band.Hire(Instrument.Glockenspiel, -2).Tune(0, "C5:1 E5:1 G5:1 C6:1 A5:1 C6:1 E6+G6:10");
        band.Hire(Instrument.SteelDrum, 0).Tune(0, "C4+G4:4 F4+A4:2 E4+G4+C5:10");
        // The sparkle starts at 0.55 seconds, just ahead of the last chord, which falls six
        // sixteenths in, at 0.56.
        return Cut(band.Perform().Mono().Normalise().Add(MenuSounds.Sparkle(dice, 0.8, 14), 0.12, 0.55), 1.7);
    }

    public static Signal Defeat()
    {
        var band = new Band(tempo: 120, bars: 1);
        band.Hire(Instrument.Trombone, 0).Tune(0, "E4:2 C4:2 B3:1 G#3:2 A3:6 r:3");
        band.Hire(Instrument.Piano, -3).Tune(0, "F3+A3+C4:4 E3+G#3+B3:3 A2+E3+C4:7 r:2");
        return Cut(band.Perform().Mono(), 2.1);
    }

    /// <summary>One bar of the terrace drummers.</summary>
    public static Signal Drummers(int tempo)
    {
        var band = new Band(tempo, bars: 1);
        band.Hire(Instrument.Drums, 0).Beat(0, 1, Drum.FloorTom, "X..X..X.X...X...").Beat(0, 1, Drum.Snare, "xooXooXoxoxxX...");
        // The last hits fall on step 12 of 16, and the closing fade starts after step 12.8 at any
        // tempo, so it leaves their attacks whole.
        return Cut(band.Perform().Mono(), band.Seconds + 0.1);
    }

    static Signal Fanfare(int tempo, double seconds, string tune, string harmony, string timpani, string cymbal)
    {
        // The cymbal string sets the length: 32 characters make two bars. It needs its trailing
        // dots, since the division rounds down and 15 characters would give no bars.
        var bars = cymbal.Length / Musician.Bar;
        var band = new Band(tempo, bars);
        band.Hire(Instrument.Trumpet, 0, reverb: 0.7).Tune(0, tune);
        band.Hire(Instrument.Glockenspiel, -10).Tune(0, tune);
        band.Hire(Instrument.Brass, -1, reverb: 0.7).Tune(0, harmony);
        band.Hire(Instrument.Timpani, -4).Tune(0, timpani);
        band.Hire(Instrument.Drums, -9).Beat(0, bars, Drum.Crash, cymbal);
        return Cut(band.Perform().Mono(), seconds);
    }

    /// <summary>
    /// The fade out takes the last fifth, so a cue of 1.6 seconds starts to fade at 1.28.
    /// </summary>
    static Signal Cut(Signal jingle, double seconds) => jingle.Resize(Signal.Count(seconds)).Fade(0.001, seconds * 0.2);
}
