using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// Collects the triangles of one material. Corners are given clockwise from the top left as seen from the front.
/// </summary>
sealed class Surface
{
    static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.5f));

    readonly Dictionary<Vertex, ushort> numbers = [];
    readonly List<ushort> indices = [];

    /// <summary>Saves surfaces as the parts of one model.</summary>
    public static void Save(string model, params (string Name, Surface Surface)[] parts) =>
        new Model(parts.ToDictionary(part => part.Name, part => part.Surface.ToMesh()))
            .Write(Output.PathOf($"stadiums/{model}{Model.Extension}"));

    public static Vertex Corner(Vector3 position, Color colour, float u = 0, float v = 0) =>
        new(position, default, new Vector2(u, v), colour.Packed());

    public void Triangle(Vertex a, Vertex b, Vertex c) => indices.AddRange(Number(a), Number(b), Number(c));

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Func<Vector3, Color> light, SKRect uv = default) => Quad(
        Corner(a, light(a), uv.Left, uv.Top), Corner(b, light(b), uv.Right, uv.Top),
        Corner(c, light(c), uv.Right, uv.Bottom), Corner(d, light(d), uv.Left, uv.Bottom));

    /// <summary>A sheet whose corners come from a function of u (to the right) and v (downward), both from 0 to 1.</summary>
    public void Sheet(int columns, int rows, Func<float, float, Vertex> corner)
    {
        for (float row = 0; row < rows; row++)
        for (float column = 0; column < columns; column++)
        {
            float left = column / columns, right = (column + 1) / columns, top = row / rows, bottom = (row + 1) / rows;
            Quad(corner(left, top), corner(right, top), corner(right, bottom), corner(left, bottom));
        }
    }

    /// <summary>An upright picture that stands on <paramref name="foot"/>.</summary>
    public void Card(Vector3 foot, Vector3 right, float width, float height, SKRect uv, Color tint)
    {
        var (half, up) = (right * width / 2, Vector3.UnitY * height);
        Quad(foot - half + up, foot + half + up, foot + half, foot - half, _ => tint, uv);
    }

    /// <summary>A picture that lies on the ground with its top toward +z.</summary>
    public void Patch(Vector3 middle, float width, float depth, SKRect uv, Color tint)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        Quad(middle - x + z, middle + x + z, middle + x - z, middle - x - z, _ => tint, uv);
    }

    /// <summary>
    /// An open tube, shaded so that it looks round; <paramref name="shade"/> is the brightness of its dark side.
    /// </summary>
    public void Tube(Vector3 from, Vector3 to, float radius, Color colour, int sides = 3, float shade = 0.55f)
    {
        var turn = Maths.LookRotation(to - from);
        Sheet(sides, 1, (u, v) =>
        {
            var normal = turn.Rotate(new Vector3(float.SinPi(2 * u), float.CosPi(2 * u), 0));
            var lit = Maths.Lerp(shade, 1, 0.5f + 0.8f * Vector3.Dot(normal, Sun));
            return Corner(Vector3.Lerp(to, from, v) + normal * radius, colour * new Color(lit, lit, float.Lerp(lit, 1, 0.2f)));
        });
    }

    Mesh ToMesh() => new([.. numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key)], [.. indices]);

    ushort Number(Vertex vertex)
    {
        if (!numbers.TryGetValue(vertex, out var number))
            numbers[vertex] = number = checked((ushort)numbers.Count);
        return number;
    }
}
