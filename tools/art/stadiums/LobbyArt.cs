/*
 * Paints the lobby's floor and builds the room as one model of five surfaces, with light and shade
 * baked into the colours. Make has LockerArt paint the walls, then lays out the lockers, the bands
 * round the room, the pedestal, the turf and the beams. Around measures angles in lockers, so
 * bands, locker fronts and floor share the same 36 corners. Ring and Lathe both sweep a
 * cross-section round an axis, one for walls seen from inside and the other for solids seen from
 * outside.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Makes the lobby: a round dressing room with a pedestal for the ball and a disc of turf for the kicker.</summary>
static class LobbyArt
{
    const int Lockers = 36;
    const float Radius = 6.5f, Recess = 0.5f, Bench = 0.5f, Shelf = 2.3f, Cupboard = 2.85f, Ceiling = 4.1f;

    static readonly Vector3 Middle = new(0, 0, -2), Pedestal = new(-0.85f, 0, -0.3f), Spot = new(0.6f, 0, 0.3f);
    static readonly Color Navy = Color.Hex(0x0d1b3d), Blue = Color.Hex(0x17306b), Gold = Color.Hex(0xffc53d);
    static readonly Color Sky = Color.Hex(0x38b6ff), Oak = Color.Hex(0xd89850);

    public static void Make()
    {
        LockerArt.Make();
        // Pixels map to the square of Radius around Middle. The floor's mesh below uses the
        // inverse mapping, so the two must change together.
        StadiumArt.Opaque("lobby/floor", 1024, 1024, canvas => canvas.Pixels(1024, 1024, (x, y) =>
            Floor(Middle + new Vector3(x - 511.5f, 0, y - 511.5f) / 512 * Radius)), 96);

        Surface plain = new(), lockers = new(), floor = new(), turf = new(), glows = new();
        for (var i = 0; i < Lockers; i++)
            Locker(plain, lockers, i);
        Ring(plain, (0, Ceiling, Navy.Shaded(0.5f)), (Radius, Ceiling, Navy), (Radius, 3.55f, Blue.Shaded(1.2f)));
        Ring(plain, (Radius - 0.03f, 3.58f, Color.Hex(0xb8e8ff)), (Radius - 0.03f, 3.54f, Sky));
        // Colours blend along a section, so a sharp edge needs a new Ring that repeats the point:
        // the bench's front edge is 0.85 here and 0.62 in the next call.
        Ring(plain, (Radius, Bench, Oak), (Radius - 0.4f, Bench, Oak.Shaded(0.85f)));
        Ring(plain, (Radius - 0.4f, Bench, Oak.Shaded(0.62f)), (Radius - 0.4f, Bench - 0.07f, Oak.Shaded(0.5f)));
        Ring(plain, (Radius - 0.3f, Bench - 0.07f, Sky), (Radius - 0.3f, Bench - 0.14f, Blue.Shaded(1.5f)),
            (Radius - 0.3f, 0, Navy));
        Ring(plain, (Radius + Recess, Bench, Oak.Shaded(0.6f)), (Radius, Bench, Oak));
        // The recess's ceiling runs outward where the bench runs inward, which keeps the corners
        // in the same turning order as seen from the room.
        Ring(plain, (Radius, Shelf, Color.Hex(0xffe8b8)), (Radius + Recess, Shelf, Color.Hex(0xffd890)));
        // The frieze fills the bottom eighth of the lockers' picture. It goes round twice, so the
        // picture must repeat, and its 36 stars become 72, two above each locker.
        Ring(lockers, (u, v) => Surface.Corner(
            Around(u * Lockers, Radius, float.Lerp(3.55f, Cupboard, v)), Color.White.Shaded(0.8f), u * 2,
            float.Lerp(0.877f, 0.998f, v)));
        Ring(floor, (u, v) =>
        {
            var point = Around(u * Lockers, Radius * (1 - v), 0);
            return Surface.Corner(point, Color.White, 0.5f + point.X / Radius / 2, 0.5f + (point.Z - Middle.Z) / Radius / 2);
        });

        Lathe(plain, Pedestal, (0, 0.99f, Navy.Shaded(0.4f)), (0.1f, 1, Navy), (0.22f, 1, Blue.Shaded(2)),
            (0.29f, 1, Blue.Shaded(2.2f)));
        Lathe(plain, Pedestal, (0.29f, 1, Color.Hex(0xfff0a8)), (0.305f, 0.985f, Gold), (0.305f, 0.95f, Gold.Shaded(0.8f)),
            (0.28f, 0.935f, Gold.Shaded(0.5f)));
        Lathe(plain, Pedestal, (0.27f, 0.94f, Navy), (0.21f, 0.8f, Blue.Shaded(1.5f)), (0.19f, 0.5f, Blue.Shaded(1.5f)),
            (0.23f, 0.2f, Blue), (0.33f, 0.07f, Blue.Shaded(1.4f)));
        Lathe(plain, Pedestal, (0.33f, 0.07f, Color.Hex(0xfff0a8)), (0.36f, 0.06f, Gold), (0.36f, 0, Gold.Shaded(0.6f)));
        Lathe(plain, Spot, (0.74f, 0.012f, Color.White), (0.78f, 0.012f, Color.Hex(0xb8e8ff)), (0.79f, 0, Sky));
        // The sheet has a single row, so v is just 0 at the centre or 1 at the rim. The rim, at
        // 0.75 metres, ends under the white ring, which starts at 0.74 and lies 4 millimetres
        // higher.
        turf.Sheet(48, 1, (u, v) =>
        {
            var offset = new Vector3(float.SinPi(2 * u), 0, -float.CosPi(2 * u)) * 0.75f * v;
            return Surface.Corner(Spot + offset + Vector3.UnitY * 0.008f, Color.Hex(v == 0 ? 0x80e058u : 0x48b04cu),
                offset.X / 4, offset.Z / 8);
        });
        Spotlight(glows, Spot + new Vector3(0, 0.3f, 0.8f), 2.3f);
        Spotlight(glows, Pedestal + new Vector3(0, 0.7f, 0.4f), 1.3f);

        Surface.Save("lobby/room", ("Structure", plain), ("Lockers", lockers), ("Floor", floor), ("Turf", turf),
            ("Glows", glows));
    }

    /// <summary>
    /// Position 0 lies toward +Z, 9 is a quarter turn on toward +X, and 36 is back at the start.
    /// Fractions are allowed.
    /// </summary>
    static Vector3 Around(float lockers, float radius, float height) =>
        Middle + new Vector3(float.SinPi(2 * lockers / Lockers) * radius, height, float.CosPi(2 * lockers / Lockers) * radius);

    /// <summary>Polished dark tiles, with the spotlights' pools and the lockers' glow mirrored in them.</summary>
    static Color Floor(Vector3 point)
    {
        var outward = point - Middle;
        // The inverse of Around, from -18 to 18. The cosine below repeats with every locker, so
        // the sign does no harm: the glow is 0.1 between two lockers and 1 before the middle of
        // one.
        var locker = MathF.Atan2(outward.X, outward.Z) / MathF.Tau * Lockers;
        var mirrored = Shading.Ramp(2.4f, 6, outward.Length()) * (0.55f - 0.45f * float.CosPi(2 * locker));
        // Pools overlap and their sum can pass 1, hence the limit.
        var colour =
            Color.Lerp(Navy.Shaded(0.85f), Color.Hex(0x2c58b0), MathF.Min(1, Pool(Spot, 1.7f) + 0.8f * Pool(Pedestal, 1.3f)));
        colour = Color.Lerp(colour, Color.Hex(0xc8945c), mirrored * 0.4f);
        colour = Color.Lerp(colour, Sky, 0.55f * Shading.Ramp(5.5f, 6.3f, outward.Length()) + 0.6f * Pool(Spot, 0.8f));
        // It is 0 on the diagonals where x + z or x - z is a multiple of 1.2, which gives tiles
        // 1.2 / √2 = 0.85 metres wide with dark joints.
        var joint =
            MathF.Min(MathF.Abs(float.SinPi((point.X + point.Z) / 1.2f)), MathF.Abs(float.SinPi((point.X - point.Z) / 1.2f)));
        return colour.Shaded((1 - 0.9f * Pool(Pedestal, 0.42f)) * float.Lerp(0.72f, 1, Shading.Ramp(0, 0.06f, joint)));

        // A soft spot without an edge: 1 in the middle and about 0.37 at its radius.
        float Pool(Vector3 middle, float radius) => MathF.Exp(-Vector3.DistanceSquared(point, middle) / (radius * radius));
    }

    static void Locker(Surface plain, Surface lockers, int i)
    {
        // Dim, so that a blue ball or kit stands out against the shirts.
        Face(lockers, i, i + 1, Radius + Recess, Shelf, Bench, new Color(0.54f, 0.5f, 0.52f), LockerArt.Inside(i));
        Face(lockers, i, i + 1, Radius, Cupboard, Shelf, Color.White.Shaded(0.8f), LockerArt.Door(i));
        // The post straddles the boundary and stands 2 centimetres proud to hide the joint. A
        // locker makes just the post at its start; the next one closes its other side.
        Face(plain, i - 0.05f, i + 0.05f, Radius - 0.02f, Cupboard, Bench, Blue.Shaded(0.9f), default);
        foreach (var side in new[] { -1, 1 })
        {
            // These are the post's two flanks, each the side wall of a different recess. Turning u
            // round on one of them makes both face away from the post.
            plain.Sheet(1, 1, (u, v) => Surface.Corner(
                Around(i + side * 0.05f, Radius + Recess * (side > 0 ? u : 1 - u), float.Lerp(Shelf, Bench, v)),
                Oak.Shaded(0.85f - 0.55f * v)));
        }

        static void Face(Surface surface, float from, float to, float radius, float top, float bottom, Color colour, SKRect uv) =>
            surface.Quad(
            Around(from, radius, top), Around(to, radius, top), Around(to, radius, bottom), Around(from, radius, bottom), _ =>
                colour, uv);
    }

    /// <summary>
    /// One flat segment for each locker; with more, the bands would bulge away from the flat locker
    /// fronts.
    /// </summary>
    static void Ring(Surface surface, Func<float, float, Vertex> corner) => surface.Sheet(Lockers, 1, corner);

    /// <summary>Bands round the inside of the room, through a cross-section given from the top down.</summary>
    static void Ring(Surface surface, params (float Radius, float Height, Color Colour)[] section) =>
        surface.Sheet(Lockers, section.Length - 1, (u, v) =>
        {
            // Rounding matters, as v times the number of bands may fall just short of a whole
            // number and a plain cast would then take the wrong point. A section needs at least
            // two points.
            var (radius, height, colour) = section[(int)MathF.Round(v * (section.Length - 1))];
            return Surface.Corner(Around(u * Lockers, radius, height), colour);
        });

    /// <summary>A turned solid with a sheen down its front.</summary>
    static void Lathe(Surface surface, Vector3 foot, params (float Radius, float Height, Color Colour)[] section) =>
        surface.Sheet(40, section.Length - 1, (u, v) =>
        {
            var (radius, height, colour) = section[(int)MathF.Round(v * (section.Length - 1))];
            // The high power leaves a narrow streak, brightest at u = 0.915, about 31 degrees from
            // the -Z side.
            var sheen = MathF.Pow(MathF.Max(0, float.CosPi(2 * u + 0.17f)), 18);
            var lit = Color.Lerp(colour.Shaded(0.8f + 0.25f * float.CosPi(2 * u + 0.25f)), Color.White, sheen * 0.25f);
            // The minus before the cosine turns the sheet the opposite way from Around, so that it
            // faces outward.
            return Surface.Corner(foot + new Vector3(float.SinPi(2 * u) * radius, height, -float.CosPi(2 * u) * radius), lit);
        });

    static void Spotlight(Surface glows, Vector3 foot, float width)
    {
        var uv = PropArt.Cell(Prop.Beam);
        // An upright sheet across X, 15% as wide at the ceiling as at the foot. The cell is used
        // upside down, and the 0.004 keeps clear of its lower edge.
        glows.Sheet(4, 6, (u, v) => Surface.Corner(
            foot with { Y = float.Lerp(Ceiling, foot.Y, v) } + Vector3.UnitX * (u - 0.5f) * width * float.Lerp(0.15f, 1, v),
            Color.Hex(0xb8dcff, 0.42f), float.Lerp(uv.Left, uv.Right, u), float.Lerp(uv.Bottom - 0.004f, uv.Top, v)));
    }
}
