using SkiaSharp;

namespace FreeKick.Art;

/// <summary>The few strokes that every interface picture is painted with, so that they all look like one family.</summary>
static class Brushwork
{
    public static SKColor White(float alpha) => SKColors.White.WithAlpha((byte)(255 * alpha));

    public static SKColor Shade(float alpha) => Tone.Ink.WithAlpha((byte)(255 * alpha));

    /// <summary>Saves a square picture painted in a box of 100 by 100.</summary>
    public static void Square(string name, int pixels, Action<SKCanvas> paint) => Sheet(name, 100, 100, pixels / 100f, paint);

    /// <summary>Saves a square picture that floats on a soft shadow.</summary>
    public static void Sticker(string name, int pixels, Action<SKCanvas> paint) =>
        Square(name, pixels, canvas => canvas.Shadowed(1.6f, () => paint(canvas)));

    public static void Sheet(string name, int width, int height, float scale, Action<SKCanvas> paint) =>
        Output.Picture("ui/" + name, width, height, scale, paint);

    public static void Fill(this SKCanvas canvas, Figure figure, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(figure.Path, paint);
    }

    public static void Fill(this SKCanvas canvas, Figure figure, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>Fills with colours that run from the figure's top to its bottom.</summary>
    public static void Blend(this SKCanvas canvas, Figure figure, params SKColor[] colours) =>
        canvas.Fill(figure, Linear(0, figure.Bounds.Top, 0, figure.Bounds.Bottom, colours));

    public static SKShader Linear(float x0, float y0, float x1, float y1, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colours, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, params SKColor[] colours) =>
        SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);

    /// <summary>Paints the figure fattened by <paramref name="width"/>, to lie under the figure itself.</summary>
    public static void Outline(this SKCanvas canvas, Figure figure, float width, SKColor? colour = null)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour ?? Tone.Ink, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(figure.Path, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, 2 * width);
        canvas.DrawPath(figure.Path, paint);
    }

    /// <summary>A raised thing: outlined, lit from above, with a bright top edge and a dark lip.</summary>
    public static void Solid(this SKCanvas canvas, Figure figure, Tone tone, float outline = 3, float lip = 3.5f)
    {
        if (outline > 0)
            canvas.Outline(figure, outline);
        canvas.Blend(figure, tone.Light, tone.Mid, tone.Mid);
        canvas.Rim(figure, -lip * 0.25f, -lip, tone.Dark);
        canvas.Rim(figure, lip * 0.15f, lip * 0.45f, White(0.55f));
    }

    /// <summary>A sunken thing: dark at the top, where its edge casts a shadow.</summary>
    public static void Hollow(this SKCanvas canvas, Figure figure, Tone tone, float depth = 2.5f)
    {
        canvas.Blend(figure, tone.Mid, tone.Mid, tone.Light);
        canvas.Rim(figure, depth * 0.25f, depth, tone.Dark);
    }

    /// <summary>Paints the sliver of the figure that is left bare when a copy of it is shifted.</summary>
    public static void Rim(this SKCanvas canvas, Figure figure, float x, float y, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Move(x, y).Path, SKClipOperation.Difference, true);
        canvas.Fill(figure, colour);
    }

    /// <summary>A glassy reflection over the upper part.</summary>
    public static void Gloss(this SKCanvas canvas, Figure figure, float strength = 0.4f)
    {
        var box = figure.Bounds;
        var sheen = Figure.Oval(box.MidX - box.Width * 0.12f, box.Top, box.Width * 0.72f, box.Height * 0.46f);
        canvas.Within(figure, () => canvas.Fill(sheen, Linear(0, box.Top, 0, box.MidY, White(strength), White(strength / 4))));
    }

    public static void Within(this SKCanvas canvas, Figure figure, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Path, SKClipOperation.Intersect, true);
        paint();
    }

    /// <summary>Paints something made for the box of 100 with its middle at a point, <paramref name="size"/> wide.</summary>
    public static void Place(this SKCanvas canvas, float x, float y, float size, Action<SKCanvas> paint, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / 100);
        canvas.Translate(-50, -50);
        paint(canvas);
    }

    public static void Shadowed(this SKCanvas canvas, float drop, Action paint)
    {
        using var layer = new SKPaint();
        layer.ImageFilter = SKImageFilter.CreateDropShadow(0, drop, drop * 0.6f, drop * 0.6f, Shade(0.45f));
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    public static void Twinkle(this SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Fill(Figure.Disc(x, y, radius * 0.4f), White(0.7f), radius * 0.25f);
        canvas.Fill(Figure.Glint(x, y, radius), SKColors.White);
    }
}
