/*
 * Paints the pictures seen during a match and saves them under match/ through the local Save.
 * Sizes are given in drawing units, and Save's scale says how many pixels a unit gets, two unless
 * told otherwise. Area makes two files for each goal area, a pane and its points, and Shout makes
 * both goal popups from the same word in different tones.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;

namespace FreeKick.Art;

/// <summary>The ball's shadow, the lights on the goal's areas and the popup of a goal.</summary>
static class MatchArt
{
    public static void Make()
    {
        Save("ball_shadow", 100, 100, canvas =>
            canvas.Fill(Figure.Disc(50, 50, 50), Radial(50, 50, 50, White(1), White(1), White(0.85f), White(0.3f), White(0))));

        // In centimetres, the sizes at which they hang in the goal.
        Area("side", 126, 155, Tone.Sky, "30");
        // 480 by 89 becomes 960 by 178 pixels, enough for a WebP, while the other two panes stay
        // PNGs.
        Area("top", 480, 89, Tone.Green, "60");
        Area("corner", 126, 89, Tone.Gold, "90");

        Save("goal_flash", 100, 100, Flash, scale: 4);
        Save("goal_normal", 200, 100, canvas => Shout(canvas, Tone.White, Tone.Blue, starred: false), scale: 5);
        Save("goal_critical", 200, 100, canvas => Shout(canvas, Tone.Gold, Tone.Red, starred: true), scale: 5);
    }

    static void Area(string name, int width, int height, Tone tone, string points)
    {
        Save($"area_{name}", width, height, canvas =>
        {
            // The margin of 5 leaves room for the border, which would otherwise be cut off at the
            // picture's side.
            var pane = Figure.Box(5, 5, width - 10, height - 10, 10);
            canvas.Fill(pane, tone.Mid.WithAlpha(48));
            // Clipped to the pane, so the soft border glows inward only.
            canvas.Within(pane, () => canvas.Fill(pane.Edge(14), tone.Mid.WithAlpha(130), blur: 6));
            canvas.Fill(pane.Edge(4), tone.Mid);
        });
        Save($"points_{name}", 80, 80, canvas =>
        {
            var number = Figure.Text(points, 40, 40, 34, headline: false);
            canvas.Fill(number.Grow(4), Shade(0.7f));
            canvas.Blend(number, SKColors.White, tone.Light);
        });
    }

    static void Flash(SKCanvas canvas)
    {
        SKColor warm = 0xffffe9a8;
        var rays = Figure.Star(50, 50, 50, 9, points: 14);
        // Clear in the middle and at the rim, so it shows as a warm ring behind the rays.
        canvas.Fill(Figure.Disc(50, 50, 34), Radial(50, 50, 34, warm.WithAlpha(0), warm.WithAlpha(70), warm.WithAlpha(0)));
        canvas.Fill(rays, Radial(50, 50, 50, White(0), White(1), warm, warm.WithAlpha(110), warm.WithAlpha(0)));
    }

    static void Shout(SKCanvas canvas, Tone face, Tone side, bool starred)
    {
        // The stars get the same tilt of -6 degrees, each about its own middle, to match the word.
        var word = Figure.Text("GOAL!", 100, 49, 42).Turn(-6, 100, 50);
        if (starred)
        {
            foreach (var (x, y, size) in new[] { (62, 19, 9), (94, 13, 12), (127, 12, 9) })
                canvas.Solid(Figure.Star(x, y, size, size * 0.48f).Turn(-6, x, y), Tone.Gold, outline: 1.8f, lip: 1.2f);
        }
        // Stacks copies of the word, shifted down and to the right, to give it thickness. Each
        // colour goes through all 11 depths before the next, narrower one starts; with the loops
        // swapped, the wide white of a deeper copy would cover the dark and coloured sides already
        // painted.
        foreach (var (width, colour) in new[] { (7f, SKColors.White), (5f, Tone.Ink), (1.2f, side.Mid) })
        for (var depth = 0f; depth <= 5; depth += 0.5f)
            canvas.Outline(word.Move(depth * 0.3f, depth), width, colour);
        // The face goes on last and unshifted, over the front of the stack.
        canvas.Outline(word, 1.2f, face.Light);
        canvas.Blend(word, face.Light, face.Mid, face.Mid, face.Dark);
        canvas.Gloss(word, 0.4f);
    }

    static void Save(string name, int width, int height, Action<SKCanvas> paint, int scale = 2) =>
        Output.Picture("match/" + name, width, height, scale, paint);
}
