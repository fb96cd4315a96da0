/*
 * Draws 128 people on a grid of 32 by 4 cells, then the same grid again below it with the people
 * cheering. Make gives both pictures of a person the same seed, and Spectator makes its random
 * choices from that, handing limbs and face to Arms and Head. Group picks a strip of neighbours
 * from the upper grid; since the two grids are equal halves, the same people cheer exactly 0.5
 * lower in texture coordinates.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>
/// Paints a ground's spectators: watching in the upper half of the picture, and the same people cheering in the
/// lower.
/// </summary>
static class CrowdArt
{
    const int Columns = 32, Rows = 4, CellWidth = 64, CellHeight = 128;

    static readonly uint[] Skins = [0xf7cba4, 0xf0b98d, 0xe6a878, 0xd09060, 0xa86c42, 0x7c4c2e, 0xf7cba4];
    static readonly uint[] Hairs = [0x2a1c16, 0x17141a, 0x4a2c18, 0x7a4a22, 0xd8a848, 0xa8481c, 0xb8b8c0, 0x2a1c16];
    static readonly uint[] Clothes = [0xe8ecf4, 0x2c3858, 0x56627e, 0x20283c, 0xc9d2e4, 0x3f7a62, 0xb8584a, 0x4a78b8];

    public static void Make(string venue, Livery livery, Random chance) =>
        Output.Picture($"stadiums/{venue}/crowd", Columns * CellWidth, 2 * Rows * CellHeight, canvas =>
        {
            for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                // The last row wears the away colours, and Group relies on that when it looks for
                // away supporters.
                var team = row == Rows - 1 ? livery.Away : livery.Home;
                // One number seeds both moods. Drawing a new one inside the inner loop would
                // change a person's clothes and face when they cheer.
                var seed = chance.Next();
                foreach (var cheering in new[] { false, true })
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(column * CellWidth, (row + (cheering ? Rows : 0)) * CellHeight);
                    // The clip cuts off bodies that run out of the cell, and leaves two pixels
                    // empty above and below so that rows don't bleed into each other.
                    canvas.ClipRect(new SKRect(0, 2, CellWidth, CellHeight - 2));
                    Spectator(canvas, new Random(seed), livery, team, cheering);
                }
            }
        });

    /// <summary>Where in the picture some neighbours are watching.</summary>
    public static SKRect Group(Random chance, int people, bool away)
    {
        // Away groups come from the away row two times in three, and otherwise from a home row
        // like the rest.
        var row = away && chance.Next(3) > 0 ? Rows - 1 : chance.Next(Rows - 1);
        // Four people may start at columns 0 to 28, so the last group ends exactly at the right
        // edge. More people than Columns would not fit.
        var first = (float)chance.Next(Columns - people + 1);
        float left = first / Columns, right = (first + people) / Columns;
        float top = row / (2f * Rows), bottom = (row + 1) / (2f * Rows);
        // Half of the groups come back with left and right swapped, which mirrors them; the width
        // of such a rectangle is negative.
        return chance.Next(2) == 0 ? new SKRect(left, top, right, bottom) : new SKRect(right, top, left, bottom);
    }

    /// <summary>
    /// The draws from chance must not depend on cheering, or the two pictures of a person would
    /// drift apart from that draw on.
    /// </summary>
    static void Spectator(SKCanvas canvas, Random chance, Livery livery, Color team, bool cheering)
    {
        var (skin, hair) = (Color.Hex(chance.Pick(Skins)), Color.Hex(chance.Pick(Hairs)));
        var shirt = chance.Pick(team, team, team, team.Shaded(0.75f), livery.Second, Color.Hex(chance.Pick(Clothes)),
            Color.Hex(chance.Pick(Clothes)));
        // Whatever the shirt, the accent is taken from the club's colours, and a shirt in the
        // team's own colour gets the second one so that its stripes show.
        var accent = shirt == team ? livery.Second : team;
        // Only a cold ground can draw styles 8 to 11, which Head turns into woolly hats: 4 in 12
        // of its people.
        var (pattern, style, pose) = (chance.Next(5), chance.Next(livery.Cold ? 12 : 8), chance.Next(4));
        var (sleeve, half) = (livery.Cold || chance.Next(3) == 0 ? shirt : skin, chance.Between(17, 20.5f));
        // From here x = 0 is the middle of the body, and small shifts keep the rows from looking
        // ruled.
        canvas.Translate(32 + chance.Between(-2, 2), chance.Between(0, 9));

        // Long hair is painted before the arms and body so that it hangs behind them.
        if (style == 1)
            canvas.Fill(Figure.Box(-15, 38, 30, 36, 13), hair.Shaded(0.85f));
        Arms(canvas, half, shirt, sleeve, skin, cheering, pose);
        // The body reaches down to 146, past the cell's 128, so that no lower edge shows.
        var body = Figure.Box(-half, 66, 2 * half, 80, 12);
        canvas.Fill(body, shirt);
        canvas.Within(body, () =>
        {
            if (pattern == 0)
                canvas.Fill(Figure.Box(-12, 60, 7, 70) + Figure.Box(5, 60, 7, 70), accent);
            if (pattern == 1)
                canvas.Fill(Figure.Box(-24, 82, 48, 8), accent);
            canvas.Fill(Figure.Box(half - 7, 60, 9, 70), Brushwork.Shade(0.2f), 2);
            canvas.Blend(Figure.Box(-24, 66, 48, 56), Brushwork.White(0.14f), Brushwork.Shade(0.15f), Brushwork.Shade(0.72f));
            canvas.Fill(Figure.Box(-24, 121, 48, 9), Brushwork.Shade(0.72f));
        });
        canvas.Fill(Figure.Oval(0, 66, 6, 7), skin.Shaded(0.78f));
        // The scarf goes to pattern 2 alone in mild weather, but to patterns 2, 3 and 4, three
        // people in five, in the cold.
        if (pattern == 2 || livery.Cold && pattern > 1)
            canvas.Fill(Figure.Line("M-10 66Q0 73 10 66M7 70L8 92", 7), accent);
        Head(canvas, skin, hair, chance.Pick(team, livery.Second), style, cheering);

        // Pose 0 holds up a scarf at the height of the raised hands; its stripes start at -21, -4
        // and 13, even about the middle.
        if (cheering && pose == 0)
        {
            canvas.Fill(Figure.Box(-28, 8, 56, 12, 2), team);
            for (var x = -21; x < 20; x += 17)
                canvas.Fill(Figure.Box(x, 8, 8, 12), livery.Second);
        }
    }

    static void Arms(SKCanvas canvas, float half, Color shirt, Color sleeve, Color skin, bool cheering, int pose)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Pose 1 lifts just the arm on the right of the picture; the other poses lift both.
            var raised = cheering && (pose != 1 || side > 0);
            var shoulder = new Vector2(side * (half - 3), 74);
            var elbow = raised ? new Vector2(side * 24, 49) : new Vector2(side * (half + 3), 93);
            // Pose 2 brings the raised hands close together over the head, at 13 from the middle
            // instead of 23.
            var hand = raised ? new Vector2(side * (pose == 2 ? 13 : 23), 21) : new Vector2(side * half, 112);
            var shade = raised ? 0.95f : 0.7f;
            canvas.Fill(Limb(elbow, hand, 8), sleeve.Shaded(raised ? 0.95f : 0.5f));
            canvas.Fill(Limb(shoulder, elbow, 10.5f), shirt.Shaded(shade));
            if (raised)
                canvas.Fill(Figure.Disc(hand.X, hand.Y, 5.5f), skin);
        }

        static Figure Limb(Vector2 from, Vector2 to, float width) => Figure.Polygon([from, to]).Edge(width);
    }

    static void Head(SKCanvas canvas, Color skin, Color hair, Color hat, int style, bool cheering)
    {
        var head = Figure.Oval(0, 51, 11.5f, 13.5f);
        canvas.Blend(head, skin, skin, skin.Shaded(0.84f));
        canvas.Rim(head, -3, -1, skin.Shaded(0.8f).Ink());
        var top = Figure.Oval(0, 48, 13, 13);
        switch (style)
        {
            case 0:
                canvas.Fill(Figure.Disc(0, 46, 14.5f) - Figure.Oval(0, 56, 10.5f, 13), hair);
                break;
            case 2:
                canvas.Fill(top & Figure.Box(-20, 30, 40, 15), hat);
                canvas.Fill(Figure.Oval(3, 45, 14, 2.6f), hat.Shaded(0.7f));
                break;
            case > 7:
                canvas.Fill((top & Figure.Box(-20, 30, 40, 16)) + Figure.Disc(0, 35, 4.2f), hat);
                canvas.Fill(Figure.Box(-13, 42, 26, 5, 2), Color.Hex(0xe8ecf4));
                break;
            // Styles 1 and 3 to 7 have bare heads. The face is cut out of the hair at style - 4,
            // from -3 to 3, so each style parts its hair elsewhere and style 4 is even.
            default:
                canvas.Fill(top - Figure.Oval(style - 4, 55, 13, 11.5f), hair);
                break;
        }

        var features = Color.Hex(0x2a1618, 0.8f);
        canvas.Fill(Figure.Oval(-4.4f, 51, 1.5f, 1.9f) + Figure.Oval(4.4f, 51, 1.5f, 1.9f), features);
        canvas.Fill(cheering ? Figure.Oval(0, 58.5f, 3.6f, 3.2f) : Figure.Line("M-3 58Q0 60 3 58", 1.2f), features);
    }
}
