/*
 * Paints a set of wordless lesson cards, each showing one shot from the same ball towards the same
 * goal. Make names a flight as SVG path data and may add a painter behind the arrow and one in
 * front of it. Lesson stacks the layers inside a rounded frame, and Arrow turns the flight into a
 * tapering shape. Markers, targets and fingers have fixed coordinates, so a changed flight means
 * moving them too.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The wordless pictures of the tutorial and the help page: each is one shot at the same goal.</summary>
static class LessonArt
{
    const int Width = 420, Height = 280;
    const string ToTheRight = "M210 236Q236 130 292 84";
    const string ToTheLeft = "M210 236Q190 130 132 84";

    public static void Make()
    {
        Lesson("swipe", "M210 236L210 92", front: canvas => Finger(canvas, 222, 176));
        Lesson("steer", "M210 236C196 150 204 100 304 76", Keeper, Steering);
        Lesson("target", ToTheLeft, Targets);
        Lesson("areas", "M210 236Q240 120 314 58", Areas);
        Lesson("path", "M210 236C90 200 110 120 250 84", front: PathMarkers);
        Lesson("clock", ToTheLeft, front: Flanked(ObjectiveArt.Stopwatch, ObjectiveArt.Heart));
        Lesson("exact", ToTheRight, front: Flanked(ObjectiveArt.ExactScore, SkillArt.Flame));
    }

    static void Lesson(string name, string flight, Action<SKCanvas>? back = null, Action<SKCanvas>? front = null)
    {
        var frame = Box(0, 0, Width, Height, 26);
        // The clip also halves the closing border: of its 4 units, the 2 inside the frame remain.
        Sheet("lesson_" + name, Width, Height, 3, canvas => canvas.Within(frame, () =>
        {
            PitchSketch.Ground(canvas, Width, Height, 122);
            canvas.Fill(Line("M52 128L20 158H400L368 128", 1.8f), White(0.75f));
            PitchSketch.Goal(canvas, SKRect.Create(76, 36, 268, 92));
            canvas.Shadowed(2, () => back?.Invoke(canvas));
            canvas.Shadowed(2, () => canvas.Solid(Arrow(flight), Tone.Gold, 2, 1.5f));
            canvas.Fill(Oval(213, 263, 27, 6), Shade(0.45f), 2);
            // Painted after the arrow to hide its blunt tail, as flights start at (210, 236).
            canvas.Place(210, 238, 58, ObjectiveArt.Ball);
            canvas.Shadowed(2, () => front?.Invoke(canvas));
            canvas.Fill(frame.Edge(4), White(0.25f));
        }));
    }

    /// <summary>An arrow along the flight that narrows with distance.</summary>
    static Figure Arrow(string flight)
    {
        const int Steps = 48;
        const float Head = 22;
        using var measure = new SKPathMeasure(Svg(flight).Path, false, 8);
        // The head takes the last 22 units, so a flight must be longer than that. The straight
        // swipe is 144 long and leaves a shaft of 122.
        var shaft = measure.Length - Head;

        Vector2 Beside(float distance, float offset)
        {
            measure.GetPositionAndTangent(distance, out var at, out var heading);
            // The tangent has length 1, and turning it a quarter gives the sideways direction. For
            // a flight straight up, a positive offset lies to the right.
            return new(at.X - heading.Y * offset, at.Y + heading.X * offset);
        }

        // Half the width shrinks from 11 at the tail to 4 at the head, where an extra point at 13
        // makes the barb.
        IEnumerable<Vector2> Side(int sign) => Enumerable.Range(0, Steps + 1)
            .Select(step => Beside(shaft * step / Steps, sign * float.Lerp(11, 4, (float)step / Steps)))
            .Append(Beside(shaft, sign * 13));

        // Goes up one side, over the tip and back down the other. Polygon reads the lazy sides at
        // once, while the measure they use is still open.
        return Polygon([.. Side(1), Beside(measure.Length, 0), .. Side(-1).Reverse()]);
    }

    static void Finger(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Disc(x, y, 12), White(0.45f));
        canvas.Fill(Disc(x, y, 18).Edge(2), White(0.7f));
        // The offset brings the fingertip to the touch point: after scaling by 0.84 and turning by
        // -20 degrees, the tip lies about 23 left of and 31 above the hand's middle.
        canvas.Place(x + 23, y + 27, 84, GuideArt.Hand, -20);
    }

    static void Steering(SKCanvas canvas)
    {
        // The ball sits at the middle of the steered flight, where t = 0.5 gives about (214, 133).
        canvas.Place(214, 134, 34, ObjectiveArt.Ball);
        canvas.Solid(Line("M284 190H372", 7) + Svg("M370 178L390 190L370 202ZM286 178L266 190L286 202Z"), Tone.Sky, 2, 1.5f);
        Finger(canvas, 328, 192);
    }

    static Action<SKCanvas> Flanked(Action<SKCanvas> left, Action<SKCanvas> right) => canvas =>
    {
        canvas.Place(84, 204, 112, left, -8);
        canvas.Place(338, 204, 104, right, 8);
    };

    static void Targets(SKCanvas canvas)
    {
        canvas.Place(130, 82, 84, ObjectiveArt.Target);
        canvas.Place(290, 78, 58, badge => ObjectiveArt.Multiplier(badge, Tone.Purple, "x4"));
    }

    static void Areas(SKCanvas canvas)
    {
        var corner = Box(81, 41, 50, 32, 4);
        var side = Box(81, 77, 50, 47, 4);
        var top = Box(135, 41, 150, 24, 4);
        // The goal runs from 76 to 344, so 210 is its middle. A corner area from 81 to 131 is
        // mirrored to 289 to 339, leaving gaps of 4 beside the top area.
        var (corners, sides) = (corner + corner.Mirror(210), side + side.Mirror(210));
        foreach (var (area, tone) in new[] { (corners, Tone.Gold), (sides, Tone.Sky), (top, Tone.Green) })
        {
            canvas.Fill(area, tone.Mid.WithAlpha(170));
            canvas.Fill(area.Edge(2), tone.Light);
        }
    }

    static void PathMarkers(SKCanvas canvas)
    {
        // These points follow the curved flight by hand: at t = 0.25 it passes (146, 202). The
        // rings shrink as they get further off.
        foreach (var (x, y, radius) in new[] { (146, 203, 22), (134, 152, 18), (176, 110, 14) })
        {
            canvas.Fill(Disc(x, y, radius).Edge(8), Tone.Sky.Light, 4);
            canvas.Solid(Disc(x, y, radius).Edge(5), Tone.Sky, 1.2f, 1.2f);
        }
    }

    /// <summary>
    /// Legs, shorts, shirt, head and gloves are layered in that order, and the whole figure leans
    /// 24 degrees to the left in its dive.
    /// </summary>
    static void Keeper(SKCanvas canvas) => canvas.Place(176, 92, 84, keeper =>
    {
        keeper.Solid(Line("M43 68L34 90M57 68L66 90", 9), Tone.Green, 2.5f, 2);
        keeper.Solid(Svg("M37 58H63L66 73H53L50 69L47 73H34Z"), Tone.Navy, 2.5f, 2);
        keeper.Solid(Box(36, 30, 28, 31, 6) + Line("M14 20L26 35H74L86 20", 9), Tone.Green, 2.5f, 2);
        keeper.Solid(Disc(50, 18, 10.5f), Tone.Skin, 2.5f, 2);
        // Cutting an oval from a disc slightly larger than the head leaves a cap of hair and keeps
        // the face clear.
        keeper.Fill(Disc(50, 18, 11) - Oval(50, 24, 12, 10), 0xff512d18);
        keeper.Fill(Disc(46, 19.5f, 1.4f) + Disc(54, 19.5f, 1.4f), Tone.Ink);
        keeper.Place(11, 13, 26, ObjectiveArt.Glove, -25);
        keeper.Place(89, 13, 26, ObjectiveArt.Glove, 25);
    }, -24);
}
