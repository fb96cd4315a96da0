/*
 * Computes the balls' patterns as pure functions of a point on the unit sphere. Each pattern asks
 * a Panelling which panel the point is in and how far its seam is, then picks a colour from the
 * panel's number, from bands of seam distance, or from a shape drawn inside the panel. Some first
 * pass the point through Swirl, which bends the seams into curves. The seam distance goes back
 * with the colour, because BallArt darkens the grooves by it.
 */
namespace FreeKick.Art;

/// <summary>The colour of a ball at a point of the unit sphere, and how far the nearest seam is, in radians.</summary>
delegate (Vector3 Colour, float Seam) BallDesign(Vector3 point);

/// <summary>The balls' patterns, named as the shop names them.</summary>
static class BallDesigns
{
    static readonly Vector3 White = Rgb(0xfafbff), Navy = Rgb(0x141d3a), Red = Rgb(0xe8283a), Lime = Rgb(0xb0f830);

    public static (Vector3, float) Classic(Vector3 point)
    {
        // Panels 0 to 11 are the pentagons, since Panelling.Classic lists them first; the other
        // patterns on this panelling rely on that order too.
        var spot = Panelling.Classic.At(point);
        return (spot.Panel < 12 ? Navy : White, spot.Seam);
    }

    public static (Vector3, float) Carnival(Vector3 point)
    {
        ReadOnlySpan<int> colours = [0xff3d8b, 0xffc21e, 0x12c46a, 0x22a8ff, 0xff7a1e, 0x9a4dff];
        // The triangles meet in fives at the pentagons' middles, so twisting about those middles
        // bends the seams into pinwheels.
        var spot = Panelling.Triangles.At(Swirl(point, Panelling.Pentagons, -1.1f));
        // Five and six share no factor, so the panels step through all six colours: 0, 5, 4, 3, 2,
        // 1 and round again.
        return (spot.Seam < 0.075f ? White : Rgb(colours[spot.Panel * 5 % colours.Length]), spot.Seam);
    }

    public static (Vector3, float) Ruby(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        // The arms are tried in order, so a pentagon gets a white rim, a dark ring from 0.055 to
        // 0.1 and a white middle.
        return (spot.Panel >= 12 ? Red : spot.Seam switch { < 0.055f => White, < 0.1f => Rgb(0x8c1028), _ => White }, spot.Seam);
    }

    public static (Vector3, float) Ocean(Vector3 point)
    {
        // Four octants meet at each face middle of the cube, so the twist makes pinwheels of four
        // there.
        var spot = Panelling.Octants.At(Swirl(point, Panelling.Cube, 1.1f));
        var colour = spot.Seam switch { < 0.07f => White, < 0.16f => Rgb(0x4cc7ff), _ => Rgb(0x1f62e8) };
        return (colour, spot.Seam);
    }

    public static (Vector3, float) Panther(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        // Pentagons are lit at the rim and in the middle with a dark ring between; hexagons have
        // only a thin lit rim.
        var lit = spot.Panel < 12 ? spot.Seam is < 0.07f or > 0.17f : spot.Seam < 0.025f;
        return (lit ? Lime : Rgb(0x20232b), spot.Seam);
    }

    public static (Vector3, float) Golden(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        if (spot.Panel >= 12)
            return (Vector3.Lerp(Rgb(0xffb81c), Rgb(0xffe878), spot.Seam * 3), spot.Seam);

        var (along, across) = InPanel(point, spot);
        // One straight edge makes the whole star, because InPanel folds the pentagon into ten
        // mirrored wedges. The edge is 0.11 from the middle toward a side and about 0.26 toward a
        // corner, which gives five points.
        var inStar = along * 0.951f - across * 0.618f < 0.105f;
        return (inStar ? White : Rgb(0x7a3c06), spot.Seam);
    }

    /// <summary>A snowflake on each hexagon.</summary>
    public static (Vector3, float) Frost(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        if (spot.Panel < 12)
            return (Vector3.Lerp(Rgb(0x2a8ce8), Rgb(0x9be2ff), spot.Seam * 3), spot.Seam);

        var (along, across) = InPanel(point, spot);
        var onArm = across < 0.016f && along < 0.29f;
        // A twig leaves the arm at 0.16 and slants outward, reaching 0.216 where it ends at 0.07
        // to the side; the folding repeats it on both sides of all six arms.
        var onTwig = across < 0.07f && MathF.Abs(along - across * 0.8f - 0.16f) < 0.02f;
        return (onArm || onTwig || along < 0.055f ? Rgb(0x38a6f5) : White, spot.Seam);
    }

