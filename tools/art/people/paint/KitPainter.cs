/*
 * Works out the colour of one point of the kit at a time, from its position in metres and its
 * normal. Each part starts from its ground colour, lays print, trim and details over it with
 * Under, so that a later layer covers an earlier one, and ends with Shaded, which darkens or
 * lightens the result for folds and shadow. Shirt and Sleeve share Pattern, so one formula prints
 * both. Nothing changes after construction, so the parts can be painted in any order.
 */
using static FreeKick.Art.Shading;

namespace FreeKick.Art;

/// <summary>Paints shirt, shorts, socks and boots, with their folds and the shade that they throw on each other.</summary>
sealed class KitPainter(Kit kit, bool keeper)
{
    readonly Color shirt = Color.Hex(kit.Shirt), print = Color.Hex(kit.Print), trim = Color.Hex(kit.Trim);

    public Color Shirt(Spot spot)
    {
        float side = MathF.Abs(spot.X), front = Over(spot.Z);
        var colour = shirt.Under(print, Pattern(spot.X, spot.Y));
        colour = colour.Under(trim, Band(spot.Z, 0, 0.012f) * Over(1.4f - spot.Y));
        colour = colour.Under(trim, Over(Body.ShirtHem + 0.012f - spot.Y));

        // Positive above the neckline. Behind, the line is level at 1.528. In front it dips to
        // 1.47 at the centre and climbs back to 1.528 about 0.068 to either side, which makes a V.
        var neckline = spot.Y - 1.528f + front * MathF.Max(0, 0.058f - side * 0.85f);
        colour = colour.Under(trim, Over(neckline)).Under(trim.Shaded(0.55f), Band(neckline, 0.026f, 0.002f));
        if (spot.Z > 0)
            colour = Crest(colour, spot.X + 0.088f, spot.Y - 1.405f);
        // X runs the opposite way for someone facing the front, so its sign is turned there to
        // keep the flag of the 1 on the same side for the reader.
        if (keeper)
            colour = spot.Z < 0 ? NumberOne(colour, spot.X, spot.Y - 1.3f, 0.115f) : NumberOne(colour, 0.088f - spot.X,
                spot.Y - 1.402f, 0.03f);

        // The large factor on X and the small one on Y stretch the noise into upright folds. The
        // creases below swap the two and so lie across the shirt, gathered around height 1.07.
        var drape = Noise(new Vector3(spot.X * 26, (spot.Y - side * 0.9f) * 5, spot.Z * 9)) * Ramp(1.42f, 1.15f, spot.Y);
        var creases = Noise(new Vector3(spot.X * 7, (spot.Y - side * 0.3f) * 38, spot.Z * 7)) * Glow(spot.Y - 1.07f, 0.08f);
        var muscle = 0.09f * Glow(spot.Y - 1.3f - side * side, 0.03f) * front + 0.06f * Glow(spot.X, 0.02f) * Ramp(1.2f, 1.35f,
            spot.Y);
        var underArm = 0.24f * Ramp(0.11f, 0.19f, side) * Glow(spot.Y - 1.29f, 0.1f);
        return colour.Shaded(0.9f + 0.1f * Ramp(1.05f, 1.42f, spot.Y) + 0.06f * drape + 0.08f * creases - muscle - underArm);
    }

    public Color Sleeve(Spot spot)
    {
        var hem = keeper ? Body.Wrist + 0.045f : Body.SleeveHem;
        // Z takes the place of X across the sleeve. Hoops depend on height alone, so they meet
        // those of the shirt, while the 0.05 sets Fade and Flames that much lower than on the
        // shirt.
        var colour = kit.Pattern switch
        {
            KitPattern.Yoke or KitPattern.Halves => print,
            KitPattern.Hoops or KitPattern.Zigzag or KitPattern.Checks => shirt.Under(print, Pattern(spot.Z, spot.Y)),
            KitPattern.Fade or KitPattern.Flames => shirt.Under(print, Pattern(spot.Z, spot.Y + 0.05f)),
            _ => shirt,
        };
        colour = colour.Under(trim, Over(hem + 0.022f - spot.Y));
        if (keeper)
            colour = colour.Under(colour.Shaded(0.55f), Band(spot.Y, 1.14f, 0.06f) * Over(-0.02f - spot.Z));

        var folds = Noise(spot.Point * new Vector3(14, 42, 14)) * (0.03f + 0.07f * Glow(spot.Y - 1.16f, 0.09f));
        // A normal with negative X counts as facing the body, so the limb is taken to be on the
        // side of positive X. Shorts, Sock and SkinPainter.Arm rely on the same rule.
        return colour.Shaded(0.98f + folds - 0.2f * Ramp(0, -1, spot.Normal.X) * Ramp(1.42f, 1.33f, spot.Y));
    }

    public Color Shorts(Spot spot)
    {
        // Piping in the colour of the shorts would vanish, so the shirt's colour steps in: white
        // trim on white shorts with a blue shirt gives blue piping. Sock does the same.
        var piping = kit.Trim == kit.Shorts ? shirt : trim;
        var colour = Color.Hex(kit.Shorts).Under(piping, Band(spot.Z, 0, 0.012f) * Over(spot.Normal.X));
        colour = colour.Under(piping, Over(Body.ShortsHem + 0.012f - spot.Y));
        var folds = Noise(new Vector3((spot.X + spot.Y * 0.5f) * 30, spot.Y * 5, spot.Z * 16));
        return colour.Shaded(0.96f + 0.07f * folds - 0.25f * Ramp(0.9f, 0.98f, spot.Y) - 0.22f * Ramp(-0.2f, -1, spot.Normal.X));
    }

