/*
 * Paints the particle pictures in a box of 100 and saves them through EffectAssets.Save. The soft
 * ones fill the whole box and get their shape from the gradient's alpha alone; the others are
 * drawn as outlines, with light grey for shading where they have any.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.EffectAssets;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The small pictures that particles and trails are made of. All but the coin are white, for the game to tint.</summary>
static class ParticleArt
{
    public static void Make()
    {
        var all = Box(0, 0, 100, 100);
        // The alpha reaches zero at radius 50, the edge of the box, so no square border shows.
        Save("glow", 64,
            canvas => canvas.Fill(all, Radial(50, 50, 50, White(1), White(0.9f), White(0.55f), White(0.16f), White(0))));
        Save("streak", 32, canvas => canvas.Fill(all, Radial(50, 50, 50, White(1), White(1), White(0.7f), White(0))));
        // The gradient runs only from top to bottom, so the picture can be stretched along its
        // length without a change.
        Save("band", 32,
            canvas => canvas.Fill(all, Linear(0, 0, 0, 100, White(0), White(0.8f), White(1), White(0.8f), White(0))));
        Save("halo_band", 32,
            canvas => canvas.Fill(all, Linear(0, 0, 0, 100, White(0), White(0.25f), White(1), White(0.25f), White(0))));
        Save("spark", 64, canvas => canvas.Twinkle(50, 50, 48));
        Save("wave", 128, Wave);
        Save("flame", 64, Flame);
        Save("blade", 32, canvas => canvas.Blend(Svg("M34 96Q24 42 72 4Q54 50 60 96Z"), SKColors.White, 0xffc8c8c8));
        Save("confetti", 32, canvas => canvas.Blend(Svg("M8 28Q50 40 92 24V72Q50 88 8 76Z"), SKColors.White, 0xffdddddd));
        Save("coin", 96, RewardArt.Coin);
    }

    static void Flame(SKCanvas canvas)
    {
        var tongue = Svg("M58 4C46 26 76 42 74 66A24 24 0 0 1 26 66C26 46 36 22 58 4Z");
        canvas.Fill(tongue, White(0.7f), blur: 5);
        // The core shrinks about (50, 66), the centre of the tongue's round base, so it sits low
        // in the flame.
        canvas.Fill(tongue.Scale(0.7f, 50, 66), White(0.9f), blur: 3);
    }

    static void Wave(SKCanvas canvas)
    {
        canvas.Fill(Disc(50, 50, 46), Radial(50, 50, 46, White(0), White(0), White(0), White(0.1f), White(0.5f)));
        canvas.Fill(Disc(50, 50, 45).Edge(3), White(1), blur: 0.8f);
    }
}
