/*
 * Paints the reward pictures on a square of about 100 units, each from back to front: outline,
 * body, then details that Within keeps inside a shape. Make hands each painter to Sticker under
 * its asset name. Painters are also building blocks: Coin is placed again in piles and in the open
 * gift, and GiftBox and Lid serve both gifts. Since later strokes hide earlier ones, the order of
 * calls is part of each drawing.
 */
using SkiaSharp;
using static FreeKick.Art.Brushwork;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>Gold, gifts, stars and the other things that a player earns.</summary>
static class RewardArt
{
    static readonly SKColor Bronze = 0xff6b3305;

    /// <summary>
    /// The full and the empty star both take this figure, so their silhouettes match when one
    /// replaces the other.
    /// </summary>
    static Figure StarFigure => Star(50, 52, 42, 21.5f).Grow(3.5f);

    public static void Make()
    {
        Sticker("coin", 192, Coin);
        // Stacks are listed by rising y, so the nearer ones are painted over those behind. The
        // first also decides where the twinkle goes.
        Sticker("coins_large", 384, canvas =>
            Pile(canvas, [(50, 58, 7), (25, 68, 5), (75, 68, 4), (27, 81, 2), (73, 81, 1)], [(52, 73, 40)]));
        Sticker("gift", 384, Gift);
        Sticker("gift_open", 384, OpenGift);
        Sticker("star", 384, GoldStar);
        Sticker("star_empty", 384, EmptyStar);
        Sticker("trophy", 384, Trophy);
        Sticker("padlock", 192, Padlock);
        Sticker("avatar", 192, Avatar);
        Sticker("no_ads", 288, NoAds);
        Sticker("video", 192, Clapperboard);
        Sticker("download_game", 192, canvas => Tile(canvas, Tone.Green, GlyphArt.Download));
    }

    public static void Coin(SKCanvas canvas)
    {
        var face = Disc(50, 47.5f, 42);
        // Joining the face to its copy 4 units lower puts one outline around both the coin and its
        // thickness.
        canvas.Outline(face + face.Move(0, 4), 3, Bronze);
        canvas.Fill(face.Move(0, 4), Tone.Amber.Dark);
        canvas.Solid(face, Tone.Gold, 0, 2);
        canvas.Hollow(Disc(50, 47.5f, 31), Tone.Amber);
        var star = Star(50, 49, 21, 10.5f).Grow(2);
        canvas.Fill(star.Move(0.5f, 2.2f), Tone.Amber.Dark);
        canvas.Blend(star, 0xfffffbd0, 0xffffdb55);
        // The shine is a diagonal band wider than the coin, which the clip cuts off at the rim.
        canvas.Within(face, () => canvas.Fill(Svg("M0 62L62 0H78L0 78Z"), White(0.2f)));
    }

    public static void GoldStar(SKCanvas canvas)
    {
        canvas.Outline(StarFigure, 3, Bronze);
        canvas.Solid(StarFigure, Tone.Gold, 0, 3);
        canvas.Within(StarFigure, () =>
        {
            for (var ray = 0; ray < 5; ray++)
            {
                // Each triangle covers 36 of the 72 degrees between two points, so half of each
                // point is darkened. Its lengths, 50 and 27, exceed the star's own 42 and 21.5,
                // and the clip trims what sticks out.
                var facet = Polygon([new(50, 52), Around(50, 52, 50, 72 * ray), Around(50, 52, 27, 72 * ray + 36)]);
                canvas.Fill(facet, Tone.Gold.Dark.WithAlpha(85));
            }
        });
        canvas.Gloss(StarFigure, 0.3f);
        canvas.Twinkle(38, 37, 9);
    }

    static void EmptyStar(SKCanvas canvas)
    {
        canvas.Outline(StarFigure, 3, 0xff3b569f);
        canvas.Hollow(StarFigure, new(0xff182c61, 0xff0f1e47, 0xff070f28), 4);
    }

    static void Pile(SKCanvas canvas, (float X, float Y, int Coins)[] stacks, (float X, float Y, float Size)[] standing)
    {
        // Coins go from the bottom up, each 6.5 higher and covering part of the last. The sine
        // shifts them by at most 1.3 sideways, and adding x gives each stack its own sway without
        // random numbers.
        foreach (var (x, y, coins) in stacks)
            for (var i = 0; i < coins; i++)
                LyingCoin(canvas, x + 1.3f * MathF.Sin(i * 2.4f + x), y - i * 6.5f);
        foreach (var (x, y, size) in standing)
            canvas.Place(x, y, size, Coin, 10);
        // This needs at least one stack. For (50, 58, 7) the twinkle lands at 65, 14.5, beside the
        // top coin.
        canvas.Twinkle(stacks[0].X + 15, stacks[0].Y - stacks[0].Coins * 6.5f + 2, 8);
    }

