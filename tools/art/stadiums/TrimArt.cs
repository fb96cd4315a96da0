/*
 * Paints two pictures for a venue in the colours of its livery: the trim, made of eight bands, and
 * a row of seats. Make calls one painter for each band in the order of TrimStrip, and moves the
 * canvas down in between, so a painter works as if its band began at the origin. Strip, Board and
 * Flag turn the same layout into texture coordinates. A change to the order or size of bands,
 * panels or flags must therefore be made on both sides.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// The bands of a ground's trim picture, from the top. Each tiles sideways and is sixteen times as wide as it is
/// high.
/// </summary>
enum TrimStrip { Boards, MoreBoards, Banners, Ribbon, Boxes, Bricks, Fence, Flags }

/// <summary>Paints a ground's boards, walls, banners, flags and seats.</summary>
static class TrimArt
{
    /// <summary>
    /// An index into the designs in Flags, where entry 6 is the gold one with red quarters.
    /// </summary>
    public const int CornerFlag = 6;

    /// <summary>The board that is seen through the net: dark and wordless, so that any kit shows against it.</summary>
    public const int QuietBoard = 0;

    /// <summary>
    /// In pixels. The 8 is the number of entries in TrimStrip.
    /// </summary>
    const int Width = 2048, Band = 128, Height = 8 * Band;

    /// <summary>
    /// Colours that stay the same whatever the livery.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xffc53d), Navy = Color.Hex(0x0d1b3d);

    /// <summary>A white spot, for cloth that takes its colour from its vertices.</summary>
    public static Vector2 White => new(15 / 16f, 15 / 16f);

    /// <summary>
    /// Leaves out two pixels at the top and bottom so that filtering doesn't pick up the next band.
    /// Ribbon, number 3, runs from 386 / 1024 = 0.377 to 510 / 1024 = 0.498.
    /// </summary>
    public static SKRect Strip(TrimStrip strip) =>
        new(0, ((int)strip * Band + 2f) / Height, 1, ((int)strip * Band + Band - 2f) / Height);

    /// <summary>
    /// Numbers 0 to 3 are the panels of Boards and 4 to 7 those of MoreBoards; from 8 on they
    /// repeat. Number 6 gives MoreBoards from 0.5 to 0.75. A negative number would fall outside the
    /// picture.
    /// </summary>
    public static SKRect Board(int number) =>
        Strip((TrimStrip)(number / 4 % 2)) with { Left = number % 4 / 4f, Right = (number % 4 + 1) / 4f };

    /// <summary>
    /// Design runs from 0 to 7. The inset of 0.03 is about 8 of a flag's 256 pixels and keeps its
    /// neighbours' colours off the edges.
    /// </summary>
    public static SKRect Flag(int design) =>
        Strip(TrimStrip.Flags) with { Left = (design + 0.03f) / 8, Right = (design + 0.97f) / 8 };

    public static void Make(string venue, Livery livery)
    {
        // Must follow the order of TrimStrip, since Strip finds a band by its number.
        Action<SKCanvas, Livery>[] strips = [Boards, MoreBoards, Banners, Ribbon, Boxes, Bricks, Fence, Flags];
        StadiumArt.Opaque($"{venue}/trim", Width, Height, canvas =>
        {
            foreach (var strip in strips)
            {
                canvas.Within(Figure.Box(0, 0, Width, Band), () => strip(canvas, livery));
                // The moves add up, so this has to come after the band is painted and outside its
                // clip.
                canvas.Translate(0, Band);
            }
        }, 88);
        StadiumArt.Opaque($"{venue}/seats", 512, 32, canvas => Seats(canvas, livery));
    }

    /// <summary>
    /// Panel 0 must stay the dark one without words, because QuietBoard points to it.
    /// </summary>
    static void Boards(SKCanvas canvas, Livery livery)
    {
        var dark = Color.Lerp(Navy, livery.Deep, 0.6f);
        Panel(canvas, QuietBoard, dark, () => Chevrons(canvas, Color.Lerp(dark, livery.Home, 0.3f)));
        Panel(canvas, 1, livery.Home, () => Slogan(canvas, "FREE KICK", Color.White));
        Panel(canvas, 2, Navy, () => Row(canvas, Figure.Star(0, 67, 36, 15), 5, Gold));
        // The step of 72 is the width of one wave, from -36 to 36, so the six join into a single
        // line.
        Panel(canvas, 3, livery.Home.Shaded(0.7f), () =>
            Row(canvas, Figure.Line("M-36 64q18 -36 36 0t36 0", 14), 6, livery.Second, step: 72));
    }

    static void MoreBoards(SKCanvas canvas, Livery livery)
    {
        Panel(canvas, 0, Navy, () => Slogan(canvas, "TOP CORNER", Gold));
        Panel(canvas, 1, livery.Home, () => Row(canvas, Figure.Svg("M0 32L32 64L0 96L-32 64Z").Edge(10), 5, Color.White));
        Panel(canvas, 2, Color.Hex(0xf0a81e), () => Chevrons(canvas, Navy));
        Panel(canvas, 3, livery.Home.Shaded(0.7f), () => Slogan(canvas, "WHAT A GOAL", Color.White));
    }

    static void Panel(SKCanvas canvas, int place, Color colour, Action paint)
    {
        // Undoes the move to this panel when the method ends; otherwise the next panel would be
        // placed from here and not from the start of the band.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(place * 512, 0);
        canvas.Blend(Figure.Box(0, 0, 512, Band), colour.Shaded(1.15f), colour, colour.Shaded(0.72f));
        paint();
        // The frame comes last so that it covers whatever the panel's paint puts on the border.
        canvas.Fill(Figure.Box(0, 0, 512, Band).Edge(10), Navy.Shaded(0.7f));
    }

    static void Slogan(SKCanvas canvas, string words, Color colour) => canvas.Fill(Figure.Text(words, 256, 64, 52), colour);

    /// <summary>
    /// Expects a mark drawn around x = 0 and already at its final height, and centres the row on
    /// the panel's middle at 256. Five marks at a step of 92 land at 72, 164, 256, 348 and 440.
    /// </summary>
    static void Row(SKCanvas canvas, Figure mark, int count, Color colour, float step = 92)
    {
        for (var i = 0; i < count; i++)
            canvas.Fill(mark.Move(256 + (i - (count - 1) / 2f) * step, 0), colour);
    }

    static void Chevrons(SKCanvas canvas, Color colour)
    {
        // The chevrons grow from 0.3 to 0.9 in opacity, and the last ends at 476, inside the
        // panel's 512.
        for (var i = 0; i < 7; i++)
            canvas.Fill(Figure.Svg("M0 26H30L62 64L30 102H0L32 64Z").Move(36 + i * 63, 0), colour.WithAlpha(0.3f + i * 0.1f));
    }

    static void Banners(SKCanvas canvas, Livery livery)
    {
        canvas.Blend(Figure.Box(0, 0, Width, Band), livery.Deep.Shaded(1.3f), livery.Deep.Shaded(0.6f));
        canvas.Fill(Figure.Box(0, 0, Width, 9), Color.Hex(0x9aa6c0));
        // Six banners at a step of 341 nearly fill the 2048 pixels, so the gap across the tile's
        // seam is 63 instead of 61.
        for (var i = 0; i < 6; i++)
        {
            var cloth = Figure.Box(30 + i * 341, 12, 280, 84, 3);
            var colour = i % 3 == 2 ? livery.Away : livery.Home;
            canvas.Blend(cloth, colour, colour.Shaded(0.7f));

            // Stripes and no words: the boards hide all but the top of a banner.
            for (var stripe = 1; stripe < 7; stripe += 2)
                canvas.Fill(Figure.Box(cloth.Bounds.Left + stripe * 40, 12, 40, 84), livery.Second.Shaded(0.8f));
        }
    }

    static void Ribbon(SKCanvas canvas, Livery livery)
    {
        canvas.Blend(Figure.Box(0, 0, Width, Band), livery.Home.Shaded(0.8f), livery.Home.Shaded(0.5f));
        canvas.Fill(Figure.Box(0, 6, Width, 7) + Figure.Box(0, 115, Width, 7), livery.Second);
        // The names stand 1024 apart, also across the seam, so the ribbon repeats evenly. The
        // stars are placed from the measured name and move outward with a longer one; beyond about
        // 820 pixels they would run into those of the other name.
        foreach (var x in new[] { 512, 1536 })
        {
            var name = Figure.Text(livery.Name, x, 64, 58);
            canvas.Fill(name, Color.White);
            canvas.Fill(Figure.Star(name.Bounds.Left - 70, 66, 32, 14) + Figure.Star(name.Bounds.Right + 70, 66, 32, 14),
                livery.Second);
        }
    }

    static void Boxes(SKCanvas canvas, Livery livery)
    {
        // The fixed seed gives all venues the same pattern of lamps and guests; the livery changes
        // just the colours.
        var chance = new Random(4);
        canvas.Fill(Figure.Box(0, 0, Width, Band), livery.Deep.Shaded(0.6f));
        for (var x = 8; x < Width; x += 128)
        {
            var lamp = Color.Hex(0xffd68a).Shaded(chance.Between(0.55f, 1));
            canvas.Blend(Figure.Box(x, 22, 112, 80, 3), lamp, lamp * new Color(0.7f, 0.5f, 0.35f));
            for (var guests = chance.Next(4); guests > 0; guests--)
            {
                // A body reaches 14 to each side, so a middle from 18 to 94 keeps it within the
                // 112 pixels of the box.
                var middle = x + chance.Between(18, 94);
                canvas.Fill(Figure.Disc(middle, 58, 9) + Figure.Box(middle - 14, 68, 28, 40, 9), livery.Deep.Shaded(0.7f));
            }
        }
    }

    static void Bricks(SKCanvas canvas, Livery livery)
    {
        var chance = new Random(5);
        canvas.Fill(Figure.Box(0, 0, Width, Band), Color.Hex(0x4a302c));
        // Thirteen rows of 10 cover the band's 128 pixels. Odd rows start at -12, half a brick to
        // the left, so that the joints don't line up.
        for (var row = 0; row < 13; row++)
        for (var x = -row % 2 * 12; x < Width; x += 24)
            canvas.Fill(Figure.Box(x, row * 10, 22.5f, 8.5f), Color.Hex(0x8c4232).Shaded(chance.Between(0.7f, 1.1f)));
        for (var x = 64; x < Width; x += 128)
        {
            var window = Figure.Disc(x, 52, 22) + Figure.Box(x - 22, 52, 44, 50);
            // The glow goes under the window. Its radius is half the distance between windows, so
            // no glow crosses the seam and gets cut there.
            canvas.Glow(x, 64, 64, Color.Hex(0xffb050, 0.6f));
            canvas.Blend(window, Color.Hex(0xffe8a8), Color.Hex(0xf09a38));
            canvas.Fill(window.Edge(4) + Figure.Box(x - 1.5f, 30, 3, 72) + Figure.Box(x - 22, 58, 44, 3), Color.Hex(0x38221e));
        }
    }

    static void Fence(SKCanvas canvas, Livery livery)
    {
        for (var plank = 0; plank < Width / 32; plank++)
        {
            // Colours change after every two planks, a cycle of four; the 64 planks hold it 16
            // times, so the fence tiles. The 1.5 pixels between planks keep the black that Opaque
            // clears to.
            var colour = plank / 2 % 2 == 0 ? Color.Hex(0xf4f0e6) : livery.Home;
            canvas.Blend(Figure.Box(plank * 32, 0, 30.5f, Band), colour, colour.Shaded(0.7f));
        }
        canvas.Fill(Figure.Box(0, 0, Width, 14), Color.White);
    }

    static void Flags(SKCanvas canvas, Livery livery)
    {
        var quarters = Figure.Box(0, 0, 128, 64) + Figure.Box(128, 64, 128, 64);
        (Color Field, Color Mark, Figure Shape)[] designs =
        [
            (livery.Home, livery.Second, Figure.Svg("M84 22H172V66Q172 98 128 112Q84 98 84 66Z")),
            (livery.Second, livery.Home, quarters),
            (livery.Away, Color.White, Figure.Svg("M0 0H60L150 64L60 128H0L90 64Z")),
            (livery.Home, livery.Second, Figure.Line("M50 34L90 64L50 94M110 34L150 64L110 94M170 34L210 64L170 94", 16)),
            (livery.Second, livery.Home, Figure.Text("GO!", 128, 64, 70)),
            (livery.Home, Color.White, Figure.Line("M0 64q32 -40 64 0t64 0t64 0t54 0", 22)),
            (Gold, Color.Hex(0xff4040), quarters),
            (Color.White, Color.White, quarters),
        ];
        // Eight designs of 256 pixels fill the band. Their order is the number that Flag takes,
        // and the last must stay plain white because White samples its middle, at pixel (1920,
        // 960).
        foreach (var (field, mark, shape) in designs)
        {
            canvas.Fill(Figure.Box(0, 0, 256, Band), field);
            canvas.Fill(shape, mark);
            canvas.Translate(256, 0);
        }
    }

    /// <summary>One row of one bay, with half a stair at each end.</summary>
    static void Seats(SKCanvas canvas, Livery livery)
    {
        canvas.Fill(Figure.Box(0, 0, 512, 32), livery.Deep.Shaded(0.5f));
        // Fourteen seats, the last ending at 484. The gaps are 6 pixels throughout, also beside
        // the stairs, which end at 22 and start again at 490.
        for (var x = 28; x < 480; x += 33)
            canvas.Blend(Figure.Box(x, 4, 27, 24, 6), livery.Deep.Shaded(1.4f), livery.Deep.Shaded(0.7f));
        // Two steps make up the height of one row, and the halves at both ends join into a stair
        // 44 pixels wide where bays meet.
        foreach (var x in new[] { 0, 490 })
        foreach (var y in new[] { 0, 16 })
        {
            canvas.Blend(Figure.Box(x, y, 22, 16), Color.Hex(0x7c8496), Color.Hex(0x4c5468));
            canvas.Fill(Figure.Box(x, y, 22, 3), Color.Hex(0xb4b8c0));
        }
    }
}
