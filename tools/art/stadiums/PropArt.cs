/*
 * Paints fifteen pieces of scenery into one square picture of four cells by four, and tells where
 * each piece lies in it. A Prop's number links the two halves: Make paints the cells in that
 * order, and Cell turns the same number into texture coordinates, so both rest on the same grid
 * constants. The painters work in a box of 100 by 100 and know nothing of their place in the
 * picture. Wear and Snow share Ragged, which shapes its patch with Mottle noise.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>The cells of the picture of scenery that all grounds share.</summary>
enum Prop { Oak, Poplar, Fir, Palm, Pavilion, Cup, Lamps, Mast, Glare, Beam, Wear, Confetti, Drift, Shadow, Snow }

/// <summary>Paints the scenery, each piece in a box of 100 by 100.</summary>
static class PropArt
{
    /// <summary>
    /// Size and Margin are in pixels. The margin keeps texture filtering from mixing in the colours
    /// of a neighbouring cell. The picture has as many rows as columns, so Columns squared must not
    /// be less than the number of painters.
    /// </summary>
    const int Columns = 4, Size = 384, Margin = 6;

    /// <summary>
    /// Gives the cell without its margin, as fractions of the whole picture. Cup is number 5, so
    /// column 1 and row 1: left and top are (384 + 6) / 1536 = 0.254, and each side is 372 / 1536 =
    /// 0.242.
    /// </summary>
    public static SKRect Cell(Prop prop)
    {
        const float whole = Columns * Size, inner = (Size - 2 * Margin) / whole;
        return SKRect.Create(((int)prop % Columns * Size + Margin) / whole, ((int)prop / Columns * Size + Margin) / whole, inner,
            inner);
    }

    /// <summary>A tree's width for each metre of its height.</summary>
    public static float Slimness(Prop tree) =>
        tree switch { Prop.Poplar => 0.42f, Prop.Fir => 0.6f, Prop.Palm => 0.7f, _ => 0.95f };

    public static void Make() => Output.Picture("stadiums/props", Columns * Size, Columns * Size, canvas =>
    {
        // The order must be that of Prop, because Cell finds a piece by its number; a painter out
        // of place would show the wrong scenery without any error.
        Action<SKCanvas>[] painters =
            [TreeArt.Oak, TreeArt.Poplar, TreeArt.Fir, TreeArt.Palm, Pavilion, Cup, Lamps, Mast, Glare, Beam, Wear, Confetti,
                Drift, Shadow, Snow];
        for (var i = 0; i < painters.Length; i++)
        {
            var paint = painters[i];
            // Piece 6 is centred at (960, 576). The clip lets paint run one unit over the box,
            // which is 3.72 pixels and so stays within the margin.
            canvas.Place((i % Columns + 0.5f) * Size, (i / Columns + 0.5f) * Size, Size - 2 * Margin,
                _ => canvas.Within(Figure.Box(-1, -1, 102, 102), () => paint(canvas)));
        }
    });

    public static void Cup(SKCanvas canvas)
    {
        // The bowl is painted after the handles so that it covers their ends.
        var handle = Figure.Line("M29 16C6 10 8 42 36 47", 4.5f);
        var bowl = Figure.Svg("M25 8H75C75 36 68 52 55 58V68Q56 74 66 77V81H34V77Q44 74 45 68V58C32 52 25 36 25 8Z");
        canvas.Blend(handle + handle.Mirror(), Tone.Gold.Light, Tone.Gold.Dark);
        canvas.Fill(bowl, Brushwork.Linear(25, 0, 75, 0, Tone.Gold.Dark, Tone.Gold.Light, Tone.Gold.Mid, Tone.Gold.Dark,
            Tone.Amber.Dark, Tone.Gold.Mid));
        canvas.Blend(Figure.Box(22, 4, 56, 6, 3), Tone.Gold.Light, Tone.Gold.Dark);
        canvas.Fill(Figure.Star(50, 30, 12, 5), Brushwork.White(0.85f));
        canvas.Blend(Figure.Box(28, 81, 44, 19, 2), Tone.Navy.Light, Tone.Navy.Dark);
        canvas.Fill(Figure.Box(38, 86, 24, 8, 1), Tone.Gold.Mid);
    }

    static void Pavilion(SKCanvas canvas)
    {
        Color cream = Color.Hex(0xfaf0d8), tiles = Color.Hex(0xc8503a), green = Color.Hex(0x1e5a46);
        canvas.Blend(Figure.Box(5, 58, 90, 42), cream.Shaded(0.7f), cream, cream, cream);
        for (var x = 10; x < 90; x += 12)
        {
            canvas.Blend(Figure.Box(x, 64, 8, 13, 1), Color.Hex(0x28486c), Color.Hex(0x6aa8d8));
            canvas.Fill(Figure.Box(x, 64, 8, 13, 1).Edge(0.9f) + Figure.Box(x + 3.7f, 64, 0.6f, 13), Color.White);
        }
        Roof(Figure.Svg("M0 60L13 43H87L100 60Z"));
        // The tower comes between the two roofs: it has to cover the ridge of the main one, while
        // its own roof covers its top edge.
        canvas.Fill(Figure.Box(40, 20, 20, 28), Brushwork.Linear(40, 0, 60, 0, cream.Ink(), cream.Ink(),
            cream.Shaded(0.78f).Ink()));
        Roof(Figure.Svg("M36 22Q46 16 50 5Q54 16 64 22Z"));
        canvas.Fill(Figure.Line("M50 6V1M47 2.5H53", 0.7f), Color.Hex(0xffc53d));
        canvas.Fill(Figure.Disc(50, 32, 7.4f), green);
        canvas.Fill(Figure.Disc(50, 32, 6.3f), Color.White);
        canvas.Fill(Figure.Line("M50 27.5V32L47.8 29.4", 0.9f), green);
        var gable = Figure.Svg("M31 60L50 44L69 60Z");
        canvas.Fill(gable, cream);
        canvas.Fill(gable.Edge(1.6f) + Figure.Line("M50 45V60M42 52V60M58 52V60", 1), green);

        void Roof(Figure roof)
        {
            canvas.Blend(roof, tiles.Shaded(1.15f), tiles.Shaded(0.85f));
            for (var y = 8f; y < 60; y += 2.2f)
                canvas.Fill(roof & Figure.Box(0, y, 100, 0.4f), Brushwork.Shade(0.2f));
        }
    }

    static void Lamps(SKCanvas canvas)
    {
        canvas.Fill(Figure.Box(1, 1, 98, 98, 5), Color.Hex(0x5c6880));
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 5; column++)
            canvas.Fill(Figure.Oval(12 + column * 19, 19 + row * 31, 8, 12.5f), Color.White);
    }

    static void Mast(SKCanvas canvas)
    {
        canvas.Fill(Figure.Svg("M4 100L36 0H42L12 100ZM96 100L64 0H58L88 100Z"), Color.White);
        for (var y = 0; y < 100; y += 6)
        {
            // Half is the distance from the middle to the centre of a leg, 11 at the top and 42 at
            // the foot. Side flips at every step to make a zigzag: the brace from (39, 0) ends at
            // (63, 6) and the next starts at 62.86, close enough to look joined.
            var (half, side) = (11 + y * 0.31f, y % 12 == 0 ? 1 : -1);
            canvas.Fill(Figure.Polygon([new(50 - side * half, y), new(50 + side * (half + 2), y + 6)]).Edge(0.8f), Color.White);
            canvas.Fill(Figure.Box(50 - half, y, 2 * half, 0.6f), Color.White);
        }
    }

    static void Glare(SKCanvas canvas)
    {
        canvas.Glow(50, 50, 50, Color.White.WithAlpha(0.75f));
        canvas.Fill(Figure.Oval(50, 50, 46, 0.9f) + Figure.Oval(50, 50, 0.6f, 26), Brushwork.White(0.4f), 0.8f);
        canvas.Glow(50, 50, 14, Color.White);
    }

    /// <summary>
    /// Columns run from 0 to 99, so measuring from 49.5 puts both edges at the same distance and
    /// keeps the beam symmetrical.
    /// </summary>
    static void Beam(SKCanvas canvas) => canvas.Pixels(100, 100, (x, y) =>
        Color.White.WithAlpha(Shading.Ramp(50, 12, MathF.Abs(x - 49.5f)) * Shading.Ramp(0, 100, y)));

    static void Wear(SKCanvas canvas) =>
        Ragged(canvas, 0.25f, bare => Color.Lerp(Color.Hex(0xa8b450), Color.Hex(0xa89c5c), bare));

    static void Snow(SKCanvas canvas) => Ragged(canvas, 0.7f, depth => Color.Lerp(Color.Hex(0xd8e8f8), Color.White, depth));

    /// <summary>A round patch that breaks up toward its edge; <paramref name="colour"/> is given how thick it lies.</summary>
    static void Ragged(SKCanvas canvas, float fullness, Func<float, Color> colour)
    {
        canvas.Scale(0.25f);
        canvas.Pixels(400, 400, (x, y) =>
        {
            var fromMiddle = Vector2.Distance(new Vector2(x, y), new Vector2(200)) / 200;
            // Fullness cancels out at the rim. With noise at 0.5, snow has a cover of 1.35 in the
            // middle and wear 0.9, but both come down to 0.05 at distance 1.
            var cover = Mottle.Layered(new Vector3(x, y, 0) / 28, 4, 0.75f) * 1.3f + fullness - fromMiddle * (0.6f + fullness);
            // The second ramp ends the patch at distance 1 even where the noise is strong, so the
            // box never cuts it off in a straight line.
            var thickness = Shading.Ramp(0.35f, 0.95f, cover) * Shading.Ramp(1, 0.8f, fromMiddle);
            return colour(thickness).WithAlpha(thickness);
        });
    }

    static void Confetti(SKCanvas canvas)
    {
        var chance = new Random(3);
        for (var i = 0; i < 520; i++)
        {
            // A power of 0.5 would spread the pieces evenly over the disc; 0.7 gathers them toward
            // the middle.
            var at = Figure.Around(50, 50, 48 * MathF.Pow(chance.NextSingle(), 0.7f), chance.Between(0, 360));
            canvas.Fill(Figure.Box(at.X, at.Y, 0.7f, 1.4f).Turn(chance.Between(-40, 40), at.X, at.Y),
                chance.Pick(Tone.Gold.Mid, Tone.Gold.Light, Tone.White.Light, Tone.Red.Mid));
        }
    }

    static void Drift(SKCanvas canvas)
    {
        var heap = Figure.Svg("M0 100C6 80 10 44 20 44S30 58 38 36S52 6 60 26S70 52 78 46S92 78 100 100Z");
        canvas.Blend(heap, Color.White, Color.Hex(0xe6eefc), Color.Hex(0xc4d4ee));
        canvas.Rim(heap, -3, 0, Color.Hex(0xa8bce4, 0.6f).Ink());
    }

    /// <summary>
    /// The trunk starts at -20, outside the box, so that the clip cuts it at full strength;
    /// starting at 0, the blur would fade it at the top edge.
    /// </summary>
    static void Shadow(SKCanvas canvas) =>
        canvas.Fill(Figure.Box(44, -20, 12, 85) + Figure.Star(50, 72, 36, 13, 9).Scale(0.75f, 50, 72), Color.White, 2.5f);
}
