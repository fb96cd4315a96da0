namespace FreeKick.Art;

/// <summary>A value that changes over time, given in seconds.</summary>
delegate double Contour(double seconds);

/// <summary>One channel of sound. Its operations change it in place and return it, so that they chain.</summary>
sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    /// <summary>Samples between two retunings of a moving filter.</summary>
    public const int ControlStep = 32;

    public double[] Samples { get; private set; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds = 0) => new(new double[Count(seconds)]);

    public static Signal Of(double seconds, Contour value) => Silence(seconds).Map((_, time) => value(time));

    public Signal Copy() => new([.. Samples]);

    /// <summary>Replaces each sample, in order, by a function of it and its time.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var all = Samples;
        for (var i = 0; i < all.Length; i++)
            all[i] = change(all[i], (double)i / Rate);
        return this;
    }

    public Signal Gain(double gain) => Map((sample, _) => sample * gain);

    public Signal Shape(Contour envelope) => Map((sample, time) => sample * envelope(time));

    public Signal Normalise() => Gain(1 / Peak);

    /// <summary>Soft saturation: the overtones that let a small speaker suggest a deep sound.</summary>
    public Signal Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    /// <summary>Mixes another signal in, growing to hold it.</summary>
    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var (start, added) = (Count(Math.Max(at, 0)), other.Samples);
        var all = Resize(Math.Max(Samples.Length, start + added.Length)).Samples;
        for (var i = 0; i < added.Length; i++)
            all[start + i] += added[i] * gain;
        return this;
    }

    public Signal Resize(int count)
    {
        var all = Samples;
        Array.Resize(ref all, count);
        Samples = all;
        return this;
    }

    public Signal Filter(Pass pass, double hertz, double q = 0.707) => Filter(pass, _ => hertz, q);

    public Signal Filter(Pass pass, Contour hertz, double q = 0.707)
    {
        var (filter, all) = (new Biquad(pass), Samples);
        for (var i = 0; i < all.Length; i++)
        {
            if (i % ControlStep == 0)
                filter.Tune(hertz((double)i / Rate), q);
            all[i] = filter.Step(all[i]);
        }
        return this;
    }

    public Signal Fade(double inSeconds, double outSeconds)
    {
        var end = (Samples.Length - 1.0) / Rate;
        return Shape(time => Synth.Ease(time / inSeconds) * Synth.Ease((end - time) / outSeconds));
    }
}
