namespace FreeKick.Art;

/// <summary>Soft masks and grain for painting point by point.</summary>
static class Shading
{
    /// <summary>0 at the one mark and 1 at the other, in either order, with a smooth change between.</summary>
    public static float Ramp(float zeroAt, float oneAt, float value) =>
        Maths.SmoothStep(Maths.InverseLerp(zeroAt, oneAt, value));

    /// <summary>1 where a length in metres is above zero, with a crisp but smooth edge.</summary>
    public static float Over(float length) => Ramp(-0.002f, 0.002f, length);

    public static float Band(float value, float middle, float halfWidth) => Over(halfWidth - MathF.Abs(value - middle));

    /// <summary>Bands that cover a share of each period, one of them centred on zero.</summary>
    public static float Bands(float value, float period, float share = 0.5f) =>
        Band(MathF.IEEERemainder(value, period), 0, period * share / 2);

    public static float Glow(float distance, float radius) => MathF.Exp(-distance * distance / (radius * radius));

    public static Color Under(this Color below, Color above, float cover) => Color.Lerp(below, above, Maths.Clamp01(cover));

    /// <summary>Smooth noise from -1 to 1, with bumps about a unit apart.</summary>
    public static float Noise(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        return float.Lerp(Plane(z), Plane(z + 1), Ramp(z, z + 1, point.Z));

        float Plane(int k) => float.Lerp(Line(y, k), Line(y + 1, k), Ramp(y, y + 1, point.Y));
        float Line(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), Ramp(x, x + 1, point.X));
    }

    static float Hash(int x, int y, int z)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 32767.5f - 1;
    }
}
