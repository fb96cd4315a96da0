/*
 * Paints the bonus board's panels and saves them through EffectAssets.Save in a box 225 wide and
 * 100 high. The gold side and the back are built from the same Slab and Field, so the two line up
 * when one takes the other's place. The amounts are separate pictures on a clear ground with the
 * same box, so they fit over a panel.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.EffectAssets;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The bonus board's panels: the gold side, the back that the game tints, and the amounts.</summary>
static class PanelArt
{
    /// <summary>
    /// Pixels is the height, so a panel comes out 288 by 128.
    /// </summary>
    const int Width = 225, Pixels = 128;
    const float Middle = Width / 2f;

    static Figure Slab => Box(3.5f, 3.5f, Width - 7, 93, 14);
    static Figure Field => Box(13, 12, Width - 26, 73, 8);

    public static void Make()
    {
        Save("panel_gold", Pixels, Gold, Width);
        Save("panel_back", Pixels, Back, Width);
        foreach (var amount in (string[])["50", "100", "150", "200", "300", "500"])
            Save($"panel_{amount}", Pixels, canvas => Amount(canvas, amount), Width);
    }

    static void Gold(SKCanvas canvas)
    {
        canvas.Outline(Slab, 2, 0xff6b3305);
        canvas.Solid(Slab, Tone.Gold, 0, 6);
        canvas.Hollow(Field, Tone.Amber, 3);
        // Two slanted streaks of light, cut off at the slab's edge.
        canvas.Within(Slab, () => canvas.Fill(Svg("M52 0H84L44 100H12ZM92 0H102L62 100H52Z"), White(0.22f)));
        foreach (var (x, radius) in new[] { (Middle, 29f), (Middle - 60, 14f), (Middle + 60, 14f) })
        {
            var star = Star(x, 51, radius, radius / 2).Grow(2);
            canvas.Outline(star.Move(0, 1.5f), 2, Tone.Amber.Dark);
            canvas.Solid(star, Tone.Gold with { Light = SKColors.White, Mid = 0xffffe070 }, 0, 2.5f);
        }
    }

    static void Back(SKCanvas canvas)
    {
        canvas.Outline(Slab, 2);
        // Plain greys keep the shading without a hue of their own, so the tint alone decides the
        // colour.
        canvas.Solid(Slab, new Tone(0xffffffff, 0xfff0f0f0, 0xff909090), 0, 6);
        canvas.Hollow(Field, new Tone(0xffd8d8d8, 0xffb4b4b4, 0xff787878), 3);
    }

    static void Amount(SKCanvas canvas, string amount)
    {
        canvas.Place(48, 49, 58, RewardArt.Coin);
        var digits = Text(amount, 143, 48, 48);
        canvas.Outline(digits.Move(0, 1.5f), 4);
        canvas.Solid(digits, Tone.White, 0, 1.5f);
    }
}
