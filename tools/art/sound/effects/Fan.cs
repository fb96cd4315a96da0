using static FreeKick.Art.Synth;

namespace FreeKick.Art;

/// <summary>One person in the stands: a buzz from the throat, some breath, and a mouth that shapes both.</summary>
sealed class Fan
{
    static readonly double[] FormantGains = [1, -1.2, 1];
    static readonly double[] FormantSharpness = [5, 7, 9];

    readonly Random dice;
    readonly float mouthScale;
    readonly double hoarseness;

    public Fan(Random dice)
    {
        this.dice = dice;
        Register = dice.NextDouble() < 0.25 ? 2 : 1;
        Hertz = dice.Between(135, 215) * (Register == 2 ? 1.6 : 1);
        mouthScale = (float)(dice.Between(0.9, 1.1) * (Register == 2 ? 1.16 : 1));
        hoarseness = dice.Between(0.15, 0.6);
    }

    /// <summary>1 for a man; 2 for a woman or child, who sings the same tune an octave up.</summary>
    public int Register { get; }

    /// <summary>The pitch of this person's raised voice.</summary>
    public double Hertz { get; }

    /// <summary>One syllable, whose mouth moves from one vowel to another.</summary>
    public Signal Call(double seconds, Contour hertz, Contour loudness, Vector3 from, Vector3 to)
    {
        var (drift, shake) = (Wander(dice, 5), Wander(dice, 60));
        Biquad[] mouth = [new(Pass.Band), new(Pass.Band), new(Pass.Band)];
        var samples = new double[Signal.Count(seconds)];
        double phase = 0, step = 0, gain = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
            {
                var time = (double)i / Signal.Rate;
                var vowel = Vector3.Lerp(from, to, (float)Ease(time / Math.Min(seconds * 0.7, 0.6))) * mouthScale;
                for (var n = 0; n < mouth.Length; n++)
                    mouth[n].Tune(vowel[n], FormantSharpness[n]);
                step = hertz(time) * (1 + 0.018 * drift(time) + 0.04 * hoarseness * shake(time)) / Signal.Rate;
                gain = loudness(time) * (1 + 0.2 * drift(time + 1));
            }
            phase += step - (phase >= 1 ? 1 : 0);
            var throat = (2 * phase - 1 + hoarseness * (4 * dice.NextDouble() - 2) * phase) * gain;
            for (var n = 0; n < mouth.Length; n++)
                samples[i] += mouth[n].Step(throat) * FormantGains[n];
        }
        return new Signal(samples).Fade(0.025, 0.05);
    }

    /// <summary>A shout that leaps up to its pitch and sags as the breath runs out.</summary>
    public Signal Shout(double seconds, double excitement, Vector3 from, Vector3 to)
    {
        var top = Hertz * excitement;
        var crest = seconds * dice.Between(0.15, 0.4);
        return Call(seconds, Through((0, top * 0.75), (crest, top), (seconds * 0.75, top * 0.95), (seconds, top * 0.72)),
            Through((0, 0.4), (crest * 0.5, 1), (seconds * 0.7, 0.8), (seconds, 0)), from, to);
    }

    public Signal Chatter(double seconds)
    {
        var talk = Signal.Silence(seconds);
        for (var at = dice.Between(0, 0.5); at < seconds - 0.5; at += dice.Between(0.2, 0.55))
            talk.Add(Shout(dice.Between(0.14, 0.45), dice.Between(0.8, 1.25), AnyVowel(), AnyVowel()), dice.Between(0.4, 1), at);
        return talk;
    }

    public Vector3 AnyVowel() => Vowel.All[dice.Next(Vowel.All.Length)];
}
