namespace FreeKick.Art;

/// <summary>The raw material of the effects: oscillators, noises and envelopes.</summary>
static class Synth
{
    public static double Between(this Random dice, double low, double high) => low + (high - low) * dice.NextDouble();

    public static double Ease(double part) => part <= 0 ? 0 : part >= 1 ? 1 : part * part * (3 - 2 * part);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>A quick rise, then a fall by a factor of e in every <paramref name="decay"/> seconds.</summary>
    public static Contour Strike(double attack, double decay) => time => Ease(time / attack) * Math.Exp(-time / decay);

    public static Contour Glide(double from, double to, double lag) => time => to + (from - to) * Math.Exp(-time / lag);

    /// <summary>A smooth curve through the points, level before the first and after the last.</summary>
    public static Contour Through(params (double Time, double Value)[] points) => time =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
    };

    /// <summary>A smooth random wandering between -1 and 1.</summary>
    public static Contour Wander(Random dice, double turnsPerSecond)
    {
        var turns = Enumerable.Range(0, 128).Select(_ => dice.Between(-1, 1)).ToArray();
        return time =>
        {
            var turn = (int)(time * turnsPerSecond);
            return double.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], Ease(time * turnsPerSecond - turn));
        };
    }

    /// <summary>A sine, with overtones of the given strengths from the second harmonic up.</summary>
    public static Signal Tone(double seconds, Contour hertz, params double[] overtones)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time) / Signal.Rate;
            var sample = Math.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                sample += overtones[i] * Math.Sin((i + 2) * phase);
            return sample;
        });
    }

    public static Signal Noise(Random dice, double seconds) => Signal.Of(seconds, _ => dice.Between(-1, 1));

    /// <summary>A struck band of noise with a peak of 1: a slap, a scuff, a clap.</summary>
    public static Signal Burst(Random dice, double hertz, double q, double decay, double attack = 0.0005) =>
        Noise(dice, attack + decay * 8).Filter(Pass.Band, hertz, q).Shape(Strike(attack, decay)).Normalise();

    /// <summary>A falling sine: the body of a blow.</summary>
    public static Signal Thump(double fromHertz, double toHertz, double decay) =>
        Tone(decay * 8, Glide(fromHertz, toHertz, decay * 0.35)).Shape(Strike(0.001, decay));

    /// <summary>A struck object, as the modes in which it rings.</summary>
    public static Signal Ring(double hertz, params (double Ratio, double Gain, double Decay)[] modes)
    {
        var ring = Signal.Silence();
        foreach (var (ratio, gain, decay) in modes.Where(mode => mode.Ratio * hertz < 16000))
            ring.Add(Tone(decay * 8, _ => hertz * ratio).Shape(Strike(0.001, decay)), gain);
        return ring;
    }

    /// <summary>Rushing air with a peak of 1, loudest and highest at <paramref name="crest"/>.</summary>
    public static Signal Whoosh(Random dice, double seconds, double crest, double from, double top, double to) =>
        Noise(dice, seconds)
            .Filter(Pass.Band, Through((0, from), (crest, top), (seconds, to)), 1.8)
            .Filter(Pass.Low, top * 2)
            .Shape(Through((0, 0), (crest, 1), (double.Lerp(crest, seconds, 0.5), 0.3), (seconds, 0)))
            .Normalise();

    /// <summary>Tiny pops that thin out and die away: sparks, grit, cords snapping taut.</summary>
    public static Signal Crackle(Random dice, double seconds, int pops, double lowHertz, double highHertz)
    {
        var crackle = Signal.Silence(seconds);
        for (var i = 0; i < pops; i++)
        {
            var part = Math.Pow(dice.NextDouble(), 1.5);
            var pop = Burst(dice, dice.Between(lowHertz, highHertz), 1.5, dice.Between(0.001, 0.004));
            crackle.Add(pop, dice.Between(0.2, 1) * (1 - part), part * seconds);
        }
        return crackle.Normalise();
    }
}
