/*
 * Holds the fixed looks as tables that are built once, with Flag as a shorthand for the countries.
 * A keeper's entry joins a name, a kit and one man, a team's joins a kit and several men, and a
 * country has a kit alone. Arguments go by position: shirt, pattern, print, trim, shorts, socks,
 * boots for a kit, and skin, hair, beard, eyes for a person. The colours are all plain uint, so
 * the compiler won't notice two that are swapped. Pattern names come from the using static, and a
 * constant of the same name in this class would hide one.
 */
using static FreeKick.Art.KitPattern;

namespace FreeKick.Art;

/// <summary>Everyone who plays, and what they wear.</summary>
static class Wardrobe
{
    /// <summary>
    /// Written 0xRRGGBB without alpha, so Red is 232, 50, 60. Black and White stop short of the
    /// ends of the range, which leaves the painters some room to darken the one and lighten the
    /// other.
    /// </summary>
    const uint White = 0xf8f9fc, Black = 0x23262f, Navy = 0x182a5e, Blue = 0x2462d8, Sky = 0x62bdf5, Red = 0xe8323c;
    /// <summary>
    /// KitPainter compares trim with shorts and socks by exact number to decide when piping needs
    /// another colour. Using one constant for both makes that match work; two nearly equal shades
    /// would count as different.
    /// </summary>
    const uint Wine = 0x9a1f3a, Green = 0x14914a, Yellow = 0xffd42e, Orange = 0xff7f1f, Gold = 0xf5bd3a, Lime = 0xc6f531;
    /// <summary>
    /// As boots, a bright colour such as Pink, whose parts add up to about 1.95, gets dark details
    /// from KitPainter.Boot, while Black, at about 0.47, gets white ones.
    /// </summary>
    const uint Pink = 0xff4fa3, Purple = 0x7d3fe0, Teal = 0x14d3c4, Mint = 0x5cf2a0;

    /// <summary>
    /// Blush, shadows and lips are all products of this one colour, so changing it moves them
    /// together. Fair, for instance, gives lips of about 210, 129, 103.
    /// </summary>
    const uint Fair = 0xe9b897, Peach = 0xe0a67e, Olive = 0xd09868, Tan = 0xbd8257, Brown = 0x96603e, Deep = 0x74492f;
    /// <summary>
    /// The hair colour also makes the beard, and the brows in a darker shade.
    /// </summary>
    const uint Jet = 0x201b1c, Dark = 0x3d2a1f, Chestnut = 0x6b4226, Ginger = 0xb85a26, Blond = 0xd9b160, Silver = 0xc9ccd4;
    /// <summary>
    /// Given only where a man's eyes differ from the brown that Person has by default.
    /// </summary>
    const uint BlueEyes = 0x3f7fb8, GreenEyes = 0x4f8a55;

    /// <summary>Loud colours, unlike the dark net and unlike skin. The last two are for the higher levels.</summary>
    public static readonly (string Name, Kit Kit, Person Person)[] Keepers =
    [
        ("nomal", new(Yellow, Chevron, Orange, Black, Black, Yellow, Orange), new(Peach, Dark, Beard.Stubble)),
        ("nomal1", new(Teal, Yoke, White, Navy, White, Teal, Pink), new(Brown, Jet, Beard.Goatee)),
        ("nomal2", new(Orange, Fade, Wine, Black, Black, Orange, Lime), new(Fair, Blond, Beard.None, BlueEyes)),
        ("nomal3", new(Pink, Zigzag, Purple, White, Purple, Pink, Yellow), new(Olive, Jet, Beard.Moustache)),
        ("nomal4", new(Sky, Bar, White, Navy, Navy, Sky, Orange), new(Deep, Jet, Beard.None)),
        ("nomal5", new(Lime, Sash, Black, Black, Black, Lime, Blue), new(Fair, Ginger, Beard.Full, GreenEyes)),
        ("nomal6", new(White, Fade, Blue, Blue, Blue, White, Red), new(Tan, Dark, Beard.Full)),
        ("nomal7", new(0xb583ff, Chevron, Yellow, Yellow, Purple, 0xb583ff, Yellow), new(Peach, Chestnut, Beard.None, GreenEyes)),
        ("nomal8", new(Mint, Checks, Green, White, Black, Mint, Orange), new(Olive, Chestnut, Beard.Stubble)),
        ("LV2", new(Red, Flames, Yellow, Black, Black, Red, Yellow), new(Tan, Jet, Beard.Goatee)),
        ("LV3", new(Gold, Flames, Black, White, Black, Gold, Gold), new(Tan, Silver, Beard.Full)),
    ];

