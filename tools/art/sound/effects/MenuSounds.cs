using static FreeKick.Art.Synth;

namespace FreeKick.Art;

/// <summary>Clicks, slides, coins and chimes. The pitched ones keep to C major, as the music does.</summary>
static class MenuSounds
{
    /// <summary>
    /// A short, soft tick. It rings two octaves over its note, above every melody of the music, so it reads as a click
    /// and not as a note that the music plays. Its start is eased, so that it can sound anywhere in a longer sound.
    /// </summary>
    public static Signal Click(Random dice, string note)
    {
        var hertz = 4 * Pitch.Hertz(note);
        return Ring(hertz, (1, 1, 0.008), (1.5, 0.3, 0.004), (2.76, 0.12, 0.003)).Add(Burst(dice, 4500, 1.4, 0.002, 0.001), 0.3)
            .Add(Thump(900, 500, 0.004), 0.3).Shape(Strike(0.0008, 1));
    }

    public static Signal Confirm(Random dice, string first, string second) =>
        Click(dice, first).Add(Click(dice, second), at: 0.06).InRoom(0.1);

    public static Signal Open(Random dice) =>
        Whoosh(dice, 0.2, 0.09, 600, 2400, 3000).Gain(0.3).Add(Confirm(dice, "G5", "D6"), at: 0.03);

    public static Signal Swipe(Random dice) => Whoosh(dice, 0.34, 0.13, 500, 2600, 900).InRoom(0.15);

    public static Signal Slide(Random dice) =>
        Whoosh(dice, 0.3, 0.18, 300, 1700, 1100).Add(Click(dice, "G4"), 0.9, 0.22)
            .Add(Thump(200, 110, 0.025), 0.5, 0.22).InRoom(0.15);

    /// <summary>One tick of a running counter. It is played back to back, so its length sets the pace.</summary>
    public static Signal Tick() => Ring(Pitch.Hertz("G6"), (1, 1, 0.014), (2, 0.3, 0.008), (0.5, 0.3, 0.012));

    public static Signal Chime(string notes, double gap) => Run(notes, gap, Bell).InRoom(0.3);

    public static Signal Star(Random dice) =>
        Thump(260, 120, 0.03).Add(Run("G5 C6 G6", 0.018, Bell), 0.7).Add(Sparkle(dice, 0.4, 9), 0.2, 0.05).InRoom(0.3);

    public static Signal DoubleScore(Random dice) =>
        Run("C5 G5 C6", 0.05, Bell).Add(Run("G5 E6 G6", 0.05, Bell), at: 0.22)
            .Add(Sparkle(dice, 0.6, 16), 0.3, 0.25).InRoom(0.35);

    public static Signal Combo(Random dice) =>
        Run("E5 G5 C6 E6", 0.055, Bell).Add(Whoosh(dice, 0.3, 0.16, 900, 4200, 5000), 0.25).InRoom(0.3);

    /// <summary>Coins that land and settle, bouncing ever faster.</summary>
    public static Signal CoinDrop(Random dice)
    {
        var coins = Signal.Silence();
        for (var coin = 0; coin < 3; coin++)
        {
            var hertz = dice.Between(2100, 3000);
            for (var bounce = 0; bounce < 5; bounce++)
                coins.Add(Clink(dice, hertz), Math.Pow(0.62, bounce), coin * 0.07 + 0.36 * (1 - Math.Pow(0.68, bounce)));
        }
        return coins.InRoom();
    }

    public static Signal CoinShower(Random dice)
    {
        var shower = Run("C6 E6 G6 A6 C7", 0.06, Bell);
        for (var coin = 0; coin < 16; coin++)
            shower.Add(Clink(dice, dice.Between(2200, 3600)), 0.5 - coin * 0.025, coin * 0.042 + dice.Between(0, 0.03));
        return shower.InRoom(0.25);
    }

    public static Signal Sparkle(Random dice, double seconds, int glints)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A7", "C8"];
        var sparkle = Signal.Silence();
        for (var i = 0; i < glints; i++)
        {
            var glint = Ring(Pitch.Hertz(notes[dice.Next(notes.Length)]), (1, 1, 0.05));
            sparkle.Add(glint, 1 - 0.8 * i / glints, seconds * i / glints);
        }
        return sparkle;
    }

    static Signal Bell(double hertz) =>
        Ring(hertz, (1, 1, 0.15), (1.004, 0.3, 0.18), (2, 0.3, 0.09), (3, 0.12, 0.05), (5.4, 0.1, 0.02));

    static Signal Clink(Random dice, double hertz) =>
        Ring(hertz, (1, 1, 0.06), (1.73, dice.Between(0.3, 0.8), 0.045), (2.33, dice.Between(0.2, 0.6), 0.03), (3.9, 0.2, 0.015))
            .Add(Burst(dice, 5000, 1, 0.0015), 0.5);

    static Signal Run(string notes, double gap, Func<double, Signal> instrument)
    {
        var run = Signal.Silence();
        foreach (var (index, note) in notes.Split(' ').Index())
            run.Add(instrument(Pitch.Hertz(note)), at: index * gap);
        return run;
    }
}
