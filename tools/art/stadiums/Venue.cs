using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// One stadium: its colours, its light, and the model and pictures that are made of them. All its light is baked.
/// </summary>
abstract partial class Venue(string name, int seed)
{
    protected readonly Random Chance = new(seed);
    protected readonly Surface Plain = new(), Props = new(), Glows = new();

    readonly Surface ground = new(), lines = new(), trim = new(), terraces = new(), crowd = new(), flags = new(), sky = new();

    protected abstract Livery Livery { get; }

    /// <summary>The colour of the light that falls on the stands.</summary>
    protected abstract Color Daylight { get; }

    /// <summary>The colour of the land or the sea outside the ground.</summary>
    protected abstract Color Surroundings { get; }

    public void Make()
    {
        StadiumArt.Opaque($"{name}/sky", SkyCanvas.Width, SkyCanvas.Height, canvas => PaintSky(new SkyCanvas(canvas, Chance)),
            93);
        TrimArt.Make(name, Livery);
        CrowdArt.Make(name, Livery, Chance);

        LayPitch();
        RaiseBoards();
        RaiseSky();
        Build();
        SeatCrowd();
        Surface.Save($"{name}/stadium",
            ("Ground", ground), ("Lines", lines), ("Structure", Plain), ("Trim", trim), ("Terraces", terraces), ("Crowd", crowd),
            ("Flags", flags), ("Props", Props), ("Glows", Glows), ("Sky", sky));
    }

    protected abstract void PaintSky(SkyCanvas sky);

    /// <summary>The lit colour of the grass at a point, before it is mown.</summary>
    protected abstract Color Turf(Vector3 point);

    /// <summary>Raises the stands and the scenery. Pictures with transparency go from far to near.</summary>
    protected abstract void Build();

    /// <summary>A picture that stands on a point and faces the edge of the penalty area.</summary>
    protected static void Stand(Surface surface, Prop prop, Vector3 foot, float width, float height, Color tint,
        bool mirrored = false)
    {
        var right = Vector3.Normalize(new Vector3(foot.Z + 24, 0, -foot.X));
        var uv = PropArt.Cell(prop);
        surface.Card(foot, right, width, height, mirrored ? new SKRect(uv.Right, uv.Top, uv.Left, uv.Bottom) : uv, tint);
    }

    protected void Shine(Vector3 middle, float size, Color colour) =>
        Stand(Glows, Prop.Glare, middle - Vector3.UnitY * size / 2, size, size, colour);

    /// <summary>A lattice mast with a bank of lamps, which glare when <paramref name="glare"/> isn't clear.</summary>
    protected void Floodlight(Vector3 foot, float height, Color steel, Color glare)
    {
        Stand(Props, Prop.Mast, foot, height * 0.16f, height, steel);
        Stand(Props, Prop.Lamps, foot + Vector3.UnitY * (height - 1.1f), 3.2f, 2.2f, glare.A > 0 ? Color.White : steel);
        if (glare.A > 0)
            Shine(foot with { Y = height } + Vector3.Normalize(new Vector3(-foot.X, 0, -24 - foot.Z)), 9, glare);
    }

    /// <summary>A belt of trees behind the stands; a gap is left where <paramref name="clearing"/> says so.</summary>
    protected void Trees(float back, float spacing, float height, Color tint, Prop[] kinds, Func<Vector3, bool>? clearing = null)
    {
        foreach (var bay in Bay.Ring)
        {
            var count = MathF.Max(1, MathF.Round(bay.Width(back) / spacing));
            for (var i = 0; i < count; i++)
            {
                var foot = bay.At((i + Chance.Between(0.2f, 0.8f)) / count, back + Chance.Between(0, 2), 0);
                var (kind, tall) = (Chance.Pick(kinds), height * Chance.Between(0.82f, 1.15f));
                if (clearing?.Invoke(foot) != true)
                    Stand(Props, kind, foot, tall * PropArt.Slimness(kind), tall, tint.Shaded(Chance.Between(0.88f, 1)),
                        Chance.Next(2) == 0);
            }
        }
    }

    /// <summary>A flag on a pole. The normal of a vertex of cloth is how far the wind swings it.</summary>
    protected void Flag(Vector3 foot, float height, float width, int design, Vector3 along)
    {
        var (top, uv) = (foot + Vector3.UnitY * height, TrimArt.Flag(design));
        Plain.Tube(foot, top, 0.012f + width * 0.018f, Daylight);
        flags.Sheet(4, 1, (u, v) => Surface.Corner(
            top + along * width * u - Vector3.UnitY * width * (0.62f * v + 0.14f * u * u), Daylight,
            float.Lerp(uv.Left, uv.Right, u), float.Lerp(uv.Top, uv.Bottom, v)) with
        {
            Normal = new Vector3(-along.Z, 0.6f, along.X) * width * 0.13f * MathF.Sqrt(u),
        });
    }

    /// <summary>A sagging line of pennants.</summary>
    protected void Bunting(Vector3 from, Vector3 to, params Color[] colours)
    {
        var count = (int)(Vector3.Distance(from, to) / 0.6f);
        for (var i = 0; i < count; i++)
        {
            var tip = Cloth(i + 0.5f, i, 0.5f) with { Normal = Vector3.Normalize(to - from) * 0.08f };
            flags.Triangle(Cloth(i, i, 0), Cloth(i + 1, i, 0), tip);
        }

        Vertex Cloth(float place, int number, float drop) => Surface.Corner(
            Sagging(from, to, place / count) - Vector3.UnitY * drop, colours[number % colours.Length], TrimArt.White.X,
            TrimArt.White.Y);
    }

    protected static Vector3 Sagging(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * 2.6f * t * (1 - t);

    void RaiseSky()
    {
        const float radius = 380;
        var middle = new Vector3(0, 0, -24);
        sky.Sheet(24, 4, (u, v) => Dome(u, v, float.Lerp(SkyCanvas.Top, SkyCanvas.Bottom, v)));
        sky.Sheet(24, 1, (u, v) => Dome(u, 0, float.Lerp(90, SkyCanvas.Top, v)));

        // The outer land is a frame round the pitch, so that no pixel of the pitch is drawn twice.
        foreach (var bay in Bay.Ring)
            Plain.Quad(bay.At(0, 420, -0.1f), bay.At(1, 420, -0.1f), bay.At(1, 2, -0.1f), bay.At(0, 2, -0.1f), _ => Surroundings);

        Vertex Dome(float u, float v, float elevation) => Surface.Corner(
            middle + Maths.Euler(-elevation, u * 360 - 90, 0).Rotate(Vector3.UnitZ) * radius, Color.White, u * 2,
            Math.Clamp(v, 0.01f, 0.99f));
    }
}
