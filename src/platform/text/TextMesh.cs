/*
 * Draws a line of text as a picture on a flat quad. PrepareToDraw asks the per-game cache for the
 * picture of the current text, font and language, and resizes the quad only when that picture or
 * the em size differs from what was last built. On a miss the cache calls Paint, which shapes and
 * sets the text, then paints white letters over a dark rim.
 */
using SkiaSharp;

namespace FreeKick.Platform;

/// <summary>A text in the 3D scene, centred on its node and read from -z. Its letters have a dark rim.</summary>
public sealed class TextMesh : MeshView
{
    const float PixelsPerEm = 64, Rim = 5, Padding = 20;

    (Texture? Picture, float EmSize) built;

    public TextMesh() => Material = new Material { Blend = Blend.Alpha, DoubleSided = true };

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Bold;

    /// <summary>The height of a line in tenths of <see cref="CharacterSize"/>.</summary>
    public float FontSize { get; set; } = 10;

    public float CharacterSize { get; set; } = 1;

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    public override void PrepareToDraw(Camera camera)
    {
        var wanted = (Picture: Node.Engine.PerGame<Pictures>().Of(Text, Font), EmSize: FontSize * CharacterSize / 10);
        if (built == wanted)
            return;

        // One em is 64 pixels, so a picture 128 pixels wide at an EmSize of 1 gives a quad 2 units
        // wide.
        var size = new Vector3(wanted.Picture.Width, wanted.Picture.Height, 0) * wanted.EmSize / PixelsPerEm;
        // The vertices are copied because the loop overwrites their positions, while the next
        // resize starts again from the corners in Shapes.Quad.
        Mesh ??= new Mesh([.. Shapes.Quad.Vertices], Shapes.Quad.Indices);
        foreach (var (index, corner) in Shapes.Quad.Vertices.Index())
            Mesh.Vertices[index].Position = corner.Position * size;
        Mesh.Changed();
        (built, Material.Texture) = (wanted, wanted.Picture);
    }

    static Texture Paint(string text, Font font, string language)
    {
        var shaped = Engine.Current.PerGame<TextShaper>().Shape(text, font, language);
        var block = TextBlock.Set(shaped, new Rect(-1000, -1000, 2000, 2000), PixelsPerEm, false, TextAlign.Center, false);
        // Without any lines the block's height is (-1 × 1.28 + 1) × 64, about -18, so it is raised
        // to 0 and the padding alone leaves a 40 by 40 picture.
        var size = Vector2.Max(block.Size, default) + new Vector2(2 * Padding);
        return Texture.Painted(text, (int)size.X, (int)size.Y, canvas =>
        {
            using var pen = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Rim };
            // All rims go down before any fill, or the rim of one letter would cover its
            // neighbour. A stroke straddles the outline, so half of its width shows outside.
            foreach (var isRim in (bool[])[true, false])
            foreach (var glyph in block.Glyphs)
            {
                using var face = new SKFont(glyph.Face, block.FontSize) { SkewX = -glyph.Slant };
                using var path = face.GetGlyphPath(glyph.Id) ?? new SKPath();
                (pen.IsStroke, pen.Color) = (isRim, isRim ? new SKColor(16, 20, 40) : SKColors.White);
                canvas.Save();
                // Glyph positions count from the block's centre with y upwards, while the canvas
                // counts from its top left corner with y downwards.
                canvas.Translate(size.X / 2 + glyph.Position.X, size.Y / 2 - glyph.Position.Y);
                canvas.DrawPath(path, pen);
                canvas.Restore();
            }
        });
    }

    /// <summary>The texts painted lately. Scores repeat, and each new picture costs an upload.</summary>
    sealed class Pictures
    {
        const int Most = 256;

        readonly Dictionary<(string, Font, string), Texture> painted = [];

        public Texture Of(string text, Font font)
        {
            var key = (text, font, Texts.Code);
            if (painted.TryGetValue(key, out var picture))
                return picture;

            // A full cache is emptied at once, so texts still on show are painted again at their
            // next lookup.
            if (painted.Count >= Most)
                painted.Clear();
            return painted[key] = Paint(text, font, Texts.Code);
        }
    }
}