    public Color Sock(Spot spot)
    {
        var colour = Color.Hex(kit.Socks).Under(kit.Trim == kit.Socks ? shirt : trim,
            Band(spot.Y, Body.SockTop - 0.032f, 0.014f));
        // Twenty whole waves to one unit of Turn give the same value at 0 and at 1, so the ribs
        // join without a seam.
        var ribs = 0.025f * MathF.Sin(spot.Turn * MathF.Tau * 20);
        var turnover = 0.18f * Glow(spot.Y - (Body.SockTop - 0.066f), 0.007f);
        return colour.Shaded(0.96f + ribs - turnover - 0.16f * Ramp(0.24f, 0.08f, spot.Y) - 0.12f * Ramp(0, -1, spot.Normal.X));
    }

    public Color Boot(Spot spot)
    {
        var leather = Color.Hex(kit.Boots);
        // Keeps the details visible on any leather. The default 0x20242e adds up to about 0.45 and
        // gets white, a yellow 0xffd42e to about 2 and gets the dark accent.
        var accent = leather.R + leather.G + leather.B > 1.2f ? Color.Hex(0x1a1e2a) : Color.White;
        float side = MathF.Abs(spot.X - Anatomy.Hip),
            tongue = Band(spot.Z, 0.08f, 0.04f) * Over(0.016f - side) * Over(spot.Y - 0.04f);
        var colour = leather.Under(leather.Shaded(0.6f), tongue).Under(accent, tongue * Bands(spot.Z, 0.016f, 0.35f));
        colour = colour.Under(accent, Over(-0.028f - spot.Z - spot.Y * 0.2f)).Under(accent.Shaded(0.85f), Over(0.013f - spot.Y));
        return colour.Shaded(0.88f + 0.16f * spot.Normal.Y);
    }

    /// <summary>
    /// The share of print at a point, from 0 for bare ground to 1. In Chevron the height rises with
    /// the distance from the centre, so the V points down. Checks takes the difference of two sets
    /// of bands, so print shows where just one of them does. Fade grows its dots downwards: at 0.98
    /// the limit is 0.031, more than the 0.03 that two lozenges can add up to, so the print closes
    /// up.
    /// </summary>
    float Pattern(float x, float y) => kit.Pattern switch
    {
        KitPattern.Stripes => 1 - Bands(x, 0.125f),
        KitPattern.Pinstripes => Bands(x, 0.05f, 0.16f),
        KitPattern.Hoops => Bands(y - 1.33f, 0.15f),
        KitPattern.Bar => Band(y, 1.29f, 0.05f),
        KitPattern.Sash => Band(y - x * 1.3f, 1.26f, 0.08f),
        KitPattern.Chevron => Band(y - MathF.Abs(x) * 0.62f, 1.24f, 0.04f) + Band(y - MathF.Abs(x) * 0.62f, 1.165f, 0.012f),
        KitPattern.Halves => Over(x),
        KitPattern.Checks => MathF.Abs(Bands(x + 0.04f, 0.16f) - Bands(y, 0.16f)),
        KitPattern.Fade => Over(Ramp(1.38f, 0.98f, y) * 0.034f - 0.003f - Lozenge(x, 0.03f) - Lozenge(y, 0.03f)),
        KitPattern.Zigzag => Bands(y + Lozenge(x, 0.11f), 0.17f, 0.36f),
        KitPattern.Yoke => Over(y - 1.37f - x * x * 1.6f) * Over(MathF.Abs(x) - 0.12f + (y - 1.37f) * 0.4f),
        KitPattern.Flames => Over(1.3f - 4.2f * Lozenge(x + 0.012f * MathF.Sin(y * 34), 0.085f) - MathF.Abs(x) * 0.4f - y),
        _ => 0,
    };

    /// <summary>
    /// Distance to the nearest multiple of the period, from 0 to half of it: 0.05 with a period of
    /// 0.03 lies 0.01 from 0.06.
    /// </summary>
    static float Lozenge(float value, float period) => MathF.Abs(MathF.IEEERemainder(value, period));

    Color Crest(Color cloth, float x, float y)
    {
        // Depth inside the shield's edge, negative outside. The top is flat at 0.024, and the
        // square term draws the sides together to a tip near -0.03. The gold left by the 0.005
        // step forms the rim.
        var inside = MathF.Min(0.024f - y, 0.023f - MathF.Abs(x) - MathF.Max(0, -y) * MathF.Max(0, -y) * 26);
        return cloth.Under(Color.Hex(0xffd45e), Over(inside)).Under(Color.Hex(0x17306b), Over(inside - 0.005f))
            .Under(Color.White, Over(0.008f - new Vector2(x, y - 0.002f).Length()));
    }

    Color NumberOne(Color cloth, float x, float y, float halfHeight)
    {
        (x, y) = (x / halfHeight, y / halfHeight);
        // Min intersects two strips into a bar and Max joins the bars, in units of half the
        // figure's height. Multiplying by halfHeight brings the depth back to metres, so Over gets
        // the same scale for the large and the small number.
        var stem = MathF.Min(0.2f - MathF.Abs(x), 1 - MathF.Abs(y));
        var flag = MathF.Min(0.17f - MathF.Abs(y - x * 0.7f - 0.95f), 0.21f - MathF.Abs(x + 0.38f));
        var inside = MathF.Max(stem, flag) * halfHeight;
        return cloth.Under(Color.Hex(0x141a2b), Over(inside + halfHeight * 0.08f)).Under(Color.White, Over(inside));
    }
}
