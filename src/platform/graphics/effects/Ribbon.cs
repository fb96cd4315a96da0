namespace FreeKick.Platform;

/// <summary>A band through points of the world that keeps its flat side to the camera. Its texture's u runs along it.</summary>
public abstract class Ribbon : QuadView
{
    protected Ribbon() => (InWorldSpace, Material) = (true, new Material { Blend = Blend.Alpha, DoubleSided = true });

    /// <summary>Its widths, spaced evenly from its start to its end.</summary>
    public float[] Widths { get; set; } = [0.1f];

    /// <summary>Its colours, spaced evenly from its start to its end.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>How often the texture fits along it.</summary>
    public float Tiles { get; set; } = 1;

    protected abstract int PointCount { get; }

    public override void PrepareToDraw(Camera camera)
    {
        var quads = Math.Max(0, PointCount - 1);
        var corners = Corners(quads);
        var (eye, side) = (camera.Node.Position, camera.Node.Right);

        for (var i = 0; i <= quads && quads > 0; i++)
        {
            var (position, along) = PointAt(i);
            var way = PointAt(Math.Min(i + 1, quads)).Position - PointAt(Math.Max(i - 1, 0)).Position;

            // Seen end on, the side can flip from one point to the next, which would pinch the band.
            if (Vector3.Cross(position - eye, way).Normalized() is var next && next != default)
                side = i > 0 && Vector3.Dot(next, side) < 0 ? -next : next;

            var (reach, color) = (side * Ramp.At(Widths, along) / 2, Ramp.At(Colors, along).Packed());
            var top = new Vertex(position + reach, default, new Vector2(along * Tiles, 0), color);
            var bottom = new Vertex(position - reach, default, new Vector2(along * Tiles, 1), color);
            if (i > 0)
                (corners[4 * i - 3], corners[4 * i - 2]) = (top, bottom);
            if (i < quads)
                (corners[4 * i], corners[4 * i + 3]) = (top, bottom);
        }
    }

    /// <summary>A point, and how far along it lies from 0 to 1.</summary>
    protected abstract (Vector3 Position, float Along) PointAt(int index);
}
