/*
 * Paints the pictures for stage goals: balls, targets, stopwatch, gloves, bonus badges and goal
 * frames with lit areas. Make maps output names to painters and saves each picture with a shadow.
 * Shared painters such as Rings, Extra and Goal take the tones or parts that differ, while Ball
 * and Stopwatch are placed, scaled down, inside other pictures. All work in the box of 100 by 100,
 * so Place can fit them anywhere.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The pictures of what a stage asks for, on the HUD and on the stage buttons.</summary>
static class ObjectiveArt
{
    public static void Make()
    {
        // Names are file names, and several may share a painter, so a change to Score alters both
        // the score and ticket_score pictures.
        var pictures = new Dictionary<string, Action<SKCanvas>>
        {
            ["stopwatch"] = Stopwatch,
            ["glove"] = Glove,
            ["target_yellow"] = canvas => Rings(canvas, Tone.Slate, Tone.Steel, Tone.Gold, 19),
            ["target_red"] = canvas => Rings(canvas, Tone.Slate, Tone.Red, Tone.Steel),
            ["target_blue"] = canvas => Rings(canvas, Tone.Blue, Tone.Slate, Tone.Steel),
            ["target_any"] = Target,
            ["badge_x2"] = canvas => Multiplier(canvas, Tone.Green, "x2"),
            ["badge_x4"] = canvas => Multiplier(canvas, Tone.Purple, "x4"),
            ["badge_x6"] = canvas => Multiplier(canvas, Tone.Pink, "x6"),
            ["badge_ball"] = canvas => Extra(canvas, Tone.Orange, Ball),
            ["badge_time"] = canvas => Extra(canvas, Tone.Sky, Stopwatch),
            ["goal_side"] = canvas => Goal(canvas, Box(14, 27, 22, 51, 2) + Box(64, 27, 22, 51, 2)),
            ["goal_corner"] = canvas => Goal(canvas, Box(14, 27, 25, 25, 2) + Box(61, 27, 25, 25, 2)),
            ["goal_top"] = canvas => Goal(canvas, Box(14, 27, 72, 20, 2)),
            ["goal_post"] = GoalPost,
            ["goal_path"] = GoalPath,
            ["streak"] = SkillArt.Flame,
            ["score"] = Score,
            ["exact_score"] = ExactScore,
            ["ticket_shoot"] = Ball,
            ["ticket_score"] = Score,
            ["ticket_target"] = Target,
            ["ticket_time_attack"] = Stopwatch,
            ["ticket_compare"] = ExactScore,
            ["ticket_goal_path"] = GoalPath,
        };
        foreach (var (name, paint) in pictures)
            Sticker(name, 240, paint);
        // Saved apart from the table because it is larger than the 240 pixels used there.
        Sticker("ball", 384, Ball);
    }

    public static void Ball(SKCanvas canvas)
    {
        canvas.Fill(Disc(50, 49, 46), Tone.Ink);
        // Mipmaps keep the ball's picture smooth when it is drawn much smaller than its own size.
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // The square is 86 wide and centred on the dark disc of 92, which leaves a rim of 3.
        canvas.DrawImage(BallArt.Classic, SKRect.Create(7, 6, 86, 86), smooth);
    }

    public static void Target(SKCanvas canvas) => Rings(canvas, Tone.Blue, Tone.Red, Tone.Gold);

    static void Rings(SKCanvas canvas, Tone outer, Tone middle, Tone centre, float centreRadius = 15)
    {
        canvas.Outline(Disc(50, 49, 43), 3);
        // Largest first, because each disc covers the middle of the one before. The toned disc is
        // 2.2 smaller than the white one beneath, which leaves a thin white ring. The centre's
        // radius must stay between 2.2 and 29 to show properly.
        foreach (var (radius, tone) in new[] { (43f, outer), (29f, middle), (centreRadius, centre) })
        {
            canvas.Fill(Disc(50, 49, radius), SKColors.White);
            canvas.Solid(Disc(50, 49, radius - 2.2f), tone, 0, 2);
        }
        canvas.Gloss(Disc(50, 49, 43), 0.2f);
    }

    public static void Stopwatch(SKCanvas canvas)
    {
        // Stem and buttons come before the case, which covers their lower ends.
        canvas.Solid(Box(45, 10, 10, 14), Tone.Steel, 2.5f, 0);
        canvas.Solid(Box(38, 5, 24, 9, 4), Tone.Red, 2.5f, 2);
        canvas.Solid(Box(44, 11, 12, 12, 3).Turn(44, 50, 56), Tone.Steel, 2.5f, 2);
        canvas.Solid(Disc(50, 56, 36), Tone.Sky);
        canvas.Outline(Disc(50, 56, 26.5f), 1.5f, Tone.Blue.Dark);
        canvas.Hollow(Disc(50, 56, 26.5f), Tone.White, 2);
        // The wedge ends at 60 degrees: 23 * sin 60 is about 20 right of the centre and 23 * cos
        // 60 is 11.5 above it. The hand painted last lies along that edge.
        canvas.Fill(Svg("M50 56V33A23 23 0 0 1 70 44.5Z"), Tone.Red.Light);
        for (var hour = 0; hour < 12; hour++)
            canvas.Fill(Line(hour % 3 == 0 ? "M50 33V38" : "M50 33V35", 2).Turn(30 * hour, 50, 56), Tone.Navy.Light);
        canvas.Fill(Line("M50 56L66 46.5", 4.5f) + Disc(50, 56, 4.5f), Tone.Ink);
    }

    public static void Heart(SKCanvas canvas)
    {
        canvas.Solid(Svg("M50 88C24 70 8 55 8 35C8 10 40 5 50 27C60 5 92 10 92 35C92 55 76 70 50 88Z"), Tone.Red, 3, 6);
        canvas.Fill(Line("M18 36Q18 24 30 23", 6), White(0.8f));
    }

    public static void Glove(SKCanvas canvas)
    {
        string[] fingers = ["M36 50L31 18", "M49 48L48 12", "M61 50L65 16", "M70 56L80 29", "M34 66L15 47"];
        // Thick strokes joined to the palm make one shape, so a single outline runs round the
        // whole glove. The dark lines further down mark the fingers apart again.
        var hand = All(fingers.Select(finger => Line(finger, 14))) + Box(28, 42, 48, 38, 14);
        canvas.Solid(hand, Tone.White);
        // The green panel reaches well beyond the hand, and the clip cuts it to the glove's shape.
        canvas.Within(hand, () =>
        {
            canvas.Fill(Svg("M0 0H100V42Q52 10 20 36L26 50L12 62H0Z"), Tone.Green.Mid);
            canvas.Rim(hand, 0.5f, 1.6f, White(0.6f));
            canvas.Fill(Line("M40 22L42.5 43M56.5 20L55 43M71.5 30L66 47", 2), Tone.Ink);
        });
        canvas.Solid(Svg("M38 53L52 59L66 53V62L52 69L38 62Z"), Tone.Green, 0, 2);
        canvas.Solid(Box(30, 76, 44, 16, 5), Tone.Orange);
        canvas.Fill(Line("M38 83H58", 3.5f), White(0.85f));
    }

    public static void Multiplier(SKCanvas canvas, Tone tone, string text)
    {
        SkillArt.Medal(canvas, tone);
        // The dark copy sits 2 lower than the white one, so the text looks raised.
        canvas.Outline(Text(text, 50, 51, 33), 3, tone.Dark);
        canvas.Solid(Text(text, 50, 49, 33), Tone.White, 0, 1.2f);
    }

    static void Extra(SKCanvas canvas, Tone tone, Action<SKCanvas> thing)
    {
        SkillArt.Medal(canvas, tone);
        canvas.Place(50, 49, 62, thing);
        // Shrunk about the middle and then moved, the plus is centred at (76, 75), in the lower
        // right over the medal.
        canvas.Solid(GlyphArt.Plus.Scale(0.42f).Move(26, 25), Tone.Green, 3, 2);
    }

    static void Goal(SKCanvas canvas, Figure? lit = null, Tone? frame = null)
    {
        var mouth = Box(9, 22, 82, 58);
        canvas.Blend(mouth, Tone.Navy.Dark, Tone.Navy.Light);
        // The spacing of 10.25 is the mouth's width of 82 divided by 8, and the same step down
        // makes square meshes.
        for (var step = 1; step < 8; step++)
        {
            canvas.Fill(Box(8.4f + step * 10.25f, 22, 1.2f, 58), White(0.35f));
            // Only the rows need the clip: the mouth ends at 80, but the sixth row would start at
            // 83.5.
            canvas.Within(mouth, () => canvas.Fill(Box(9, 22 + step * 10.25f, 82, 1.2f), White(0.35f)));
        }
        if (lit is not null)
        {
            // A blurred copy under the lit area glows over the net, and the clip keeps the glow
            // inside the goal.
            canvas.Within(mouth, () => canvas.Fill(lit, Tone.Amber.Mid, 3));
            canvas.Solid(lit, Tone.Gold, 0, 2);
        }
        canvas.Solid(Box(4, 78, 92, 9, 4), Tone.Green, 2.5f, 2.5f);
        // Without a tone the frame is white and 6 thick; a given tone also thickens it to 9 so
        // that it stands out.
        canvas.Solid(Line("M9.5 78V22H90.5V78", frame is null ? 6 : 9), frame ?? Tone.White, 2.2f, 1.5f);
    }

    static void GoalPost(SKCanvas canvas)
    {
        Goal(canvas, frame: Tone.Gold);
        // The eight-pointed burst goes before the ball, which then covers part of it near the
        // post.
        canvas.Solid(Star(78, 36, 19, 9, 8), Tone.Orange, 2, 0);
        canvas.Place(64, 49, 36, Ball);
    }

    static void GoalPath(SKCanvas canvas)
    {
        var arrow = Line("M30 74C92 74 14 28 70 25", 11) + Svg("M68 9L91 24L70 42Z").Grow(2);
        canvas.Solid(arrow, Tone.Green, 3, 2.5f);
        // Dots lie along the arrow's curve, whose middle is about (52, 51). Move them if the arrow
        // changes.
        foreach (var (x, y) in new[] { (53, 65), (52, 50), (49, 36), (61, 26.5f) })
            canvas.Fill(Disc(x, y, 2.4f), SKColors.White);
        canvas.Place(27, 72, 46, Ball);
    }

    static void Score(SKCanvas canvas)
    {
        // Top and height add up to 90 for each bar, so all three stand on one line.
        canvas.Solid(Box(10, 64, 22, 26, 5), Tone.Sky);
        canvas.Solid(Box(39, 52, 22, 38, 5), Tone.Green);
        canvas.Solid(Box(68, 36, 22, 54, 5), Tone.Orange);
        canvas.Place(35, 28, 52, RewardArt.GoldStar, -12);
    }

    public static void ExactScore(SKCanvas canvas)
    {
        canvas.Solid(Disc(50, 49, 35), Tone.Purple);
        canvas.Gloss(Disc(50, 49, 35), 0.25f);
        // Four ticks, a quarter turn apart about the disc's own centre, straddle its edge: the
        // first runs from 9 to 19 and the edge is at 14.
        for (var side = 0; side < 4; side++)
            canvas.Solid(Line("M50 9V19", 8).Turn(90 * side, 50, 49), Tone.Gold, 2.5f, 1.5f);
        canvas.Solid(Line("M36 41H64M36 58H64", 10), Tone.White, 2, 2);
    }

    public static void Defender(SKCanvas canvas)
    {
        canvas.Solid(Line("M43 70V88M57 70V88", 9), Tone.Red, 2.5f, 2);
        canvas.Solid(Svg("M37 58H63L64 74H52L50 69L48 74H36Z"), Tone.White, 2.5f, 2);
        canvas.Solid(Svg("M32 40Q32 30 44 29H56Q68 30 68 40L64 60H36Z"), Tone.Red, 2.5f, 2);
        // Painted after the shirt, so that the arms lie folded in front of the body.
        canvas.Solid(Line("M34 45L37 54L50 61L63 54L66 45", 6), Tone.Skin, 1.5f, 1.5f);
        canvas.Solid(Disc(50, 18, 10.5f), Tone.Skin, 2.5f, 2);
        canvas.Fill(Disc(50, 18, 11) - Oval(50, 24, 12, 10), 0xff512d18);
        canvas.Fill(Disc(46, 19.5f, 1.4f) + Disc(54, 19.5f, 1.4f), Tone.Ink);
    }
}
