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
        Area("area_side", 126, 155, Tone.Sky, "30");
        Area("area_top", 480, 89, Tone.Green, "60");
        Area("area_corner", 126, 89, Tone.Gold, "90");

        Save("goal_flash", 100, 100, Flash, scale: 4);
        Save("goal_normal", 100, 100, canvas => Burst(canvas, Tone.Sky, starred: false), scale: 4);
        Save("goal_critical", 100, 100, canvas => Burst(canvas, Tone.Gold, starred: true), scale: 4);
    }

    static void Area(string name, int width, int height, Tone tone, string points) => Save(name, width, height, canvas =>
    {
        var pane = Figure.Box(5, 5, width - 10, height - 10, 10);
        canvas.Fill(pane, tone.Mid.WithAlpha(56));
        canvas.Within(pane, () => canvas.Fill(pane.Edge(22), tone.Mid.WithAlpha(170), blur: 7));
        canvas.Fill(pane.Edge(4.5f), tone.Light);

        var number = Figure.Text(points, width / 2f, height / 2f, 34, headline: false);
        canvas.Fill(number.Grow(4), Shade(0.6f));
        canvas.Fill(number, White(0.95f));
    });

    static void Flash(SKCanvas canvas)
    {
        SKColor warm = 0xffffe9a8;
        var rays = Figure.Star(50, 50, 50, 9, points: 14);
        canvas.Fill(Figure.Disc(50, 50, 34), Radial(50, 50, 34, warm.WithAlpha(0), warm.WithAlpha(150), warm.WithAlpha(0)));
        canvas.Fill(rays, Radial(50, 50, 50, White(0), White(1), warm, warm.WithAlpha(110), warm.WithAlpha(0)));
    }

    // Hollow, so that the ball is seen going into the net.
    static void Burst(SKCanvas canvas, Tone tone, bool starred)
    {
        var ring = Figure.Disc(50, 50, 25);
        canvas.Fill(ring.Edge(8), tone.Mid, blur: 2.5f);
        canvas.Fill(ring.Edge(4.6f), tone.Mid);
        canvas.Fill(ring.Edge(2), SKColors.White);
        for (var i = 0; i < 16; i++)
        {
            var spark = (i % 2, starred) switch
            {
                (0, true) => Figure.Star(50, 10, 7.5f, 3.4f),
                (0, false) => Figure.Line("M50 17V6", 3),
                _ => Figure.Line("M50 17V13", 2),
            };
            canvas.Fill(spark.Turn(i * 22.5f), tone.Mid, blur: 1.2f);
            canvas.Fill(spark.Turn(i * 22.5f), i % 2 == 0 ? tone.Light : SKColors.White);
        }
    }

    static void Save(string name, int width, int height, Action<SKCanvas> paint, int scale = 2) =>
        Output.Picture("match/" + name, width * scale, height * scale, canvas =>
        {
            canvas.Scale(scale);
            paint(canvas);
        });
}
