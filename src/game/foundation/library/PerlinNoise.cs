/*
 * Blends the pulls of the four whole-number corners around a point into a height; Slope derives
 * each corner's direction from its column and row alone, so equal points get equal heights.
 */
namespace FreeKick.Game;

/// <summary>Smooth noise over the plane, from 0 to 1, with about one hill or hollow to a unit.</summary>
public static class PerlinNoise
{
    public static float At(float x, float y)
    {
        var point = new Vector2(x, y);
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        var across = Smooth(x - left);
        var height = float.Lerp(Edge(bottom), Edge(bottom + 1), Smooth(y - bottom));
        // The blend stays within ±√½, reached at a cell's middle, so this brings it to 0..1.
        return 0.5f + height / MathF.Sqrt(2);

        float Edge(int row) => float.Lerp(Corner(left, row), Corner(left + 1, row), across);
        float Corner(int column, int row) => Vector2.Dot(Slope(column, row), point - new Vector2(column, row));
    }

    static float Smooth(float t) => t * t * t * (t * (6 * t - 15) + 10);

    static Vector2 Slope(int column, int row)
    {
        var hash = BitOperations.Crc32C((uint)column * 0x9E3779B1, (uint)row) * 0x85EBCA6B;
        var (sine, cosine) = MathF.SinCos(hash * (MathF.Tau / uint.MaxValue));
        return new Vector2(cosine, sine);
    }
}
