using SkiaSharp;

namespace FreeKick.Art;

/// <summary>The pictures of the pitch's targets and effects.</summary>
static class EffectAssets
{
    /// <summary>
    /// The radius, in the box of 100, of a disc that the game draws at its scoring size. The rest is room for a glow.
    /// </summary>
    public const float Edge = 40;

    public static void Make()
    {
        TargetArt.Make();
        PanelArt.Make();
        ParticleArt.Make();
    }

    /// <summary>Saves a picture painted in a box that is 100 high.</summary>
    public static void Save(string name, int pixels, Action<SKCanvas> paint, int boxWidth = 100) =>
        Output.Picture("effects/" + name, boxWidth, 100, pixels / 100f, paint);
}
