namespace FreeKick.Art;

enum Pass { Low, High, Band }

/// <summary>A two-pole filter that can be retuned while it runs. Its band pass has unit gain at the centre.</summary>
sealed class Biquad(Pass pass)
{
    double b0, b1, b2, a1, a2, z1, z2;

    public void Tune(double hertz, double q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Signal.Rate);
        var alpha = sin / (2 * q);
        var scale = 1 / (1 + alpha);
        (b0, b1, b2) = pass switch
        {
            Pass.Low => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            Pass.High => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2),
            _ => (alpha, 0, -alpha),
        };
        (b0, b1, b2, a1, a2) = (b0 * scale, b1 * scale, b2 * scale, -2 * cos * scale, (1 - alpha) * scale);
    }

    public double Step(double input)
    {
        var output = b0 * input + z1;
        z1 = b1 * input - a1 * output + z2;
        z2 = b2 * input - a2 * output;
        return output;
    }
}
