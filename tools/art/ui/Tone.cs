/*
 * Holds the shared palette as triples that run from light to dark, so a painter can shade a shape
 * from a single argument. Each number is alpha, red, green and blue, one byte each, and SKColor
 * converts it implicitly. Palette entries are opaque; painters that need transparency derive it
 * with WithAlpha. A new tone should keep the order, since gradients rely on it.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>One colour of the palette as it looks lit, plain and shaded.</summary>
readonly record struct Tone(SKColor Light, SKColor Mid, SKColor Dark)
{
    /// <summary>The colour of every outline.</summary>
    public static readonly SKColor Ink = 0xff0a1533;

    public static readonly Tone Gold = new(0xfffff09a, 0xffffc53d, 0xffe08410);
    /// <summary>
    /// The light amber equals the middle gold, so amber details on gold look like its next darker
    /// step.
    /// </summary>
    public static readonly Tone Amber = new(0xffffc53d, 0xfff09a1a, 0xffb85f08);
    public static readonly Tone Orange = new(0xffffb03a, 0xffff7420, 0xffd23a12);
    public static readonly Tone Red = new(0xffff8d80, 0xffff4747, 0xffbd1c3a);
    public static readonly Tone Wine = new(0xffd8304a, 0xffa81834, 0xff70102c);
    public static readonly Tone Green = new(0xff94f58c, 0xff3ecf5c, 0xff17903f);
    public static readonly Tone Sky = new(0xff9be2ff, 0xff38b6ff, 0xff1a74d8);
    public static readonly Tone Blue = new(0xff58a0ff, 0xff2b6ff0, 0xff1a41ad);
    public static readonly Tone Purple = new(0xffd09aff, 0xff9a4dff, 0xff5e25c4);
    public static readonly Tone Pink = new(0xffff9ccf, 0xffff4a9e, 0xffbf1d74);
    /// <summary>
    /// The dark of white is a pale blue, which lets white shapes still show shading.
    /// </summary>
    public static readonly Tone White = new(0xffffffff, 0xfff3f7ff, 0xffadbfe8);
    public static readonly Tone Steel = new(0xffe3ebff, 0xffa9bdf0, 0xff6479b5);
    public static readonly Tone Slate = new(0xff8494c0, 0xff66779f, 0xff46547f);
    public static readonly Tone Navy = new(0xff2c4890, 0xff17306b, 0xff0d1b3d);
    public static readonly Tone Skin = new(0xffffdcba, 0xfff7bd8d, 0xffd68c5c);
}
