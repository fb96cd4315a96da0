namespace FreeKick.Platform;

/// <summary>The plain meshes that many things are made of.</summary>
public static class Shapes
{
    /// <summary>A unit square in the xy plane that faces -z, toward the kicker.</summary>
    public static Mesh Quad { get; } = Grid(1, 1, (u, v) => (new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ));

    /// <summary>A unit square on the ground, with the top of its texture toward +z.</summary>
    public static Mesh GroundQuad { get; } = Grid(1, 1, (u, v) => (new Vector3(u - 0.5f, 0, 0.5f - v), Vector3.UnitY));

    /// <summary>A unit cube with the whole texture on each face.</summary>
    public static Mesh Cube { get; } = MakeCube();

    /// <summary>A sphere with longitude along u and its north pole at v = 0.</summary>
    public static Mesh Sphere(float radius, int around = 28, int down = 16) => Grid(around, down, (u, v) =>
    {
        var (ring, y) = MathF.SinCos(v * MathF.PI);
        var normal = new Vector3(ring * MathF.Cos(u * MathF.Tau), y, ring * MathF.Sin(u * MathF.Tau));
        return (normal * radius, normal);
    });

    /// <summary>Separate quads for the caller to place: four vertices each, clockwise from the top left of the texture.</summary>
    public static Mesh Quads(int count)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var mesh = new Mesh(new Vertex[4 * count], new ushort[6 * count]);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            mesh.Vertices[i] = new Vertex(default, default, new Vector2(i % 4 is 1 or 2 ? 1 : 0, i % 4 / 2));
        for (var i = 0; i < mesh.Indices.Length; i++)
            mesh.Indices[i] = (ushort)(i / 6 * 4 + pattern[i % 6]);
        return mesh;
    }

    /// <summary>A surface that, seen from its front, has u running to the right and v downward.</summary>
    public static Mesh Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> surface)
    {
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            var (position, normal) = surface(uv.X, uv.Y);
            int here = vertices.Count, below = here + columns + 1;
            vertices.Add(new Vertex(position, normal, uv));
            if (row < rows && column < columns)
                indices.AddRange(new[] { here, here + 1, below + 1, here, below + 1, below }.Select(index => (ushort)index));
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    static Mesh MakeCube()
    {
        ReadOnlySpan<(float Pitch, float Yaw)> faces = [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0)];
        var cube = Quads(faces.Length);
        for (var i = 0; i < cube.Vertices.Length; i++)
        {
            var (turn, uv) = (Maths.Euler(faces[i / 4].Pitch, faces[i / 4].Yaw, 0), cube.Vertices[i].Uv);
            cube.Vertices[i] = new Vertex(turn.Rotate(new(uv.X - 0.5f, 0.5f - uv.Y, -0.5f)), turn.Rotate(-Vector3.UnitZ), uv);
        }
        return cube;
    }
}