    public static (Vector3, float) Blaze(Vector3 point)
    {
        var seam = Panelling.Triangles.At(Swirl(point, Panelling.Pentagons, 1.3f)).Seam;
        var colour = seam switch { < 0.035f => 0x6e1210, < 0.09f => 0xf04a16, < 0.19f => 0xff8a1c, _ => 0xffdc4a };
        return (Rgb(colour), seam);
    }

    public static (Vector3, float) Galaxy(Vector3 point)
    {
        var spot = Panelling.Diamonds.At(point);
        var cloud = 0.5f + 0.5f * MathF.Sin(5 * point.X + 2.5f * MathF.Sin(4 * point.Y + 3 * point.Z));
        var facet = Vector3.Lerp(Rgb(0x1c0e58), Rgb(0x9a3cf0), cloud * cloud);
        // Cuts space into cubes a seventh of a unit wide; the cube's corner is the seed for its
        // one possible star.
        var cell = Vector3.Round(point * 7, MidpointRounding.ToNegativeInfinity);
        // The fraction of a large sine serves as a repeatable random number from 0 to 1, so the
        // sky is the same on each run.
        var twinkle = MathF.Abs(MathF.Sin(Vector3.Dot(cell, new(12.9f, 78.2f, 37.7f))) * 437.5f) % 1;
        // The number sets both the star's place in its cube and its radius. Below about 0.235 the
        // radius is negative and the cube has no star; the largest is near 0.026.
        if (Vector3.Distance(point, Vector3.Normalize(cell + new Vector3(0.3f + 0.4f * twinkle))) < 0.034f * twinkle - 0.008f)
            facet = White;
        var glow = Vector3.Lerp(Rgb(0x3ce8ff), Rgb(0xff6ad8), 0.5f + 0.5f * MathF.Sin(3 * point.Y + 2 * point.X));
        return (Vector3.Lerp(glow, facet, float.Clamp((spot.Seam - 0.022f) / 0.035f, 0, 1)), spot.Seam);
    }

    /// <summary>What the fire shot's ball wears: embers in a white-hot web.</summary>
    public static (Vector3, float) Molten(Vector3 point)
    {
        var spot = Panelling.Classic.At(point);
        var crust = Vector3.Lerp(Rgb(0xff6a14), Rgb(spot.Panel < 12 ? 0x3a0c08 : 0xc8280c), MathF.Min(1, spot.Seam * 6));
        // The web is pure up to 0.015 from a seam and gone at 0.065. The fixed distance of 1 is
        // far from any seam, so it asks for no groove.
        return (Vector3.Lerp(Rgb(0xfff2a0), crust, float.Clamp((spot.Seam - 0.015f) / 0.05f, 0, 1)), 1);
    }

    /// <summary>How far a point lies from its panel's middle toward the nearest side, and how far off that line.</summary>
    static (float Along, float Across) InPanel(Vector3 point, PanelSpot spot)
    {
        // Taking away the neighbour's part along the middle leaves a direction that touches the
        // sphere at the middle, so both results are sines of angles, not radians.
        var toSide = Vector3.Normalize(spot.Neighbour - spot.Middle * Vector3.Dot(spot.Neighbour, spot.Middle));
        return (Vector3.Dot(point, toSide), MathF.Abs(Vector3.Dot(point, Vector3.Cross(spot.Middle, toSide))));
    }

    /// <summary>Twists the sphere about each panel's middle, less and less toward the seams, where nothing may tear.</summary>
    static Vector3 Swirl(Vector3 point, Panelling around, float radians)
    {
        var spot = around.At(point);
        var reach = MathF.Acos(Vector3.Dot(spot.Middle, spot.Neighbour)) / 2;
        var outward = MathF.Min(1, Vector3.Distance(point, spot.Middle) / reach);
        // The full turn at the middle falls to 0.5625 of it halfway out and to almost nothing at
        // the seam, so points on either side of a seam stay together.
        var angle = radians * MathF.Pow(1 - outward * outward, 2);
        return Vector3.Transform(point, Quaternion.CreateFromAxisAngle(spot.Middle, angle));
    }

    static Vector3 Rgb(int hex) => new Vector3(hex >> 16, hex >> 8 & 255, hex & 255) / 255;
}
