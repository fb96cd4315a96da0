/*
 * Names the kits: Wall.setWallUniform builds a texture path from the member's name, so renaming
 * one changes which texture is requested.
 */
namespace FreeKick.Game;

/// <summary>The countries whose colours the wall can wear.</summary>
public enum Country
{
    Brazil, Croatia, Mexico, Cameroon, Spain, Netherlands, Chile, Australia,
    Colombia, Greece, CoteDivoire, Japan, Uruguay, CostaRica, England, Italy,
    Switzerland, Ecuador, France, Honduras, Argentina, BosniaAndHerzegovina, Iran, Nigeria,
    Germany, Portugal, Ghana, USA, Belgium, Algeria, Russia, Korea,
    None,
}
