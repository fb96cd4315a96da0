/*
 * Wraps a Skia path as a shape that is built from SVG data, combined with operators and moved
 * about, for the art classes to fill or outline. Operators and moves return a new figure and leave
 * their operands as they were, so one figure can be reused in many places. Turning, scaling and
 * mirroring default to the middle of a 100 by 100 box.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>A flat shape that can be joined (+), cut (-), overlapped (&amp;) and moved. The y axis points down.</summary>
sealed class Figure(SKPath path)
{
    /// <summary>
    /// Loaded when lettering first needs it, then kept for later calls.
    /// </summary>
    static readonly Lazy<SKTypeface> Headline = new(() => SKTypeface.FromFile(Output.PathOf("fonts/LatinItalic.ttf")));
    static readonly Lazy<SKTypeface> Plain = new(() => SKTypeface.FromFile(Output.PathOf("fonts/Latin.ttf")));

    public SKPath Path { get; } = path;
    public SKRect Bounds => Path.TightBounds;

    /// <summary>The shape that SVG path data encloses.</summary>
    public static Figure Svg(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>SVG path data drawn with a round pen.</summary>
    public static Figure Line(string data, float width) => Svg(data).Edge(width);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float rx, float ry) =>
        Data($"M{x - rx} {y} a{rx} {ry} 0 0 1 {2 * rx} 0 a{rx} {ry} 0 0 1 {-2 * rx} 0Z");

    public static Figure Box(float x, float y, float width, float height, float corner = 0)
    {
        // The corner is taken off both ends of each side, so it must not exceed half the shorter
        // side. A width of 20 with corner 6 leaves a straight run of 8.
        var (r, w, h) = (corner, width - 2 * corner, height - 2 * corner);
        return Data($"M{x + r} {y}h{w}q{r} 0 {r} {r}v{h}q0 {r} {-r} {r}h{-w}q{-r} 0 {-r} {-r}v{-h}q0 {-r} {r} {-r}Z");
    }

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        Svg($"M{string.Join('L', corners.Select(p => FormattableString.Invariant($"{p.X} {p.Y}")))}Z");

    /// <summary>
    /// Outer and inner corners alternate from straight up. Five points give ten corners, 36 degrees
    /// apart.
    /// </summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>A four-pointed glint.</summary>
    public static Figure Glint(float x, float y, float radius) =>
        Svg("M0 -50Q5 -5 50 0Q5 5 0 50Q-5 5 -50 0Q-5 -5 0 -50Z").Scale(radius / 50, 0, 0).Move(x, y);

    /// <summary>Lettering of the given height, centred on a point.</summary>
    public static Figure Text(string text, float x, float y, float height, bool headline = true)
    {
        using var font = new SKFont((headline ? Headline : Plain).Value, 200);
        var letters = new Figure(font.GetTextPath(text, SKPoint.Empty));
        // Centring comes first, so scaling about the same point keeps the centre in place. The
        // height is that of the letters' real outline, so the text needs at least one visible
        // letter.
        return letters.Move(x - letters.Bounds.MidX, y - letters.Bounds.MidY).Scale(height / letters.Bounds.Height, x, y);
    }

    /// <summary>The point at an angle clockwise from straight up.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees) =>
        new(x + radius * float.SinPi(degrees / 180), y - radius * float.CosPi(degrees / 180));

    /// <summary>
    /// Needs at least one figure, as Aggregate without a seed throws on an empty sequence.
    /// </summary>
    public static Figure All(IEnumerable<Figure> figures) => figures.Aggregate((sum, next) => sum + next);

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));
    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));
    /// <summary>
    /// In C# this binds more loosely than + and -, so an overlap inside a sum needs brackets.
    /// </summary>
    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    /// <summary>The outline, drawn with a round pen.</summary>
    public Figure Edge(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // The scale of 16 asks for finer curves, since figures are later painted much larger than
        // their box.
        return new(pen.GetFillPath(Path, 16f));
    }

    /// <summary>Fatter all round, which also rounds the corners.</summary>
    public Figure Grow(float by) => this + Edge(2 * by);

    public Figure Move(float x, float y) => Through(SKMatrix.CreateTranslation(x, y));
    public Figure Turn(float degrees, float x = 50, float y = 50) => Through(SKMatrix.CreateRotationDegrees(degrees, x, y));
    public Figure Scale(float factor, float x = 50, float y = 50) => Through(SKMatrix.CreateScale(factor, factor, x, y));
    /// <summary>
    /// A point goes as far to the other side of the line: about 50, x = 18 becomes 82.
    /// </summary>
    public Figure Mirror(float x = 50) => Through(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>
    /// Taking a FormattableString delays the formatting, so numbers get a decimal point under any
    /// culture. A decimal comma would be read as a separator in path data.
    /// </summary>
    static Figure Data(FormattableString data) => Svg(FormattableString.Invariant(data));

    Figure Through(SKMatrix matrix)
    {
        // Transform changes a path in place, so it is applied to a copy.
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new(moved);
    }
}
