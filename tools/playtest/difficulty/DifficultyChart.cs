/*
 * Renders a win-rate curve to a PNG of fixed size. Save loads the fonts, creates the surface and
 * has Draw paint on its canvas before it takes the snapshot. Draw works from back to front, so its
 * order matters: chapter panels, percent lines, stage bars, then the averages on top. X and Y turn
 * a stage's place and a win rate into pixels for all of them.
 */
using SkiaSharp;

namespace FreeKick.Playtest;

/// <summary>Draws a <see cref="DifficultyCurve"/>: a bar for each stage, and a line through the chapters' averages.</summary>
sealed class DifficultyChart(DifficultyCurve curve, SKCanvas canvas, SKTypeface plain, SKTypeface headline)
{
    const int Width = 1600, Height = 800;

    /// <summary>
    /// Spans 120 to 1540 across and 190 to 670 down; the margins hold the title, the percentages
    /// and the chapter labels.
    /// </summary>
    static readonly SKRect Plot = new(120, 190, Width - 60, Height - 130);

    static readonly string[] ChapterNames =
    [
        "First touch", "Targets", "Nerve", "Sums", "The frame", "Hoops",
        "The wall", "The keeper", "Badges", "Far and wide", "Marksman", "Masterclass",
    ];

    /// <summary>
    /// Bars share the width evenly: 60 stages get about 23.7 pixels each.
    /// </summary>
    float BarPitch => Plot.Width / curve.Stages.Length;

    public static void Save(DifficultyCurve curve, int plays, string file)
    {
        var fonts = Path.Combine(AssetFolder.Locate(), "fonts");
        using SKTypeface plain = SKTypeface.FromFile(Path.Combine(fonts, "Latin.ttf")),
            headline = SKTypeface.FromFile(Path.Combine(fonts, "LatinItalic.ttf"));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        new DifficultyChart(curve, surface.Canvas, plain, headline).Draw(plays);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path comes first because a bare name such as curve.png has an empty folder
        // part, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    void Draw(int plays)
    {
        canvas.Clear(Paint(Theme.Navy));
        Text("How hard is each stage?", 60, 84, 48, Color.White, SKTextAlign.Left, headline);
        Text($"Share of {plays} plays won by an unsteady hand, with the first ball and no skills",
            62, 124, 22, Theme.SoftText, SKTextAlign.Left);
        Legend();

        // A band runs from the left edge of a chapter's first bar to the right edge of its last.
        // It counts places in the curve, not stage numbers, so a partial range still fills the
        // plot. Zip pairs by position, so curve.Chapters must be in the order of the stages.
        var chapters = curve.Stages.Index().GroupBy(stage => stage.Item.Chapter, stage => stage.Index)
            .Select(places => Plot with { Left = X(places.First()), Right = X(places.Last() + 1) }).Zip(curve.Chapters).ToArray();
        foreach (var (band, (number, _)) in chapters)
        {
            // The negative inset leaves 3 pixels between neighbouring panels, while the added 66
            // makes room for the labels below.
            Box(SKRect.Inflate(band with { Bottom = band.Bottom + 66 }, -1.5f, 16), 14, Theme.Panel.WithAlpha(0.6f));
            Text($"{number}", band.MidX, Plot.Bottom + 36, 24, Color.White);
            Text(ChapterNames.ElementAtOrDefault(number - 1) ?? "", band.MidX, Plot.Bottom + 64, 16, Theme.SoftText);
        }

        Scale();
        foreach (var (place, stage) in curve.Stages.Index())
            Box(new SKRect(X(place) + 2, Y(stage.WinRate), X(place + 1) - 2, Plot.Bottom), 4, ColorOf(stage));
        Averages([.. chapters.Select(chapter => (chapter.First.MidX, chapter.Second.WinRate))]);
    }

    void Legend()
    {
        (string Name, Color Color)[] keys =
            [("Chapter average", Theme.Gold), ("Stage", Theme.Blue), ("Chapter's last", Theme.Sky), ("Bonus game", Theme.Go)];
        foreach (var (index, (name, color)) in keys.Index())
        {
            // Fills two columns of two from the top down: index 3 lands at x 1390, y 122.
            var (x, y) = (Plot.Right - 350 + index / 2 * 200, 84 + index % 2 * 38);
            Box(SKRect.Create(x, y - 16, 18, 18), 5, color);
            Text(name, x + 28, y, 18, Theme.SoftText, SKTextAlign.Left);
        }
    }

    void Scale()
    {
        for (var percent = 0; percent <= 100; percent += 25)
        {
            var y = Y(percent / 100.0);
            Box(new SKRect(Plot.Left, y - 0.5f, Plot.Right, y + 0.5f), 0, Theme.SoftText.WithAlpha(0.2f));
            Text($"{percent}%", Plot.Left - 14, y + 6, 18, Theme.SoftText, SKTextAlign.Right);
        }
    }

    void Averages((float X, double WinRate)[] chapters)
    {
        using var line = new SKPaint { Color = Paint(Theme.Gold), StrokeWidth = 5, IsAntialias = true };
        // Joins each chapter to the next; a single chapter gives no line, just its pill.
        foreach (var (from, to) in chapters.Zip(chapters.Skip(1)))
            canvas.DrawLine(from.X, Y(from.WinRate), to.X, Y(to.WinRate), line);

        foreach (var (x, rate) in chapters)
        {
            var pill = SKRect.Create(x - 33, Y(rate) - 16, 66, 32);
            // A navy box 3 pixels larger on each side forms a rim that parts the pill from the
            // line and bars.
            Box(SKRect.Inflate(pill, 3, 3), 19, Theme.Navy);
            Box(pill, 16, Theme.Gold);
            Text($"{Math.Round(rate * 100)}%", x, pill.MidY + 7, 19, Theme.Navy);
        }
    }

    /// <summary>
    /// The bonus test comes first, so a bonus game that ends a chapter still gets the bonus colour.
    /// </summary>
    static Color ColorOf(StageDifficulty stage) =>
        stage.BestStars == null ? Theme.Go : stage.Number % DifficultyCurve.StagesPerChapter == 0 ? Theme.Sky : Theme.Blue;

    float X(int place) => Plot.Left + place * BarPitch;

    /// <summary>
    /// Pixels count downwards, so a rate of 0 lies at 670, 0.25 at 550 and 1 at 190.
    /// </summary>
    static float Y(double rate) => Plot.Bottom - (float)rate * Plot.Height;

    static SKColor Paint(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    void Box(SKRect box, float corner, Color color)
    {
        using var paint = new SKPaint { Color = Paint(color), IsAntialias = true };
        canvas.DrawRoundRect(box, corner, corner, paint);
    }

    /// <summary>
    /// Here y is the text's baseline, not its top, which is why callers add a few pixels to centre
    /// a label.
    /// </summary>
    void Text(
        string text, float x, float y, float size, Color color, SKTextAlign align = SKTextAlign.Center, SKTypeface? face = null)
    {
        using var font = new SKFont(face ?? plain, size) { Subpixel = true };
        using var paint = new SKPaint { Color = Paint(color), IsAntialias = true };
        canvas.DrawText(text, x, y, align, font, paint);
    }
}
