/*
 * Paints the picture of the net and saves three meshes under one name: the frame, the striped
 * sleeves and the net. They share the measures below, with the mouth of the goal at z = 0 and the
 * back of the net at z = Depth, so a change of size moves them together. The picture and the net's
 * texture coordinates both count in Knots and must agree.
 */
namespace FreeKick.Art;

/// <summary>
/// Makes the goal: its frame, and a net whose normals point outward and shrink to nothing where it is tied down.
/// </summary>
static class GoalArt
{
    const float Post = 3.72f, Bar = 2.5f, Radius = 0.06f, Depth = 2.1f, KnotSpacing = 0.18f;
    const int Knots = 64;

    public static void Make()
    {
        // The whole net is painted, not one tiled knot: tiled pictures are sharpened, and sharpened cords would shimmer.
        Output.Picture("stadiums/net", Knots * 32, Knots * 8, canvas =>
        {
            // A knot takes 32 pixels, and its cord, from 14.7 to 17.3, lies in the middle, so the
            // picture's edges fall between cords and it repeats without a seam. One loop serves
            // both directions; the level cords beyond the picture's height simply miss it.
            for (var place = 14.7f; place < Knots * 32; place += 32)
            {
                canvas.Fill(Figure.Box(place, 0, 2.6f, Knots * 8), Color.White);
                canvas.Fill(Figure.Box(0, place, Knots * 32, 2.6f), Color.White);
            }
        });
        Surface.Save("goal", ("Frame", Frame()), ("Sleeves", Sleeves()), ("Net", Net()));
    }

    static Surface Frame()
    {
        var frame = new Surface();
        var stay = Color.Hex(0x8e9ab0);
        frame.Tube(new(-Post, Bar, 0), new(Post, Bar, 0), Radius, Color.White, 10, 0.74f);
        frame.Tube(new(-Post, 0.02f, Depth), new(Post, 0.02f, Depth), 0.025f, stay);
        foreach (var x in new[] { -Post, Post })
        {
            frame.Tube(new(x, 0, 0), new(x, Bar, 0), Radius, Color.White, 10, 0.74f);
            // A small ball, 3% thicker than the tubes, covers the joint where post and bar meet.
            frame.Sheet(8, 4, (u, v) => Surface.Corner(
                new Vector3(x, Bar, 0) + Maths.Euler(v * 180 - 90, -u * 360, 0).Rotate(Vector3.UnitZ) * Radius * 1.03f,
                Color.White.Shaded(1 - 0.16f * v)));
            frame.Tube(new(x, 0.02f, 0), new(x, 0.02f, Depth), 0.025f, stay);
            frame.Tube(new(x, 0, Depth + 0.7f), new(x, Bar + 0.25f, Depth + 0.7f), 0.022f, stay, 4);
            frame.Tube(new(x, Bar, Depth), new(x, Bar + 0.22f, Depth + 0.7f), 0.012f, stay);
            frame.Tube(new(x, Bar, 0), new(x, Bar, Depth), 0.012f, Color.White);
        }
        frame.Tube(new(-Post, Bar, Depth), new(Post, Bar, Depth), 0.012f, Color.White);
        return frame;
    }

    /// <summary>Striped padding over the posts and the bar, for the stages that ask for them.</summary>
    static Surface Sleeves()
    {
        var sleeves = new Surface();
        const float thickness = Radius * 1.3f;
        // The bar's sleeve is longer by its thickness at both ends, to reach the outer sides of
        // the posts' sleeves. With 21 stripes on 7.6 metres and 7 on 2.5, all stripes are about
        // 0.36 metres long.
        Striped(new(-Post - thickness, Bar, 0), new(Post + thickness, Bar, 0), 21);
        foreach (var x in new[] { -Post, Post })
            Striped(new(x, 0, 0), new(x, Bar, 0), 7);
        return sleeves;

        void Striped(Vector3 from, Vector3 to, float stripes)
        {
            // The count is a float so that i / stripes is a fraction; an odd count gives both ends
            // the same colour.
            for (var i = 0; i < stripes; i++)
            {
                sleeves.Tube(Vector3.Lerp(from, to, i / stripes), Vector3.Lerp(from, to, (i + 1) / stripes), thickness,
                    Color.Hex(i % 2 == 0 ? 0xffc21eu : 0xfff6c8u), 6, 0.85f);
            }
        }
    }

    static Surface Net()
    {
        var net = new Surface();
        Vector3 across = new(2 * Post, 0, 0), down = new(0, -Bar, 0), back = new(0, 0, Depth);
        // Back, roof and two sides; each starts at a top corner and is given the direction that
        // faces out of the goal.
        Panel(new(-Post, Bar, Depth), across, down, Vector3.UnitZ, 20, 7);
        Panel(new(-Post, Bar, 0), across, back, Vector3.UnitY, 14, 4);
        Panel(new(-Post, Bar, 0), back, down, -Vector3.UnitX, 5, 6);
        Panel(new(Post, Bar, 0), back, down, Vector3.UnitX, 5, 6);
        return net;

        void Panel(Vector3 corner, Vector3 first, Vector3 second, Vector3 outward, int columns, int rows) =>
            net.Sheet(columns, rows, (u, v) =>
            {
                // This is 0 on the panel's edges and 1 from 0.7 metres inside them, and it sets
                // both the normal's length and the cord's opacity, from 0.8 at the edge to 0.44 in
                // the middle.
                var slack = Free(u, first.Length()) * Free(v, second.Length());
                // The sag of 7 centimetres fades to nothing on the edges, so neighbouring panels
                // still meet.
                var sag = Vector3.UnitY * -0.07f * float.SinPi(u) * float.SinPi(v);
                // The picture holds 64 knots across but 16 down, hence the factor of 4. One width
                // of it covers 64 * 0.18 = 11.52 metres.
                var uv = new Vector2(u * first.Length(), 4 * v * second.Length()) / KnotSpacing / Knots;
                var cord = Color.White.WithAlpha(0.8f - 0.36f * slack);
                return new Vertex(corner + first * u + second * v + sag, outward * slack, uv, cord.Packed());
            });

        // The root makes it rise quickly: 0.175 metres from an edge it is already 0.5.
        static float Free(float t, float length) => MathF.Sqrt(Maths.Clamp01(MathF.Min(t, 1 - t) * length / 0.7f));
    }
}
