/*
 * Builds the interface's signs as single figures and saves each as a white picture under its
 * dictionary key. Holes are cut out of the shape, not painted over it, so whatever lies behind
 * shows through them. The public figures are built afresh at each read and can be reused in other
 * drawings.
 */
using SkiaSharp;
using static FreeKick.Art.Figure;

namespace FreeKick.Art;

/// <summary>The white signs on buttons and bars, which the game tints.</summary>
static class GlyphArt
{
    public static Figure Play => Svg("M32 19L80 50L32 81Z").Grow(7);
    public static Figure Plus => Line("M50 19V81", 19) + Line("M19 50H81", 19);
    public static Figure Download => Line("M50 14V58M31 42L50 61L69 42", 13) + Line("M15 66V84H85V66", 12);
    public static Figure Keyhole => Disc(50, 61, 7) + Line("M50 63V75", 7);

    public static void Make()
    {
        // The key becomes the picture's file name, so renaming one renames the output.
        foreach (var (name, glyph) in Glyphs())
            Brushwork.Square(name, 144, canvas => canvas.Fill(glyph, SKColors.White));
    }

    static Dictionary<string, Figure> Glyphs()
    {
        // Arrow and chevron both point right; the other directions come from mirroring or from
        // clockwise turns. Sums and cuts in the table run from left to right, so a part added
        // after a cut stays whole, like the lid of the trash can.
        var arrow = Line("M18 50H80", 15) + Line("M54 22L82 50L54 78", 15);
        var chevron = Line("M37 18L69 50L37 82", 17);
        return new()
        {
            ["home"] = Svg("M50 13L89 49H78V85H22V49H11Z").Grow(4) - Box(40, 59, 20, 40, 6),
            ["retry"] = Line("M77 68A31 31 0 1 1 70 29", 14) + Svg("M86 15V45H56Z").Grow(3),
            ["pause"] = Box(21, 15, 22, 70, 7) + Box(57, 15, 22, 70, 7),
            ["play"] = Play,
            ["next"] = Svg("M14 24L46 50L14 76Z").Grow(5) + Svg("M54 24L86 50L54 76Z").Grow(5),
            ["back"] = arrow.Mirror(),
            ["close"] = Line("M23 23L77 77", 17) + Line("M77 23L23 77", 17),
            ["check"] = Line("M17 53L40 76L84 26", 17),
            ["plus"] = Plus,
            ["gear"] = Disc(50, 50, 33) + All(Enumerable.Range(0, 8).Select(i => Box(41, 6, 18, 22, 5).Turn(45 * i)))
                - Disc(50, 50, 14),
            ["music"] = Svg("M34 21L84 10V70H78V30L40 38V77H34Z").Grow(2) + Oval(27, 77, 15, 12.5f) + Oval(71, 69, 15, 12.5f),
            ["speaker"] = Svg("M11 39H26L47 20V80L26 61H11Z").Grow(4) + Line("M63 37Q72 50 63 63M76 24Q97 50 76 76", 9),
            ["slash"] = Line("M14 14L86 86", 10),
            ["globe"] = Disc(50, 50, 39).Edge(8) + Oval(50, 50, 17, 39).Edge(6.5f) + Line("M15 37H85M15 63H85", 6.5f),
            ["help"] = Line("M31 32C31 8 70 8 70 32C70 47 50 45 50 61", 15) + Disc(50, 84, 9.5f),
            ["lock"] = Line("M32 46V31A18 18 0 0 1 68 31V46", 11) + Box(16, 42, 68, 50, 12) - Keyhole,
            ["shirt"] = Svg("M33 15Q50 32 67 15L92 31L82 48L72 43V86H28V43L18 48L8 31Z").Grow(3),
            ["ball_glyph"] = Ball(),
            ["star_glyph"] = Star(50, 54, 42, 20).Grow(4),
            ["more"] = All(Enumerable.Range(0, 4).Select(i => Box(12, 12, 34, 34, 10).Turn(90 * i))),
            ["ranking"] = Box(8, 42, 25, 46, 5) + Box(37.5f, 14, 25, 74, 5) + Box(67, 56, 25, 32, 5),
            ["trash"] = Svg("M26 39H74L70 87H30Z").Grow(4) - Line("M41 48L42 78M59 48L58 78", 7)
                + Line("M18 24H82", 10) + Box(37, 9, 26, 16, 6),
            ["shield"] = Svg("M50 10Q66 21 83 21C85 58 74 78 50 90C26 78 15 58 17 21Q34 21 50 10Z").Grow(3)
                - Line("M34 49L46 61L67 37", 10),
            ["mail"] = Box(7, 19, 86, 62, 11) - Line("M17 32L50 56L83 32", 7.5f),
            ["arrow_right"] = chevron,
            ["arrow_down"] = chevron.Turn(90),
            ["arrow_left"] = chevron.Turn(180),
        };
    }

    static Figure Ball()
    {
        // The pentagon has a corner straight up, and the five spokes, 72 degrees apart, each leave
        // from a corner.
        var pentagon = Polygon(Enumerable.Range(0, 5).Select(i => Around(50, 50, 17, 72 * i)));
        // Turned upside down, the pentagon has its lowest corner at y = 67. Moving it up by 43
        // puts that corner at 24, on the spoke that ends at 20, so the two join.
        var spoke = Line("M50 35V20", 3.5f) + pentagon.Turn(180).Move(0, -43);
        var patches = pentagon + All(Enumerable.Range(0, 5).Select(i => spoke.Turn(72 * i)));
        // Clipping the patches to radius 39 before the cut leaves an unbroken white rim 5 wide.
        return Disc(50, 50, 44) - (patches & Disc(50, 50, 39));
    }
}