    static void LyingCoin(SKCanvas canvas, float x, float y)
    {
        var top = Oval(x, y, 19, 8.5f);
        // The edge is the top moved down 5.5 and a box that bridges the two ovals. Stacked coins
        // rise by 6.5, so a unit is left between edges for the outline.
        var side = top.Move(0, 5.5f) + Box(x - 19, y, 38, 5.5f);
        canvas.Outline(side, 1.3f, Bronze);
        canvas.Outline(top, 1.3f, Bronze);
        canvas.Fill(side, Linear(x - 19, 0, x + 19, 0, Tone.Amber.Mid, 0xffffd75e, Tone.Amber.Mid, Tone.Amber.Dark));
        // The notches are 16 tall while the edge ends 14 below y, so the clip shapes their lower
        // ends. The top, painted afterwards, hides their upper ends.
        for (var notch = -15; notch <= 15; notch += 5)
            canvas.Within(side, () => canvas.Fill(Box(x + notch - 0.5f, y, 1, 16), Bronze.WithAlpha(60)));
        canvas.Blend(top, Tone.Gold.Light, Tone.Gold.Mid);
        canvas.Hollow(Oval(x, y, 13, 5.3f), Tone.Amber, 1.1f);
    }

    static void Gift(SKCanvas canvas)
    {
        GiftBox(canvas, 46);
        // The lid's band reaches down to 49, so most of this strip stays visible below it as the
        // lid's shadow on the box.
        canvas.Fill(Box(17, 48, 66, 7), Shade(0.3f));
        Lid(canvas);
    }

    static void OpenGift(SKCanvas canvas)
    {
        canvas.Fill(Disc(50, 42, 40), Radial(50, 42, 40, 0xffffe680, 0x90ffc53d, 0x00ffc53d));
        // The lid and the dark inside come before the coins, and the front of the box comes after
        // them. That order makes the coins seem to rise out of the box.
        canvas.Place(70, 32, 58, Lid, 32);
        canvas.Solid(Svg("M17 57L24 48H76L83 57Z"), Tone.Wine, 2.5f, 0);
        // The tilt follows the position: a coin at x = 20 gets -25 and one at 70 gets 25, so they
        // fan outwards.
        foreach (var (x, y, size) in new[] { (30, 50, 24), (70, 52, 23), (50, 46, 28), (20, 27, 17), (40, 19, 20) })
            canvas.Place(x, y, size, Coin, x - 45);
        GiftBox(canvas, 56);
        canvas.Twinkle(10, 44, 6);
        canvas.Twinkle(34, 35, 5);
        canvas.Twinkle(90, 56, 5);
    }

    static void GiftBox(SKCanvas canvas, float top)
    {
        // Subtracting top from 91 keeps the base in place: the closed box is 45 high and the open
        // one 35.
        canvas.Solid(Box(17, top, 66, 91 - top, 5), Tone.Red, 2.5f);
        canvas.Solid(Box(42, top, 16, 91 - top), Tone.Gold, 0);
    }

    static void Lid(SKCanvas canvas)
    {
        var loop = Svg("M50 31C42 6 20 4 21 19C22 30 38 32 50 31Z");
        var eye = Svg("M46 29C39 17 29 14 29 20C30 25 38 28 46 29Z");
        foreach (var (outer, inner) in new[] { (loop, eye), (loop.Mirror(), eye.Mirror()) })
        {
            canvas.Solid(outer, Tone.Gold, 2.5f, 2);
            canvas.Fill(inner, Tone.Amber.Dark);
        }
        canvas.Solid(Box(11, 31, 78, 18, 5), Tone.Red, 2.5f, 2.5f);
        canvas.Solid(Box(41, 31, 18, 18), Tone.Gold, 0, 2.5f);
        // The knot comes last because it covers the ends of both loops, which meet at x = 50.
        canvas.Solid(Box(43, 21, 14, 12, 5), Tone.Gold, 2, 2);
    }

