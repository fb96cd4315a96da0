/*
 * Builds three pictures for each skill from one face painter: a round button, an announcement
 * strip and a lit strip. Make pairs each name with a tone and a face, and Skill passes the face to
 * all three, so a change to a face shows in each of them. The faces start with Medal and lay their
 * sign on top. Medal and Flame are public so that other drawings can use them too.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The round faces of the three skill buttons, and the strips that announce their use.</summary>
static class SkillArt
{
    public static void Make()
    {
        Skill("skill_fire", Tone.Orange, FireShot);
        Skill("skill_double", Tone.Purple, DoubleScore);
        Skill("skill_big_ball", Tone.Sky, BigBall);
    }

    static void Skill(string name, Tone tone, Action<SKCanvas> face)
    {
        Sticker(name, 384, face);
        Sheet(name + "_strip", 480, 120, 3, canvas => Strip(canvas, tone, face));
        // The lit strip moves the tone up one step: white becomes its light, and the old light
        // becomes its middle.
        Sheet(name + "_strip_lit", 480, 120, 3, canvas => Strip(canvas, new(SKColors.White, tone.Light, tone.Mid), face));
    }

    static void Strip(SKCanvas canvas, Tone tone, Action<SKCanvas> face)
    {
        var band = Svg("M24 30H474L456 90H6Z");
        canvas.Solid(band, tone, 3, 5);
        // Chevrons step outwards by 30 on both sides of the centre line at 240. Their opacity
        // falls from 0.6 to 0.16; a sixth would be at 0.05 and mostly past the band's end.
        for (var chevron = 0; chevron < 5; chevron++)
        {
            var right = Svg("M300 30H316L334 60L316 90H300L318 60Z").Move(30 * chevron, 0);
            canvas.Within(band, () => canvas.Fill(right + right.Mirror(240), White(0.6f - 0.11f * chevron)));
        }
        // The face comes last, over the band, and its size of 120 equals the strip's full height.
        canvas.Shadowed(2, () => canvas.Place(240, 60, 120, face));
    }

    /// <summary>A white-rimmed disc with rays, for a sign to lie on.</summary>
    public static void Medal(SKCanvas canvas, Tone tone)
    {
        var face = Disc(50, 49, 39);
        // The white disc is 5 units larger in radius than the coloured one, and that difference is
        // the rim.
        canvas.Solid(Disc(50, 49, 44), Tone.White, 2.2f, 2.2f);
        canvas.Fill(face, Radial(50, 42, 50, tone.Light, tone.Mid, tone.Dark));
        canvas.Within(face, () => canvas.Fill(DecorationArt.Rays(12), White(0.13f)));
        canvas.Rim(face, 0, 2, Shade(0.3f));
    }

    public static void Flame(SKCanvas canvas)
    {
        var flame = Svg("M52 6C54 24 70 28 72 44Q78 39 78 30C94 54 88 92 50 92C14 92 8 58 26 34Q27 43 33 47C29 28 40 14 52 6Z");
        canvas.Outline(flame, 2.8f, 0xff5a0f14);
        // Three nested shapes go from red outside to near white inside, so each must be painted
        // after the larger one.
        canvas.Blend(flame, Tone.Red.Mid, Tone.Orange.Mid, Tone.Orange.Light);
        var core = Svg("M50 32C54 46 64 50 65 62Q70 59 72 54C78 72 68 88 50 88C30 88 24 72 30 58Q33 64 39 65C37 50 42 40 50 32Z");
        canvas.Blend(core, Tone.Gold.Mid, Tone.Gold.Light);
        canvas.Fill(Svg("M50 60C56 68 61 72 61 78C61 90 39 90 39 78C39 72 46 68 50 60Z"), 0xfffffbe0);
    }

    static void FireShot(SKCanvas canvas)
    {
        Medal(canvas, new(0xffff8a3a, 0xffe5342e, 0xff8e1230));
        canvas.Place(53, 44, 76, Flame, 28);
        canvas.Place(46, 58, 39, ObjectiveArt.Ball);
    }

    static void DoubleScore(SKCanvas canvas)
    {
        Medal(canvas, Tone.Purple);
        // This outline lies 2 units below the gold text and thickens its lower edge.
        canvas.Outline(Text("x2", 49, 52, 36), 2.6f);
        canvas.Solid(Text("x2", 49, 50, 36), Tone.Gold, 2.6f, 1.8f);
        canvas.Twinkle(32, 27, 8);
        canvas.Twinkle(72, 72, 6);
        canvas.Twinkle(50, 20, 4);
    }

    static void BigBall(SKCanvas canvas)
    {
        Medal(canvas, Tone.Sky);
        var arrow = Svg("M50 10L60 21H54V30H46V21H40Z");
        // The arrows point along the diagonals, at 45, 135, 225 and 315 degrees around the medal's
        // centre. The ball follows, so it covers whatever they share with it.
        for (var corner = 0; corner < 4; corner++)
            canvas.Solid(arrow.Turn(45 + 90 * corner, 50, 49), Tone.Gold, 1.8f, 1.2f);
        canvas.Place(50, 49.5f, 53, ObjectiveArt.Ball);
    }
}
