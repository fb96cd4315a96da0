namespace FreeKick.Game;

/// <summary>Specks that drift down for ever through a box before the camera: snow, or the ticker tape of a final.</summary>
public sealed class SpeckView : MeshView
{
    static readonly Vector3 Box = new(14, 9, 14);

    public int Count = 200;
    public float Size = 0.03f;
    public Vector3 Drift = new(0.3f, -0.9f, 0);
    public Color[] Colors = [Color.White];

    /// <summary>How fast a speck turns over, in radians a second; at 0 it always shows its face.</summary>
    public float Tumble;

    Vector3[] starts = [];

    public override void PrepareToDraw(Camera camera)
    {
        Mesh ??= Scatter();
        var (eye, now) = (camera.Node, Time.Now);
        var corner = (eye.Position + eye.Forward * (Box.Z / 2 + 2) - Box / 2) with { Y = 0 };
        for (var i = 0; i < Count; i++)
        {
            var free =
                starts[i] + Drift * now * (0.7f + i % 7 * 0.1f) + Vector3.UnitX * 0.25f * MathF.Sin(now * 1.3f + i) - corner;
            var middle = corner + free - Box * Vector3.Round(free / Box, MidpointRounding.ToNegativeInfinity);
            var (sin, cos) = Tumble > 0 ? MathF.SinCos(now * Tumble + i) : (0, 1);

            // Those right before the lens shrink away, or they would pass for a ball or a target.
            var size = Size * Maths.InverseLerp(1.5f, 6, Vector3.Dot(middle - eye.Position, eye.Forward));
            Vector3 right = (eye.Right + eye.Up * sin * 0.5f) * size, up = eye.Up * size * cos;
            var quad = Mesh.Vertices.AsSpan(4 * i, 4);
            (quad[0].Position, quad[1].Position) = (middle - right + up, middle + right + up);
            (quad[2].Position, quad[3].Position) = (middle + right - up, middle - right - up);
        }
        Mesh.Changed();
    }

    Mesh Scatter()
    {
        var chance = new Random(Count);
        var mesh = Shapes.Quads(Count);
        starts = new Vector3[Count];
        for (var i = 0; i < Count; i++)
        {
            starts[i] = new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * Box;
            foreach (ref var vertex in mesh.Vertices.AsSpan(4 * i, 4))
                vertex.Color = Colors[i % Colors.Length].Packed();
        }
        return mesh;
    }
}
