/*
 * Paints one wide picture of nine lockers side by side and tells by Inside and Door which part of
 * it a locker of the room shows. From the top, the rows are the insides to 704, the doors to 896
 * and the frieze to 1024. The fractions in Inside and Door, and those LobbyArt uses for the
 * frieze, repeat these limits and must follow if they move.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// Paints the dressing room's walls: the insides of nine lockers, their cupboard doors below them, and last the
/// frieze.
/// </summary>
static class LockerArt
{
    /// <summary>
    /// Width must stay a multiple of Kinds; here a locker is 384 pixels wide.
    /// </summary>
    const int Kinds = 9, Width = 3456, Height = 1024, Locker = Width / Kinds;

    /// <summary>
    /// Lockers repeat after nine: number 10 shows the second one, from 1.01 / 9 to 1.99 / 9. The
    /// inset of 1% on each side, about 4 pixels, keeps the neighbours' colours out.
    /// </summary>
    public static SKRect Inside(int locker) =>
        new((locker % Kinds + 0.01f) / Kinds, 0.002f, (locker % Kinds + 0.99f) / Kinds, 0.685f);

    public static SKRect Door(int locker) => Inside(locker) with { Top = 0.69f, Bottom = 0.872f };

    public static void Make() => StadiumArt.Opaque("lobby/lockers", Width, Height, canvas =>
    {
        // The number also seeds the locker's random choices and decides by its parity between
        // towels and boots, so changing one alters more than the shirt.
        int[] numbers = [10, 0, 5, 8, 3, 7, 4, 11, 9];
        for (var i = 0; i < Kinds; i++)
        {
            var number = numbers[i];
            canvas.Within(Figure.Box(0, 0, Locker, 896), () => PaintLocker(canvas, number));
            // The shifts add up, so PaintLocker can draw from 0; the reset after the loop restores
            // the whole picture's coordinates for the frieze.
            canvas.Translate(Locker, 0);
        }
        canvas.ResetMatrix();
        canvas.Blend(Figure.Box(0, 896, Width, 128), Tone.Blue.Dark, Tone.Navy.Mid, Tone.Navy.Dark);
        // Stars stand 96 pixels apart with half a gap at either end, so the frieze joins up with
        // itself when it repeats.
        for (var x = 48; x < Width; x += 96)
            canvas.Fill(Figure.Star(x, 962, 22, 9.5f), Tone.Gold.Mid.WithAlpha(200));
    });

    /// <summary>A locker with a numbered shirt, or with the cup when the number is 0.</summary>
    static void PaintLocker(SKCanvas canvas, int number)
    {
        // A fixed seed gives the same picture on every run. The planks draw first, so another
        // number of planks would also move the things on the floor.
        var chance = new Random(number);
        for (var x = 0; x < Locker; x += 32)
            canvas.Blend(Figure.Box(x, 0, 30, 704), Color.Hex(0xb87438).Shaded(chance.Between(0.9f, 1.05f)), Color.Hex(0x5c3420),
                Color.Hex(0x2c1c1c));
        canvas.Glow(Locker / 2f, 0, 420, Color.Hex(0xffe0a0, 0.9f));
        canvas.Shadowed(16, () =>
        {
            if (number == 0)
                canvas.Place(Locker / 2f, 330, 300, PropArt.Cup);
            else
                canvas.Place(Locker / 2f, 270, 330, _ => Shirt(canvas, number));
            canvas.Blend(Figure.Box(0, 480, Locker, 14), Color.Hex(0xe0a868), Color.Hex(0x8c5830));
        });
        canvas.Place(chance.Between(100, 150), 640, 130, number % 2 == 0 ? Towels : Boots);
        canvas.Place(chance.Between(270, 310), 648, 112, Bottle);

        canvas.Fill(Figure.Box(0, 704, Locker, 192), Tone.Navy.Dark);
        canvas.Blend(Figure.Box(26, 716, Locker - 52, 164, 8), Tone.Navy.Mid, Tone.Navy.Light);
        // Four vents, at 742, 760, 778 and 796.
        for (var y = 742; y < 800; y += 18)
            canvas.Fill(Figure.Box(120, y, 144, 7, 3), Tone.Navy.Dark);
        canvas.Blend(Figure.Box(152, 836, 80, 12, 6), Tone.Gold.Light, Tone.Gold.Dark);
    }

    static void Shirt(SKCanvas canvas, int number)
    {
        // The shirt is drawn in a square of about 100 units, as are the towels, boots and bottle,
        // and Place brings it to size.
        var shirt =
            Figure.Svg("M40 10Q50 16 60 10L76 16Q86 28 91 44L78 49L73 38L74 96Q50 100 26 96L27 38L22 49L9 44Q14 28 24 16Z");
        canvas.Fill(Figure.Line("M50 12V4Q55 -2 49 -4M30 15L50 8L70 15", 1.4f), Tone.Steel.Mid);
        canvas.Blend(shirt, Tone.Blue.Light, Tone.Blue.Mid, Tone.Blue.Dark);
        canvas.Within(shirt, () =>
        {
            canvas.Fill(Figure.Line("M39 9Q50 18 61 9M8 43L22 48M92 43L78 48", 4), Tone.Gold.Mid);
            canvas.Fill(Figure.Text($"{number}", 50, 52, 28, headline: false), SKColors.White);
            canvas.Fill(Figure.Line("M28 36Q33 66 29 96M72 36Q66 66 70 96M46 74L44 98", 3), Brushwork.Shade(0.3f), 2);
        });
    }

    static void Towels(SKCanvas canvas)
    {
        // Three towels from the bottom up, at 80, 60 and 40, with the middle one blue.
        for (var y = 80; y > 30; y -= 20)
            canvas.Blend(Figure.Box(4, y, 92, 19, 9), y == 60 ? Tone.Blue.Mid : Tone.Steel.Mid, Tone.Slate.Dark);
    }

    static void Boots(SKCanvas canvas)
    {
        // The boot on the right is painted first, so the left one overlaps it; the sign of x also
        // picks the colour, wine behind and orange in front.
        foreach (var x in new[] { 16, -6 })
        {
            var boot = Figure.Svg("M4 54Q18 64 34 52Q52 72 82 78Q96 84 90 92H6Q0 74 4 54Z").Move(x, 0);
            canvas.Blend(boot, x > 0 ? Tone.Wine.Mid : Tone.Orange.Mid, Tone.Wine.Dark);
            canvas.Fill(Figure.Line("M8 93H88M14 94V98M28 94V98M62 94V98M78 94V98", 4).Move(x, 0), Tone.Slate.Light);
        }
    }

    static void Bottle(SKCanvas canvas)
    {
        canvas.Blend(Figure.Box(34, 22, 32, 78, 8), Tone.Green.Dark, Tone.Navy.Mid);
        canvas.Fill(Figure.Box(39, 12, 22, 11, 3) + Figure.Box(46, 3, 8, 10, 2) + Figure.Box(34, 50, 32, 14), Tone.Slate.Light);
    }
}
