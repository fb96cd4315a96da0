/*
 * Shapes neck, face and hair as lofts that go on the same body as the parts from Body. All but the
 * neck follow the head bone rigidly. Hair has no slices of its own: it is the scalp above the
 * hairline, pushed outwards and combed, so a change to Head reshapes the hair too.
 */
namespace FreeKick.Art;

/// <summary>The haircuts. Each man of a team has another.</summary>
enum Haircut { Quiff, Curls, Cropped, Swept }

/// <summary>The shape of an athlete's neck, head and hair.</summary>
static class Skull
{
    static readonly Vector3 Centre = new(0, 1.71f, -0.004f);

    static readonly Loft Neck = new(
        new(1.65f, 0.054f, 0.04f, -0.072f), new(1.565f, 0.052f, 0.045f, -0.063f), new(1.51f, 0.07f, 0.056f, -0.076f));

    /// <summary>
    /// The first and last slices have no radius, which closes the head at crown and chin.
    /// </summary>
    static readonly Loft Head = new(
        Slice.Round(1.826f, 0, 0, -0.008f), new(1.812f, 0.048f, 0.05f, -0.064f), new(1.775f, 0.079f, 0.089f, -0.099f),
        new(1.728f, 0.088f, 0.101f, -0.11f), new(1.695f, 0.087f, 0.097f, -0.106f), new(1.655f, 0.085f, 0.102f, -0.088f),
        new(1.61f, 0.074f, 0.101f, -0.05f), new(1.574f, 0.043f, 0.096f, 0),
        Slice.Round(1.562f, 0, 0, 0.058f)) { Roundness = 0.9f };

    /// <summary>
    /// The back of the nose lies at about 0.08, inside the face, so no gap shows where they meet.
    /// </summary>
    static readonly Loft Nose = new(
        new(1.718f, 0.006f, 0.099f, 0.08f), new(1.662f, 0.018f, 0.123f, 0.08f), new(1.647f, 0.011f, 0.105f, 0.085f));

    static readonly Loft Ear = new(
        new(1.716f, 0, -0.01f, -0.022f, 0.095f), new(1.698f, 0.011f, 0.006f, -0.032f, 0.092f),
        new(1.668f, 0.009f, 0.007f, -0.022f, 0.088f), new(1.653f, 0, 0.002f, -0.008f, 0.086f));

    // From the forehead round to the nape, in even steps.
    static readonly float[] HairlineHeights = [1.772f, 1.774f, 1.756f, 1.722f, 1.68f, 1.645f, 1.638f];

    public static IEnumerable<BodyPart> Parts(Haircut haircut)
    {
        var rigid = Body.Rigid(Joint.Head);
        // Blends straight from head to chest over the length of the neck.
        yield return new(Patch.Neck, Neck, 8, point => Body.Between(Joint.Head, 1.63f, Joint.Chest, 1.52f, point.Y));
        yield return new(Patch.Head, Head, 12, rigid);
        yield return new(Patch.Nose, Nose, 4, rigid);
        yield return new(Patch.Ear, Ear, 4, rigid, true);
        if (haircut != Haircut.Cropped)
            yield return new(Patch.Hair, (u, v) => Hair(haircut, u, v), 12, 4, rigid);
    }

    /// <summary>The height at which the hair begins, at a u of the head.</summary>
    public static float Hairline(float u)
    {
        // Counts steps from the front, alike on both sides: u = 0.5 gives 0, 0.25 gives 3 and 0
        // gives 6. Floor lets u run past either end, as it does when BodyPart.Normal samples
        // beside the seam.
        var round = MathF.Abs(u - MathF.Floor(u) - 0.5f) * 2 * (HairlineHeights.Length - 1);
        // At the nape round is 6, so the step is held at 5 and the blend runs to the last height.
        var step = Math.Min((int)round, HairlineHeights.Length - 2);
        return float.Lerp(HairlineHeights[step], HairlineHeights[step + 1], round - step);
    }

    static Vector3 Hair(Haircut haircut, float u, float v)
    {
        // Squeezes v so that 0 is the crown and 1 the hairline at this u.
        var scalp = Head.At(u, v * Head.Down(Hairline(u)));
        float top = Shading.Ramp(1.71f, 1.8f, scalp.Y), front = Shading.Ramp(-0.06f, 0.08f, scalp.Z);
        var (depth, comb) = haircut switch
        {
            Haircut.Quiff => (0.006f + 0.012f * top, new Vector3(0, 0.026f, 0.012f) * top * front),
            Haircut.Curls => (0.016f + 0.022f * top + 0.006f * Shading.Noise(scalp * 55), default),
            _ => (0.014f + 0.008f * top, new Vector3(0.016f, 0.008f + scalp.X * 0.12f, 0) * top * front),
        };
        // Full depth down to v = 0.7, then a rounded fall to nothing at the hairline. The extra
        // 0.001 below keeps even that rim just clear of the scalp.
        var edge = MathF.Sqrt(Shading.Ramp(1, 0.7f, v));
        return scalp + (scalp - Centre).Normalized() * (depth * edge + 0.001f) + comb * edge;
    }
}
