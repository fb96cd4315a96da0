/*
 * Adds echoes to a sound by mixing in a tail made from a copy of it. The copy is smeared by four
 * diffusers in a row, then fed through eight delay lines that pass their output to one another.
 * The dry signal itself is changed, lengthened and returned.
 */
namespace FreeKick.Art;

/// <summary>The spaces in which sounds are heard: a network of delay lines that feed each other.</summary>
static class Reverb
{
    static readonly int[] LineLengths = [1031, 1327, 1523, 1871, 2053, 2399, 2687, 3011];
    static readonly int[] DiffuserLengths = [142, 107, 379, 277];

    /// <summary>A short, bright space for the sounds of the menus.</summary>
    public static Signal InRoom(this Signal dry, double wet = 0.2) => dry.Add(Tail(dry, 0.7, 7000), wet);

    /// <summary>An open bowl: a slap back from the far stand, then a long, dull tail.</summary>
    public static Signal InStadium(this Signal dry, double wet)
    {
        // The slap is copied before the mixing below, because Add changes the dry signal in place
        // and would put the tail into it.
        var slap = dry.Copy().Filter(Pass.Low, 2200).Filter(Pass.High, 200);
        return dry.Add(Tail(dry, 1.7, 4000), wet, 0.02).Add(slap, wet * 0.35, 0.14);
    }

    static Signal Tail(Signal dry, double seconds, double brightness)
    {
        var tail = dry.Copy().Resize(dry.Samples.Length + Signal.Count(seconds)).Filter(Pass.High, 160);
        foreach (var length in DiffuserLengths)
            Diffuse(tail.Samples, length);

        var lines = LineLengths.Select(length => new double[length]).ToArray();
        // Each pass through a line costs its share of a 60 dB fall over the given seconds: 1031
        // samples at 1.7 s lose about 0.83 dB.
        var losses = LineLengths.Select(length => Synth.FromDecibels(-60.0 * length / Signal.Count(seconds))).ToArray();
        var damped = new double[lines.Length];
        var damping = 1 - Math.Exp(-Math.Tau * brightness / Signal.Rate);
        var samples = tail.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            double sum = 0, heard = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                // This slot was written one line length ago, so it is read before the second loop
                // overwrites it.
                damped[n] += damping * (lines[n][i % LineLengths[n]] * losses[n] - damped[n]);
                sum += damped[n];
                heard += n % 2 == 0 ? damped[n] : -damped[n];
            }
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % LineLengths[n]] = samples[i] + damped[(n + 1) % lines.Length] - 2 * sum / lines.Length;
            samples[i] = heard / Math.Sqrt(lines.Length);
        }
        return tail;
    }

    /// <summary>
    /// An all-pass: it spreads a click in time but leaves the balance of frequencies. A 1 comes out
    /// as -0.65 at once, then 0.5775 after one length.
    /// </summary>
    static void Diffuse(double[] samples, int length)
    {
        const double feedback = 0.65;
        var line = new double[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = samples[i] + feedback * delayed;
            samples[i] = delayed - feedback * line[i % length];
        }
    }
}
