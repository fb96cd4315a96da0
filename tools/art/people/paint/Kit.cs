namespace FreeKick.Art;

enum KitPattern { Plain, Stripes, Pinstripes, Hoops, Bar, Sash, Chevron, Halves, Checks, Fade, Zigzag, Yoke, Flames }

/// <summary>A strip. Colours are written 0xRRGGBB.</summary>
/// <param name="Shirt">The shirt's ground.</param>
/// <param name="Pattern">What is printed on it.</param>
/// <param name="Print">The colour of the print.</param>
/// <param name="Trim">Collar, cuffs and piping.</param>
/// <param name="Shorts">The shorts.</param>
/// <param name="Socks">The socks.</param>
/// <param name="Boots">The boots, and a keeper's gloves' backs.</param>
sealed record Kit(uint Shirt, KitPattern Pattern, uint Print, uint Trim, uint Shorts, uint Socks, uint Boots = 0x20242e);