    static void Trophy(SKCanvas canvas)
    {
        var handle = Line("M28 20H12C11 40 20 47 34 50", 6);
        var cup = Svg("M25 12H75C76 44 66 57 55 61Q54 72 64 76H36Q46 72 45 61C34 57 24 44 25 12Z");
        // The handles run in behind the cup, so they must be painted before it.
        canvas.Solid(handle + handle.Mirror(), Tone.Amber, 2.5f, 2);
        canvas.Outline(cup, 2.5f);
        canvas.Fill(cup, Linear(25, 0, 75, 0, Tone.Gold.Mid, Tone.Gold.Light, Tone.Gold.Mid, Tone.Gold.Mid, Tone.Gold.Dark));
        canvas.Hollow(Star(50, 36, 12, 6).Grow(1), Tone.Amber, 1.5f);
        canvas.Solid(Box(21, 7, 58, 8, 4), Tone.Gold, 2.5f, 2);
        canvas.Solid(Box(27, 76, 46, 16, 4), Tone.Blue, 2.5f);
        canvas.Solid(Box(39, 80, 22, 6, 2), Tone.Gold, 0, 1);
        canvas.Twinkle(32, 24, 8);
    }

    static void Padlock(SKCanvas canvas)
    {
        // The shackle ends at 46 but the body starts at 42, so the body hides its cut ends.
        canvas.Solid(Line("M32 46V31A18 18 0 0 1 68 31V46", 10), Tone.Steel, 3, 2);
        canvas.Solid(Box(17, 42, 66, 49, 12), Tone.Gold);
        canvas.Fill(GlyphArt.Keyhole, Bronze);
    }

    static void Avatar(SKCanvas canvas)
    {
        var disc = Disc(50, 49, 41);
        canvas.Solid(Disc(50, 49, 45), Tone.White, 2, 2);
        canvas.Blend(disc, Tone.Sky.Light, Tone.Sky.Mid, Tone.Sky.Dark);
        // The shoulders reach down to 119, far below the disc, and only this clip gives them a
        // round lower edge.
        canvas.Within(disc, () =>
        {
            canvas.Solid(Oval(50, 94, 33, 25), Tone.Red, 2);
            canvas.Fill(Svg("M37 71L50 86L63 71Z"), SKColors.White);
            canvas.Fill(Svg("M43 60H57V71L50 79L43 71Z"), Tone.Skin.Dark);
            canvas.Solid(Oval(50, 44, 18, 21) + Disc(32, 46, 4.5f) + Disc(68, 46, 4.5f), Tone.Skin, 2, 2);
            var hair = Svg("M31 42C26 20 42 15 52 16L63 13L62 18C72 22 72 33 69 42L64 31Q50 36 37 31Z");
            canvas.Solid(hair, new(0xff7a4a2a, 0xff512d18, 0xff341b0e), 1.5f, 1.5f);
            canvas.Fill(Oval(43, 44, 2.2f, 3) + Oval(57, 44, 2.2f, 3), Tone.Ink);
            canvas.Fill(Line("M43 53Q50 60 57 53", 2.2f), 0xff8a3b22);
        });
    }

    static void NoAds(SKCanvas canvas)
    {
        canvas.Solid(Disc(50, 49, 42), Tone.White);
        canvas.Fill(Text("AD", 49, 49, 30), Tone.Navy.Mid);
        // Ring and slash are joined into one figure so that no outline or shading shows where they
        // cross.
        canvas.Solid(Disc(50, 49, 39).Edge(9) + Line("M24 23L76 75", 7), Tone.Red, 0, 2);
    }

    static void Clapperboard(SKCanvas canvas)
    {
        canvas.Solid(Box(12, 38, 78, 52, 9), Tone.Purple);
        canvas.Fill(GlyphArt.Play.Scale(0.42f).Move(0, 13), SKColors.White);
        var arm = Box(11, 22, 78, 15, 4).Turn(-12, 12, 37);
        canvas.Solid(arm, Tone.White, 3, 2);
        // Stripes are moved along the level arm first and turned afterwards, with the arm's own
        // angle and pivot. Changing one turn without the other would slide them off the arm.
        for (var stripe = 0; stripe < 3; stripe++)
            canvas.Fill(Svg("M26 22H38L31 37H19Z").Move(23 * stripe, 0).Turn(-12, 12, 37), Tone.Navy.Mid);
    }

    static void Tile(SKCanvas canvas, Tone tone, Figure glyph)
    {
        canvas.Solid(Box(8, 7, 84, 84, 24), tone, 3, 5);
        canvas.Gloss(Box(8, 7, 84, 84, 24), 0.25f);
        // The dark copy stays 3 units below the white one and gives the glyph a raised edge.
        canvas.Fill(glyph.Scale(0.58f), tone.Dark);
        canvas.Fill(glyph.Scale(0.58f).Move(0, -3), SKColors.White);
    }
}
