/*
 * Draws a stage button as a coloured face above a darker lip, with the same geometry for each
 * state and only three colours changing. Make names the states, Tile paints them in layout units,
 * and Pen supplies the gradients.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>The three faces of a stage button: open, the one to play next, and locked.</summary>
static class TileArt
{
    const int Width = 116, Height = 146, Lip = 7, Radius = 18, PixelsPerUnit = 3;

    public static void Make()
    {
        Tile("ui/tile_open", top: 0xff3470ea, bottom: 0xff1f4cb4, lip: 0xff132f78);
        Tile("ui/tile_current", top: 0xffffd95e, bottom: 0xfff7a823, lip: 0xffb06f0c);
        Tile("ui/tile_locked", top: 0xff223f8a, bottom: 0xff19316f, lip: 0xff0d1b45);
    }

    static void Tile(string asset, SKColor top, SKColor bottom, SKColor lip) =>
        Output.Picture(asset, Width, Height, PixelsPerUnit, canvas =>
        {
            var face = new SKRoundRect(SKRect.Create(Width, Height - Lip), Radius);
            // Lip and face are equally large, but the lip sits 7 lower, so just that much shows
            // beneath the face.
            canvas.DrawRoundRect(SKRect.Create(0, Lip, Width, Height - Lip), Radius, Radius, Pen(lip, lip));
            canvas.DrawRoundRect(face, Pen(top, bottom));

            // From here on the face bounds all painting. It cuts the lower shade off at 139 and
            // leaves only the inner half of the rim's 3-unit stroke.
            canvas.ClipRoundRect(face, antialias: true);
            canvas.DrawOval(Width / 2f, -6, Width, 56, Pen(SKColors.White.WithAlpha(26), SKColors.White.WithAlpha(0)));
            canvas.DrawRect(0, 98, Width, Height, Pen(lip.WithAlpha(90), lip.WithAlpha(110)));

            var rim = Pen(SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(10));
            (rim.IsStroke, rim.StrokeWidth) = (true, 3);
            canvas.DrawRoundRect(face, rim);
        });

    /// <summary>
    /// The gradient spans the button's height, not the shape's, so a small shape shows only its
    /// section of it.
    /// </summary>
    static SKPaint Pen(SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, Height), [top, bottom], SKShaderTileMode.Clamp),
    };
}