    /// <summary>The kicker looks. Each has a man for every <see cref="Haircut"/>.</summary>
    public static readonly (Kit Kit, Person[] Men)[] Teams =
    [
        (new(Red, Bar, 0xc41f30, White, White, Red, Black),
            [new(Peach, Chestnut, Beard.None), new(Brown, Jet, Beard.Goatee), new(Tan, Jet, Beard.Full),
                new(Fair, Blond, Beard.None, BlueEyes)]),
        (new(Blue, Stripes, Navy, Yellow, Navy, Blue, Lime),
            [new(Fair, Ginger, Beard.Stubble, GreenEyes), new(Brown, Jet, Beard.None), new(Peach, Dark, Beard.Stubble),
                new(Olive, Jet, Beard.Full)]),
        (new(Yellow, Chevron, Black, Black, Black, Yellow, Pink),
            [new(Tan, Jet, Beard.None), new(Peach, Chestnut, Beard.Moustache), new(Deep, Jet, Beard.Goatee),
                new(Fair, Dark, Beard.None)]),
        (new(Purple, Fade, Pink, White, White, Purple, Orange),
            [new(Olive, Dark, Beard.Goatee), new(Deep, Jet, Beard.None), new(Brown, Blond, Beard.None),
                new(Fair, Blond, Beard.Stubble, BlueEyes)]),
        (new(White, Sash, Gold, Navy, Navy, White, Gold),
            [new(Olive, Jet, Beard.Full), new(Fair, Ginger, Beard.None, GreenEyes), new(Deep, Jet, Beard.Stubble),
                new(Peach, Dark, Beard.None)]),
    ];

    /// <summary>Strips of our own in the colours of each country's flag.</summary>
    public static readonly Dictionary<string, Kit> Countries = new()
    {
        ["Brazil"] = Flag(Green, Chevron, Yellow, Blue), ["Croatia"] = Flag(White, Bar, Red, Blue),
        ["Mexico"] = Flag(Green, Sash, White, Red), ["Cameroon"] = Flag(Green, Halves, Red, Yellow),
        ["Spain"] = Flag(Red, Bar, Yellow, Wine), ["Netherlands"] = Flag(Orange, Fade, White, Blue),
        ["Chile"] = Flag(Red, Yoke, White, Blue), ["Australia"] = Flag(Navy, Zigzag, Yellow, Green),
        ["Colombia"] = Flag(Yellow, Fade, Red, Blue), ["Greece"] = Flag(Blue, Hoops, White, White),
        ["CoteDivoire"] = Flag(Orange, Sash, White, Green), ["Japan"] = Flag(White, Fade, Red, Red),
        ["Uruguay"] = Flag(White, Hoops, Sky, Navy), ["CostaRica"] = Flag(Blue, Bar, Red, White),
        ["England"] = Flag(White, Chevron, Red, Navy), ["Italy"] = Flag(Green, Halves, White, Red),
        ["Switzerland"] = Flag(Red, Pinstripes, White, Red), ["Ecuador"] = Flag(Yellow, Sash, Blue, Red),
        ["France"] = Flag(Blue, Halves, White, Red), ["Honduras"] = Flag(Sky, Bar, White, Blue),
        ["Argentina"] = Flag(Sky, Chevron, White, White), ["BosniaAndHerzegovina"] = Flag(Blue, Sash, Yellow, Blue),
        ["Iran"] = Flag(White, Yoke, Green, Red), ["Nigeria"] = Flag(Green, Stripes, White, Green),
        ["Germany"] = Flag(Black, Bar, Red, Yellow), ["Portugal"] = Flag(Wine, Yoke, Green, Wine),
        ["Ghana"] = Flag(Yellow, Zigzag, Red, Green), ["USA"] = Flag(White, Pinstripes, Red, Navy),
        ["Belgium"] = Flag(Black, Stripes, Yellow, Red), ["Algeria"] = Flag(White, Halves, Green, Red),
        ["Russia"] = Flag(White, Bar, Blue, Red), ["Korea"] = Flag(White, Sash, Red, Blue),
        ["None"] = Flag(White, Plain, Black, Black),
    };

    /// <summary>
    /// The print doubles as trim and the shirt's colour as socks, and the boots keep Kit's default.
    /// Spain becomes a red shirt with a yellow bar and yellow trim, wine shorts and red socks. The
    /// print matters even with Plain, since it still colours collar, cuffs and piping. Keys of
    /// Countries are matched exactly, capitals included, and "None" is an ordinary entry that has
    /// to be asked for by name.
    /// </summary>
    static Kit Flag(uint shirt, KitPattern pattern, uint print, uint shorts) => new(shirt, pattern, print, print, shorts, shirt);
}
