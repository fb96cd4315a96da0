namespace FreeKick.Art;

/// <summary>
/// How loud a sound is heard, in LUFS: the ear's weighting of the frequencies, then the mean power over blocks of
/// 400 ms, as broadcasters measure it. Integrated loudness leaves out the blocks that are near silence, so a pause
/// doesn't make a sound seem quieter; a sound shorter than a block is measured over one block, as a listener hears it.
/// </summary>
public static class Loudness
{
    const double Block = 0.4, Hop = 0.1, ShortTerm = 3, AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>The integrated loudness of channels that are played side by side, at a sample rate.</summary>
    public static double Integrated(IReadOnlyList<float[]> channels, int rate)
    {
        var blocks = Powers(channels, rate, Block).Where(power => Lufs(power) > AbsoluteGate).ToArray();
        if (blocks.Length == 0)
            return double.NegativeInfinity;
        var gate = Lufs(blocks.Average()) + RelativeGate;
        return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudest 3 s.</summary>
    public static double LoudestShortTerm(IReadOnlyList<float[]> channels, int rate) =>
        Lufs(Powers(channels, rate, ShortTerm).Max());

    /// <summary>The loudest 400 ms.</summary>
    public static double LoudestMomentary(IReadOnlyList<float[]> channels, int rate) =>
        Lufs(Powers(channels, rate, Block).Max());

    static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    // The mean weighted power of each window, a hop apart, summed over the channels.
    static double[] Powers(IReadOnlyList<float[]> channels, int rate, double seconds)
    {
        var (window, hop) = ((int)(seconds * rate), (int)(Hop * rate));
        var length = Math.Max(channels[0].Length, window);
        var sums = new double[(length - window) / hop + 1];
        foreach (var channel in channels)
        {
            var squares = Weighted(channel, rate, length).Select(sample => sample * sample).ToArray();
            var running = new double[length + 1];
            for (var i = 0; i < length; i++)
                running[i + 1] = running[i] + squares[i];
            for (var block = 0; block < sums.Length; block++)
                sums[block] += (running[block * hop + window] - running[block * hop]) / window;
        }
        return sums;
    }

    // A shelf that lifts the presence by 4 dB, as the head does, and a high pass that drops the lowest rumble.
    static double[] Weighted(float[] channel, int rate, int length)
    {
        var samples = new double[length];
        for (var i = 0; i < channel.Length; i++)
            samples[i] = channel[i];
        Apply(samples, Shelf(rate));
        Apply(samples, HighPass(rate));
        return samples;
    }

    static (double B0, double B1, double B2, double A1, double A2) Shelf(int rate)
    {
        const double hertz = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * hertz / rate);
        var (high, band) = (Math.Pow(10, gain / 20), Math.Pow(Math.Pow(10, gain / 20), 0.4996667741545416));
        var a0 = 1 + k / q + k * k;
        return ((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static (double B0, double B1, double B2, double A1, double A2) HighPass(int rate)
    {
        const double hertz = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * hertz / rate);
        var a0 = 1 + k / q + k * k;
        return (1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    static void Apply(double[] samples, (double B0, double B1, double B2, double A1, double A2) filter)
    {
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var y = filter.B0 * x + filter.B1 * x1 + filter.B2 * x2 - filter.A1 * y1 - filter.A2 * y2;
            (x2, x1, y2, y1, samples[i]) = (x1, x, y1, y, y);
        }
    }
}
