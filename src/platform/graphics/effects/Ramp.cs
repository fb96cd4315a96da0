/*
 * Mixes the two stops on either side of a clamped t.
 */
namespace FreeKick.Platform;

/// <summary>Reads between values that are spaced evenly from 0 to 1.</summary>
static class Ramp
{
    public static float At(float[] stops, float t) => At(stops, t, float.Lerp);

    public static Color At(Color[] stops, float t) => At(stops, t, Color.Lerp);

    static T At<T>(T[] stops, float t, Func<T, T, float, T> mix)
    {
        // With three stops, 0.75 gives place 1.5, halfway between stops 1 and 2.
        var place = Maths.Clamp01(t) * (stops.Length - 1);
        var before = (int)place;
        return mix(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
