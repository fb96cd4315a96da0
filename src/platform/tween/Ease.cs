namespace FreeKick.Platform;

/// <summary>The standard easing curves. After the first they come in threes: in, out, in and out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates the curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The curve at <paramref name="t"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        var form = ((int)ease - 1) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three ever lower hops, each a parabola.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.25f) : x < 2.5f ? (2.25f, 0.0625f) : (2.625f, 0.015625f);
        return 1 - height + (x - middle) * (x - middle);
    }
}
