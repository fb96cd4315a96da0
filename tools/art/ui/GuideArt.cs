/*
 * Paints a pointing hand, a whistle and a sad, deflated ball, and saves each as a picture with a
 * soft shadow. Each painter works in the box of 100 by 100 and layers its parts from back to
 * front. Hand can also be placed inside larger drawings.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The pictures that show a player what to do, and how it went.</summary>
static class GuideArt
{
    public static void Make()
    {
        Sticker("hand", 384, Hand);
        Sticker("whistle", 384, Whistle);
        Sticker("flat_ball", 384, FlatBall);
    }

    public static void Hand(SKCanvas canvas)
    {
        // The union melts neighbouring fingers together: the first ends at x = 44.5 and the next
        // starts at 44. The thin creases painted afterwards part them again.
        var hand = Line("M37 14V58", 15) + Line("M51 42V60", 14) + Line("M64 46V62", 13.5f) + Line("M76 52V63", 12)
            + Svg("M30 55H82V64Q82 76 74 84H41Q30 76 30 66Z") + Line("M19 55Q28 64 40 76", 13);
        canvas.Solid(hand, Tone.White, 2.6f);
        canvas.Fill(Line("M44.4 40V54M57.7 43V55M70.4 49V57", 1.8f), Tone.Steel.Dark);
        canvas.Solid(Box(37, 81, 41, 12, 4), Tone.Sky, 2.6f, 2.5f);
    }

    static void Whistle(SKCanvas canvas)
    {
        // Body, slot and highlight all turn by 12 degrees about the box's middle and must keep the
        // same angle. The turn carries the round chamber's centre from (60, 60) to about (57.7,
        // 61.9), which is where the hollow is placed.
        var body = (Disc(60, 60, 25) + Svg("M9 35H60V60H38Q34 52 9 51Z")).Grow(1.5f).Turn(12);
        canvas.Solid(Disc(85, 56, 7).Edge(4), Tone.Red, 2.3f, 1.5f);
        canvas.Solid(body, Tone.Gold, 2.8f, 4.5f);
        canvas.Hollow(Disc(57.5f, 62, 13), Tone.Amber);
        canvas.Fill(Box(39, 32, 14, 9, 2).Turn(12), Tone.Ink);
        canvas.Fill(Line("M14 40H32", 3).Turn(12), White(0.8f));
        canvas.Solid(Line("M41 21L37 11M54 20L56 8M66 25L75 16", 5), Tone.White, 2.3f, 1);
    }

    static void FlatBall(SKCanvas canvas)
    {
        var skin = Svg("M7 72C5 50 16 28 36 26Q48 26 54 34Q62 31 70 35C86 42 95 58 93 73C92 90 8 90 7 72Z");
        canvas.Solid(skin, Tone.White, 2.6f, 6);
        // Seams and dark patches run past the skin on purpose; the clip trims them to its dented
        // outline.
        canvas.Within(skin, () =>
        {
            var seams = Line("M34 38L25 50L12 52M25 50L22 70M48 38L66 44L76 52L79 70M66 44L70 34M34 84L50 80L68 84", 1.1f);
            canvas.Fill(seams, Tone.Steel.Dark);
            canvas.Fill(Svg("M26 24L25 33L35 40L48 38L52 26ZM76 52L84 42L98 52L92 60ZM3 46L14 50L12 61L2 66Z"), Tone.Navy.Mid);
            canvas.Fill(Svg("M8 76L22 70L35 80L30 92L10 90ZM94 76L79 70L67 81L72 92L92 90Z"), Tone.Navy.Mid);
        });
        canvas.Fill(Oval(39, 58, 3, 4.2f) + Oval(62, 58, 3, 4.2f), Tone.Ink);
        canvas.Fill(Line("M32 52L42 48M69 52L59 48M43 73Q50.5 65 58 73", 2.6f), Tone.Ink);
        canvas.Solid(Svg("M67 62C72 68 72 73 67.5 73C63 73 63 68 67 62Z"), Tone.Sky, 0, 1);
        canvas.Solid(Line("M70 25Q72 18 69 12M79 29Q85 23 85 15M86 37Q91 35 94 30", 3), Tone.Steel, 1.5f, 0);
    }
}
