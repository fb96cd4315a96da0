/*
 * Composes the game's title pictures from lettering, the pitch backdrop and drawings that other
 * classes own. Make sends the logo and the banner to Sheet, each with its size in units.
 * WindowIcon is painted once as a plain picture and again, at several sizes, by ProgramIcon, so it
 * has to stay legible when tiny. As elsewhere, later layers cover earlier ones.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The logo, the window's icon and the stage list's own banner.</summary>
static class TitleArt
{
    public static void Make()
    {
        Sheet("logo", 400, 270, 3, canvas => canvas.Shadowed(4, () => Logo(canvas)));
        Sheet("banner", 500, 130, 3, Banner);
        Square("window_icon", 256, WindowIcon);
        ProgramIcon.Make("ui/window_icon", WindowIcon);
    }

    static void Logo(SKCanvas canvas)
    {
        // Both words and the dark panel turn by -6 around 200, 135, the middle of the 400 by 270
        // sheet. They stay aligned only while they share that turn.
        var free = Text("FREE", 176, 66, 72).Turn(-6, 200, 135);
        var kick = Kick().Turn(-6, 200, 135);
        var trail = Svg("M26 250C200 270 424 236 386 60L326 72C390 196 220 246 26 250Z");

        canvas.Outline(trail, 3);
        canvas.Fill(trail, Linear(20, 240, 370, 90, Tone.Green.Mid, Tone.Sky.Mid, Tone.Sky.Light, SKColors.White));
        // The blue pass finishes for both words before the narrower ink pass starts. Otherwise the
        // blue around one word would cover the ink of the other.
        foreach (var (width, colour) in new[] { (12f, Tone.Sky.Mid), (9f, Tone.Ink) })
            for (var depth = 0; depth <= 9; depth++)
            {
                canvas.Outline(free.Move(depth * 0.3f, depth), width, colour);
                canvas.Outline(kick.Move(depth * 0.3f, depth), width, colour);
            }
        // This panel closes the gaps between and inside the letters, so the trail doesn't show
        // through.
        canvas.Fill(Svg("M72 50H280L290 200H54Z").Turn(-6, 200, 135), Tone.Ink);
        Word(canvas, free, Tone.White, Tone.Blue.Mid);
        Word(canvas, kick, Tone.Gold, Tone.Amber.Dark);
        canvas.Fill(Disc(346, 54, 42), Tone.Sky.Light.WithAlpha(200), 4);
        canvas.Place(346, 54, 88, ObjectiveArt.Ball, 14);
        canvas.Twinkle(64, 45, 17);
        canvas.Twinkle(356, 176, 14);
    }

    // The typeface's I has serifs, which crowd its neighbours at this weight.
    static Figure Kick() =>
        Text("K", 80, 163, 92) + Svg("M137 117H162L142.5 209H117.5Z") + Text("C", 201, 163, 95) + Text("K", 282, 163, 92);

    static void Word(SKCanvas canvas, Figure word, Tone face, SKColor side)
    {
        // The side is built from the deepest copy, 8 down and 2.4 across, up to the face in
        // half-unit steps, close enough to look solid. The slant of 0.3 matches the backing in
        // Logo.
        for (var depth = 8f; depth > 0; depth -= 0.5f)
            canvas.Outline(word.Move(depth * 0.3f, depth), 1.5f, side);
        canvas.Outline(word, 1.5f, face.Light);
        canvas.Blend(word, face.Light, face.Mid, face.Mid, face.Dark);
        canvas.Gloss(word, 0.4f);
    }

    static void WindowIcon(SKCanvas canvas)
    {
        var tile = Box(3, 3, 94, 94, 26);
        canvas.Fill(tile, Radial(62, 36, 80, Tone.Sky.Mid, Tone.Blue.Mid, Tone.Navy.Mid));
        canvas.Within(tile, () =>
        {
            canvas.Place(58, 42, 170, rays => rays.Fill(DecorationArt.Rays(12), White(0.1f)));
            // The grass is a wide oval cut to the tile, so its gradient is applied to the visible
            // part.
            canvas.Blend(Oval(50, 116, 100, 42) & tile, Tone.Green.Mid, Tone.Green.Dark);
            canvas.Blend(Svg("M8 96Q10 48 42 19L78 62Q36 68 8 96Z"), Tone.Gold.Light, Tone.Gold.Mid, Tone.Orange.Mid);
            canvas.Rim(tile, 0, -3, Shade(0.3f));
        });
        // The ball is placed after the clip has ended, so the tile's edge doesn't bound it or its
        // shadow.
        canvas.Shadowed(2, () => canvas.Place(59, 42, 62, ObjectiveArt.Ball));
    }

    static void Banner(SKCanvas canvas) => canvas.Within(Box(0, 0, 500, 130, 22), () =>
    {
        PitchSketch.Ground(canvas, 500, 130, 92);
        // The mouth ends at 98, which puts the posts on the white line that Ground draws from 97
        // to 98.5.
        PitchSketch.Goal(canvas, SKRect.Create(270, 30, 190, 68));
        canvas.Place(424, 56, 44, ObjectiveArt.Target);
        for (var man = 0; man < 3; man++)
            canvas.Place(222 + man * 24, 86, 64, ObjectiveArt.Defender);
        // The trail starts as a point at the target's centre, 424, 56, and widens towards the
        // ball. The ball is painted later and covers the broad end.
        var trail = Svg("M424 56C330 -6 190 10 78 52L104 100C190 30 330 4 424 56Z");
        canvas.Fill(trail, Linear(90, 0, 424, 0, Tone.Gold.Mid.WithAlpha(240), Tone.Gold.Light.WithAlpha(220), White(1)));
        canvas.Fill(Oval(88, 117, 34, 6), Shade(0.45f), 2);
        canvas.Place(84, 78, 76, ObjectiveArt.Ball);
        canvas.Twinkle(440, 42, 10);
        canvas.Fill(Box(0, 0, 500, 130, 22).Edge(4), White(0.2f));
    });
}
