using static FreeKick.Art.Synth;

namespace FreeKick.Art;

/// <summary>The referee's whistle, the clock, the fireworks and the skills.</summary>
static class MatchSounds
{
    public static Signal Whistle(Random dice, params double[] blasts)
    {
        var whistle = Signal.Silence();
        foreach (var seconds in blasts)
            whistle.Add(Blast(dice, seconds), at: whistle.Seconds == 0 ? 0 : whistle.Seconds + 0.09);
        return whistle.InStadium(0.22);
    }

    public static Signal ClockBeep() =>
        Tone(0.16, _ => Pitch.Hertz("A5"), 0.2, 0.25, 0, 0.08).Shape(Strike(0.004, 0.2)).Fade(0.002, 0.04).InRoom(0.1);

    /// <summary>
    /// Rockets that burst over a second after the goal that fires them, as they do, and are heard rising only for the
    /// last moment of it: the net's thud, which a slow ball gives most of a second after it crosses the line, is heard
    /// over the roar alone.
    /// </summary>
    public static Signal Fireworks(Random dice)
    {
        var show = Signal.Silence().Add(Whoosh(dice, 0.35, 0.24, 900, 3600, 4200), 0.15, at: 1);
        foreach (var (at, size) in new[] { (1.3, 1), (1.55, 0.7), (1.72, 0.85) })
            show.Add(Thump(170, 52, 0.07).Add(Burst(dice, 900, 0.4, 0.035), 1.3).Drive(2), size, at)
                .Add(Crackle(dice, 0.85, 60, 2000, 7000), size * 0.45, at + 0.12);
        return show.InStadium(0.3);
    }

    public static Signal Fire(Random dice)
    {
        var flicker = Wander(dice, 32);
        var flame = Noise(dice, 1.1).Filter(Pass.Low, Through((0, 250), (0.18, 1700), (1.1, 260)), 1.1)
            .Shape(Through((0, 0), (0.12, 1), (0.5, 0.55), (1.1, 0))).Shape(time => 1 + 0.5 * flicker(time)).Normalise();
        return flame.Drive(2).Add(Thump(150, 55, 0.11), 0.5, 0.05).Add(Crackle(dice, 0.9, 45, 1800, 6000), 0.5, 0.1).InRoom();
    }

    /// <summary>Three puffs of a pump, then the rubbery wobble of the swollen ball.</summary>
    public static Signal Inflate(Random dice)
    {
        var ball = Signal.Silence();
        for (var puff = 0; puff < 3; puff++)
        {
            var hertz = 196 * Math.Pow(1.26, puff);
            ball.Add(Tone(0.12, Glide(hertz, hertz * 1.6, 0.07), 0.4, 0.2).Fade(0.015, 0.05), 0.6, puff * 0.12)
                .Add(Whoosh(dice, 0.12, 0.06, 900, 2200, 2600), 0.25, puff * 0.12);
        }
        Contour quiver = time => 196 * (1 + 0.35 * Math.Exp(-time / 0.2) * Math.Cos(Math.Tau * 13 * time));
        var wobble = Tone(0.7, quiver, 0.6, 0.35, 0.15);
        return ball.Add(wobble.Shape(Strike(0.006, 0.16)).Fade(0.001, 0.1), at: 0.37).InRoom();
    }

    /// <summary>The pea circles the chamber and chokes the tone on every round.</summary>
    static Signal Blast(Random dice, double seconds)
    {
        var unsteady = Wander(dice, 22);
        var breath = Through((0, 0.88), (0.035, 1), (seconds - 0.04, 1.008), (seconds, 0.92));
        double Pea(double time) => Math.Sin(Math.Tau * 41 * time + 1.3 * unsteady(time));
        return Tone(seconds, time => 2750 * breath(time) + 120 * Pea(time), 0.1, 0.04)
            .Add(Noise(dice, seconds).Filter(Pass.Band, 2900, 2.5), 0.6)
            .Shape(time => 0.68 + 0.32 * Pea(time + 0.004))
            .Fade(0.014, 0.035);
    }
}
