namespace FreeKick.Art;

enum Beard { None, Stubble, Moustache, Goatee, Full }

/// <summary>A man's own colouring, written 0xRRGGBB.</summary>
sealed record Person(uint Skin, uint Hair, Beard Beard, uint Eyes = 0x4a2f1d);
