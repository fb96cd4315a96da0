/*
 * Draws meshes into a picture in plain code, without a graphics device. Save poses the athlete,
 * Place moves each vertex by its bones and on into pixel coordinates, and Fill paints the
 * triangles one by one. The colour and depth arrays are shared by all the pieces, so that cloth
 * and skin hide each other correctly. The picture is painted at three times its size and then
 * shrunk, which smooths its edges.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>A head-and-shoulders picture of an athlete, drawn from his own mesh and textures.</summary>
static class Portrait
{
    const int Size = 192, Fine = 3 * Size;
    /// <summary>
    /// In metres: the picture is 0.56 wide and high, and so shows heights from 1.89 down to 1.33.
    /// </summary>
    const float Frame = 0.56f, Top = 1.89f;

    static readonly Vector3 Key = Vector3.Normalize(new(0.5f, 0.6f, 0.75f)), Rim = Vector3.Normalize(new(-0.9f, 0.3f, -0.2f));

    public static void Save(string asset, params (Mesh Mesh, Atlas Texture)[] pieces)
    {
        var bones = Puppet.SkinMatrices(new Pose { Turn = new(0, 20, 0), Look = new(0, -10, 2) });
        // A larger depth is nearer, so the lowest float lets the first surface through. Pixels
        // that nothing covers stay transparent.
        var (pixels, depths) = (new SKColor[Fine * Fine], Enumerable.Repeat(float.MinValue, Fine * Fine).ToArray());
        foreach (var (mesh, texture) in pieces)
        {
            var posed = mesh.Vertices.Zip(mesh.Skin!, (vertex, skin) => Place(vertex, skin, bones)).ToArray();
            foreach (var corners in mesh.Indices.Chunk(3))
                Fill(posed[corners[0]], posed[corners[1]], posed[corners[2]], texture, pixels, depths);
        }

        using var fine = new SKBitmap(Fine, Fine, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        using var small = fine.Resize(new SKSizeI(Size, Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Output.Picture(asset, small);
    }

    static Vertex Place(Vertex vertex, BoneBlend skin, Matrix4x4[] bones)
    {
        // Weight is the share of the first bone: at 1 the second has no effect.
        var matrix = Matrix4x4.Lerp(bones[skin.Second], bones[skin.First], skin.Weight);
        var point = Vector3.Transform(vertex.Position, matrix);
        // X is flipped because he faces the viewer: his right side, at +x, belongs on the left of
        // the picture. There is no perspective, so Fill can blend linearly across a triangle.
        var pixel = new Vector3((0.5f - point.X / Frame) * Fine, (Top - point.Y) / Frame * Fine, point.Z);
        return vertex with { Position = pixel, Normal = Vector3.TransformNormal(vertex.Normal, matrix) };
    }

    static void Fill(Vertex a, Vertex b, Vertex c, Atlas texture, SKColor[] pixels, float[] depths)
    {
        Vector3 low = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        Vector3 high = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        var whole = Area(a.Position, b.Position, c.Position);
        for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(Fine - 1, high.Y); y++)
        for (var x = Math.Max(0, (int)low.X); x <= Math.Min(Fine - 1, high.X); x++)
        {
            var pixel = new Vector3(x, y, 0);
            // Each corner's share is the area opposite it over the whole. The signs cancel, so
            // triangles wound either way are painted.
            float ofA = Area(pixel, b.Position, c.Position) / whole, ofB = Area(a.Position, pixel, c.Position) / whole,
                ofC = 1 - ofA - ofB;
            var depth = a.Position.Z * ofA + b.Position.Z * ofB + c.Position.Z * ofC;
            // The small tolerance keeps rounding from opening cracks along shared edges. The test
            // is negated so that NaN, from a triangle without area, is skipped as well.
            if (!(ofA >= -1e-4f && ofB >= -1e-4f && ofC >= -1e-4f) || depth < depths[y * Fine + x])
                continue;

            var normal = (a.Normal * ofA + b.Normal * ofB + c.Normal * ofC).Normalized();
            // A surface that squarely faces Key gets 0.6 + 0.48 = 1.08. Rim comes from behind him
            // and lights only normals turned well towards it. Clamp cuts off whatever ends up too
            // bright.
            var light = 0.6f + 0.48f * MathF.Max(0, Vector3.Dot(normal, Key)) + 0.35f * Shading.Ramp(0.4f, 1,
                Vector3.Dot(normal, Rim));
            var colour = texture.At(a.Uv * ofA + b.Uv * ofB + c.Uv * ofC).Shaded(light);
            (pixels[y * Fine + x], depths[y * Fine + x]) = ((SKColor)new SKColorF(colour.R, colour.G, colour.B).Clamp(), depth);
        }
    }

    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
