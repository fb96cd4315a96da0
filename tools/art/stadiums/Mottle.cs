namespace FreeKick.Art;

/// <summary>Smooth random patterns with values from 0 to 1, for clouds, hills and turf.</summary>
static class Mottle
{
    /// <summary>Layers of ever finer blobs. With a <paramref name="period"/> the pattern tiles in x and y.</summary>
    public static float Layered(Vector3 point, int layers, float falloff = 0.5f, int period = 1 << 16)
    {
        float sum = 0, total = 0, weight = 1;
        for (var layer = 0; layer < layers; layer++, weight *= falloff)
        {
            sum += weight * Blobs(point * (1 << layer) + new Vector3(0.37f, 0.61f, 7.3f) * layer, period << layer);
            total += weight;
        }
        return sum / total;
    }

    static float Blobs(Vector3 point, int period)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var t = point - cell;
        t = t * t * (new Vector3(3) - 2 * t);
        return float.Lerp(Plane(0), Plane(1), t.Z);

        float Plane(int z) =>
            float.Lerp(float.Lerp(At(0, 0, z), At(1, 0, z), t.X), float.Lerp(At(0, 1, z), At(1, 1, z), t.X), t.Y);

        float At(int x, int y, int z)
        {
            var hash = (uint)(((int)cell.X + x) % period * 374761393 + ((int)cell.Y + y) % period * 668265263
                + ((int)cell.Z + z) * 1440670441);
            hash = (hash ^ hash >> 13) * 1274126177;
            return ((hash ^ hash >> 16) & 0xffff) / 65535f;
        }
    }
}
