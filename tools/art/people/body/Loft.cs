namespace FreeKick.Art;

/// <summary>
/// A level slice through a part of the body: an oval that reaches from <paramref name="Back"/> to <paramref name="Front"/>.
/// </summary>
readonly record struct Slice(float Y, float HalfWidth, float Front, float Back, float X = 0)
{
    public static Slice Round(float y, float radius, float x, float z = 0) => new(y, radius, z + radius, z - radius, x);
}

/// <summary>A smooth skin over slices listed from the top down. u goes round it, with the front at 0.5; v goes down.</summary>
sealed class Loft(params Slice[] slices)
{
    /// <summary>1 for true ovals; less makes them boxier.</summary>
    public float Roundness { get; init; } = 1;

    public int Spans => slices.Length - 1;

    public Vector3 At(float u, float v)
    {
        var span = Math.Clamp((int)(v * Spans), 0, Spans - 1);
        return Maths.CatmullRom(On(span - 1, u), On(span, u), On(span + 1, u), On(span + 2, u), v * Spans - span);
    }

    /// <summary>The v at which it has come down to a height.</summary>
    public float Down(float y)
    {
        var (above, below) = (0f, 1f);
        for (var i = 0; i < 20; i++)
        {
            var middle = (above + below) / 2;
            (above, below) = At(0.5f, middle).Y > y ? (middle, below) : (above, middle);
        }
        return above;
    }

    Vector3 On(int index, float u)
    {
        var nearest = Math.Clamp(index, 0, Spans);
        if (index != nearest)
            return 2 * On(nearest, u) - On(2 * nearest - index, u);

        var slice = slices[index];
        var (sin, cos) = MathF.SinCos((u - 0.5f) * MathF.Tau);
        var swell = MathF.Pow(MathF.Pow(MathF.Abs(sin), 2 / Roundness) + MathF.Pow(MathF.Abs(cos), 2 / Roundness),
            -Roundness / 2);
        return new Vector3(
            slice.X - sin * swell * slice.HalfWidth, slice.Y, float.Lerp(slice.Back, slice.Front, 0.5f + cos * swell / 2));
    }
}
