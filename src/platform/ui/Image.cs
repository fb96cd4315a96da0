/*
 * Draws a sprite or a plain rectangle, with partial fill, a vertical gradient and edges set on
 * whole pixels. Draw fits and snaps the rectangle, then takes one of four ways: plain colour, a
 * bordered sprite in nine cells, a large picture from its own texture, or a picture painted into
 * the atlas at its pixel size. All but the bordered way go through DrawFilled, which cuts
 * rectangle and texture coordinates alike, or leaves a clockwise fill to DrawWedge. Painted
 * pictures stay in the atlas, so later frames only look them up.
 */
namespace FreeKick.Platform;

/// <summary>How an image that is partly filled grows.</summary>
public enum FillStyle { Rightward, Upward, Clockwise }

/// <summary>A sprite in its node's rectangle; without a sprite, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>A picture shown larger than this many pixels is drawn from its own texture, not through the atlas.</summary>
    public const int LargestInAtlas = 600;

    /// <summary>
    /// Its y runs from 1 down to 0, since a rectangle starts at its bottom and a texture at its
    /// top.
    /// </summary>
    static readonly Rect WholeTexture = new(new Vector2(0, 1), new Vector2(1, 0));

    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, for a gradient.</summary>
    public Color BottomShade { get; set; } = Color.White;

    internal override void Draw(UiPainter painter)
    {
        var rect = Node.Rect;
        if (KeepAspect && Sprite != null)
        {
            var half = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
            rect = new Rect(rect.Center - half, rect.Center + half);
        }

        // At least one pixel each way, so that even a sliver has a size to be painted at.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * painter.Resolution));
        if (rect.IsEmpty || Fill <= 0)
            return;

        // Plain and bordered shapes snap both corners, so that neighbours with a common edge still
        // meet. Other sprites snap one corner and take a whole number of pixels, so that the
        // picture isn't resampled.
        if (Sprite is null or { Border: > 0 })
            rect = new Rect(painter.Snap(rect.Min), painter.Snap(rect.Max));
        else if (painter.IsSettled)
            rect = new Rect(painter.Snap(rect.Min), painter.Snap(rect.Min) + pixels / painter.Resolution);

        if (Sprite == null)
            DrawPlain(painter, rect);
        else if (Sprite.Border > 0)
            DrawSliced(painter, Sprite, Filled(rect));
        else if (Sprite.Texture is { } texture && MathF.Max(pixels.X, pixels.Y) > LargestInAtlas)
            DrawFilled(painter, texture, rect, WholeTexture);
        else
            DrawFilled(painter, painter.Atlas.Texture, rect, painter.UvOf(SlotOf(painter.Atlas, Sprite, pixels)));
    }

    static Atlas.Slot SlotOf(Atlas atlas, Sprite sprite, Vector2 pixels)
    {
        // Each side is capped by itself: a sprite without its own texture at 900 by 300 pixels is
        // painted at 600 by 300 and stretched when drawn.
        var key = new Atlas.Key(sprite, (int)MathF.Min(pixels.X, LargestInAtlas), (int)MathF.Min(pixels.Y, LargestInAtlas));
        return atlas.TryGet(key, out var slot) ? slot : Paint(atlas, sprite, key);

        // The lambda captures its parameters, so keeping it in a function of its own allocates a
        // closure only when the picture is missing.
        static Atlas.Slot Paint(Atlas atlas, Sprite sprite, Atlas.Key key) =>
            atlas.Add(key, key.Width, key.Height, default, canvas => sprite.Paint(canvas, new(key.Width, key.Height)));
    }

    /// <summary>
    /// Works on texture coordinates too, even where y falls: an upward Fill of 0.25 turns 1 to 0
    /// into 1 to 0.75.
    /// </summary>
    Rect Filled(Rect whole) => FillStyle == FillStyle.Upward
        ? whole with { Max = whole.Max with { Y = float.Lerp(whole.Min.Y, whole.Max.Y, Fill) } }
        : whole with { Max = whole.Max with { X = float.Lerp(whole.Min.X, whole.Max.X, Fill) } };

    /// <summary>
    /// The shade depends on the height within the given rectangle, so DrawFilled passes the uncut
    /// one to keep a partial fill from squeezing the gradient.
    /// </summary>
    Color ColorAt(float y, Rect rect) =>
        Color * Color.Lerp(BottomShade, Color.White, Maths.InverseLerp(rect.Min.Y, rect.Max.Y, y));

    void DrawPlain(UiPainter painter, Rect rect)
    {
        var covered = Node.ScreenRect.Grown(0.5f).Intersect(painter.Clip);
        // An opaque rectangle over the whole screen hides all that was drawn before it, so that is
        // dropped along with the scene. The half pixel added above absorbs rounding at the edges.
        if (painter.IsSettled && Fill * Alpha * BottomShade.A * painter.Tint.A >= 1 && covered.Size == Screen.Size)
        {
            painter.List.Clear();
            painter.List.HidesScene = true;
        }
        DrawFilled(painter, painter.Atlas.Texture, rect, new Rect(painter.Atlas.WhiteUv, painter.Atlas.WhiteUv));
    }

    void DrawFilled(UiPainter painter, Texture texture, Rect rect, Rect uv)
    {
        if (FillStyle == FillStyle.Clockwise && Fill < 1)
        {
            DrawWedge(painter, texture, rect, uv);
            return;
        }

        var part = Filled(rect);
        painter.Quad(texture, part, Filled(uv), ColorAt(part.Min.Y, rect), ColorAt(part.Max.Y, rect));
    }

    // A fan from twelve o'clock with one triangle for each eighth of the turn, so that none crosses a corner.
    void DrawWedge(UiPainter painter, Texture texture, Rect rect, Rect uv)
    {
        UiVertex At(Vector2 share)
        {
            var point = rect.Min + rect.Size * share;
            return painter.Vertex(point, uv.Min + uv.Size * share, ColorAt(point.Y, rect));
        }

        UiVertex OnEdge(float turn)
        {
            // Sine as x and cosine as y start at the top and turn clockwise. Dividing by the
            // larger one pushes the point out to the square's edge: an eighth of a turn gives
            // exactly the corner (1, 1).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(new Vector2(0.5f) + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2);
        }

        // A Fill of 0.3 gives triangles ending at 0.125, 0.25 and 0.3. The end is passed twice
        // because each shape has four corners.
        for (var turn = 0f; turn < Fill; turn += 0.125f)
        {
            var end = OnEdge(MathF.Min(Fill, turn + 0.125f));
            painter.List.Add(texture, painter.Clip, [At(new Vector2(0.5f)), OnEdge(turn), end, end]);
        }
    }

    void DrawSliced(UiPainter painter, Sprite sprite, Rect rect)
    {
        // Opposite borders may not overlap, so each gets at most half of the shorter side.
        var border = MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2);
        // The small addition keeps a border of 7.999 pixels, a rounding error, from dropping to 7.
        var pixels = MathF.Max(1, MathF.Floor(border * painter.Resolution + 0.01f));
        border = MathF.Min(border, pixels / painter.Resolution);

        // The picture is painted just large enough for two borders and two pixels between them.
        // With 12 pixels of border it is 26 wide, and each edge takes 12/26 of it.
        var uv = painter.UvOf(SlotOf(painter.Atlas, sprite, new Vector2(2 * pixels + 2)));
        var edge = uv.Size * pixels / (2 * pixels + 2);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + new Vector2(border), rect.Max - new Vector2(border), rect.Max];
        // The middle is a single point, so stretching a cell repeats one colour along that axis.
        ReadOnlySpan<Rect> uvs = [new(uv.Min, uv.Min + edge), new(uv.Center, uv.Center), new(uv.Max - edge, uv.Max)];

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (sprite.IsHollow && (row, column) == (1, 1))
                continue;

            var cell = new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
            var cellUv = new Rect(new Vector2(uvs[column].Min.X, uvs[row].Min.Y), new Vector2(uvs[column].Max.X, uvs[row].Max.Y));
            painter.Quad(painter.Atlas.Texture, cell, cellUv, ColorAt(cell.Min.Y, rect), ColorAt(cell.Max.Y, rect));
        }
    }
}
