namespace FreeKick.Art;

/// <summary>The colour of a ball at a point of the unit sphere, and how far the nearest seam is, in radians.</summary>
delegate (Vector3 Colour, float Seam) BallDesign(Vector3 point);

/// <summary>The nine balls' patterns.</summary>
static class BallDesigns
{
    static readonly Vector3 White = Rgb(0xfafbff), Navy = Rgb(0x141d3a), Red = Rgb(0xe8283a), Lime = Rgb(0xb0f830);

    public static (Vector3, float) Classic(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        return (spot.Panel < 12 ? Navy : White, spot.Seam);
    }

    public static (Vector3, float) Meadow(Vector3 point)
    {
        var seam = Panelling.Pentagons.At(point).Seam;
        var colour = seam switch { < 0.13f => White, < 0.17f => Navy, < 0.3f => Rgb(0x12b886), < 0.36f => White, _ => Lime };
        return (colour, seam);
    }

    public static (Vector3, float) Ruby(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        return (spot.Panel >= 12 ? Red : spot.Seam switch { < 0.055f => White, < 0.1f => Rgb(0x8c1028), _ => White }, spot.Seam);
    }

    public static (Vector3, float) Wave(Vector3 point)
    {
        var spot = Panelling.Octants.At(Swirl(point, Panelling.Cube, 1.1f));
        var colour = spot.Seam switch { < 0.07f => White, < 0.16f => Rgb(0x4cc7ff), _ => Rgb(0x1f62e8) };
        return (colour, spot.Seam);
    }

    public static (Vector3, float) Neon(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        var lit = spot.Panel < 12 ? spot.Seam is < 0.07f or > 0.17f : spot.Seam < 0.025f;
        return (lit ? Lime : Rgb(0x20232b), spot.Seam);
    }

    public static (Vector3, float) Champion(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        if (spot.Panel >= 12)
            return (Vector3.Lerp(Rgb(0xffb81c), Rgb(0xffe878), spot.Seam * 3), spot.Seam);

        var toSide = Vector3.Normalize(spot.Neighbour - spot.Middle * Vector3.Dot(spot.Neighbour, spot.Middle));
        var along = Vector3.Dot(point, toSide);
        var across = MathF.Abs(Vector3.Dot(point, Vector3.Cross(spot.Middle, toSide)));
        var inStar = along * 0.951f - across * 0.618f < 0.105f;
        return (inStar ? White : Rgb(0x7a3c06), spot.Seam);
    }

    public static (Vector3, float) Pinwheel(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        var blade = Panelling.Triangles.At(Swirl(point, Panelling.Pentagons, -1.5f));
        var hub = Panelling.Pentagons.At(point);
        var onBlade = blade.Seam < 0.27f * (0.56f - Vector3.Distance(point, hub.Middle));
        return (onBlade ? hub.Panel % 2 == 0 ? Red : Rgb(0x2456e0) : White, spot.Seam);
    }

    public static (Vector3, float) Blaze(Vector3 point)
    {
        var seam = Panelling.Triangles.At(Swirl(point, Panelling.Pentagons, 1.3f)).Seam;
        var colour = seam switch { < 0.035f => 0x6e1210, < 0.09f => 0xf04a16, < 0.19f => 0xff8a1c, _ => 0xffdc4a };
        return (Rgb(colour), seam);
    }

    public static (Vector3, float) Nebula(Vector3 point)
    {
        var spot = Panelling.Diamonds.At(point);
        var facet = Vector3.Lerp(Rgb(0x24105e), Rgb(0x9a3cf0), spot.Panel * 7 % 5 / 4f);
        var glow = Vector3.Lerp(Rgb(0x3ce8ff), Rgb(0xff6ad8), 0.5f + 0.5f * MathF.Sin(3 * point.Y + 2 * point.X));
        return (Vector3.Lerp(glow, facet, float.Clamp((spot.Seam - 0.022f) / 0.035f, 0, 1)), spot.Seam);
    }

    /// <summary>Twists the sphere about each panel's middle, less and less toward the seams, where nothing may tear.</summary>
    static Vector3 Swirl(Vector3 point, Panelling around, float radians)
    {
        var spot = around.At(point);
        var reach = MathF.Acos(Vector3.Dot(spot.Middle, spot.Neighbour)) / 2;
        var outward = MathF.Min(1, Vector3.Distance(point, spot.Middle) / reach);
        var angle = radians * MathF.Pow(1 - outward * outward, 2);
        return Vector3.Transform(point, Quaternion.CreateFromAxisAngle(spot.Middle, angle));
    }

    static Vector3 Rgb(int hex) => new Vector3(hex >> 16, hex >> 8 & 255, hex & 255) / 255;
}
