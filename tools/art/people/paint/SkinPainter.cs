/*
 * Works out the colour of bare skin, hair and gloves point by point, as KitPainter does for cloth.
 * Most parts pass the skin to Shadowed with a depth built from height and normal, while Strands
 * supplies the hair for scalp, beard and the separate hair alike. The face comes from a
 * FacePainter that this class creates, consults in Head and disposes of, so no head may be painted
 * after Dispose. Null gloves mean bare hands.
 */
using static FreeKick.Art.Shading;

namespace FreeKick.Art;

/// <summary>Paints whatever a kit leaves bare, and a keeper's gloves.</summary>
sealed class SkinPainter(Person person, Haircut haircut, Color? gloves) : IDisposable
{
    static readonly Color Flush = new(1, 0.8f, 0.76f), Shade = new(0.62f, 0.5f, 0.48f), Latex = Color.Hex(0xf6f7fb);

    readonly Color skin = Color.Hex(person.Skin), hair = Color.Hex(person.Hair);
    readonly FacePainter face = new(person);

    public Color Head(Spot spot)
    {
        var side = MathF.Abs(spot.X);
        var cheek = Glow(new Vector2(side - 0.055f, spot.Y - 1.66f).Length(), 0.028f) * Over(spot.Z);
        var colour = Shadowed(skin.Under(skin * Flush, 0.55f * cheek), 0.7f * Ramp(-0.4f, -0.95f, spot.Normal.Y));
        // The face goes over the whiskers, so that a full beard does not bury the mouth. The
        // scalp's hair comes last.
        colour = face.Over(colour.Under(Strands(spot), Whiskers(spot, side)), spot.Point);

        var sideburn = Band(spot.Z, 0.018f, 0.009f) * Over(spot.Y - 1.678f);
        var scalp = MathF.Max(Over(spot.Y - Skull.Hairline(spot.Turn) + 0.005f), sideburn);
        // Cropped and Quiff let skin through at the sides: coverage is 0.62 up to height 1.7 and
        // rises to 0.95 at 1.78.
        var thickness = haircut is Haircut.Cropped or Haircut.Quiff ? 0.62f + 0.33f * Ramp(1.7f, 1.78f, spot.Y) : 1;
        return colour.Under(Strands(spot), scalp * thickness);
    }

    public Color Hair(Spot spot) => Strands(spot).Under(Color.White, 0.07f * Glow(spot.Normal.Y - 0.6f, 0.2f));

    public Color Neck(Spot spot) => Shadowed(skin, 0.15f + 0.6f * Ramp(1.53f, 1.59f, spot.Y) * Ramp(-0.06f, 0.02f, spot.Z));

    public Color Nose(Spot spot) =>
        Shadowed(skin.Under(skin * Flush, 0.4f * Ramp(1.7f, 1.66f, spot.Y)), Ramp(1.658f, 1.646f, spot.Y));

    public Color Ear(Spot spot) =>
        Shadowed(skin.Under(skin * Flush, 0.5f), Glow(new Vector2(spot.Y - 1.686f, spot.Z + 0.008f).Length(), 0.012f));

    /// <summary>
    /// The sleeve's shadow starts 4 cm below its hem and is full 1 cm above it, so the arm is
    /// already dark where it enters the cloth.
    /// </summary>
    public Color Arm(Spot spot) =>
        Shadowed(skin, 0.6f * Ramp(Body.SleeveHem - 0.04f, Body.SleeveHem + 0.01f, spot.Y) + 0.25f * Ramp(0, -1, spot.Normal.X));

    public Color Leg(Spot spot)
    {
        // Two shaded lines, below and above, leave the kneecap light between them, and the normal
        // keeps them to the front.
        var kneecap = Ramp(0.3f, 0.9f, spot.Normal.Z) * (Glow(spot.Y - 0.485f, 0.014f) + 0.6f * Glow(spot.Y - 0.565f, 0.014f));
        return Shadowed(skin, 0.75f * Ramp(Body.ShortsHem - 0.07f, Body.ShortsHem + 0.02f, spot.Y) + 0.3f * kneecap);
    }

    public Color Hand(Spot spot)
    {
        // Dark lines part the fingers below the knuckles, 21 mm apart on a bare hand and 31 mm on
        // a glove, fading out between 0.79 and 0.815.
        var gaps = Bands(spot.Z - 0.002f, gloves == null ? 0.021f : 0.031f, 0.14f) * Ramp(0.815f, 0.79f, spot.Y);
        if (gloves is not { } back)
            return Shadowed(skin, 0.8f * gaps + 0.1f);

        var glove = Latex.Under(back, Over(spot.Normal.X) * Band(spot.Y, 0.83f, 0.03f)).Under(back, Over(spot.Y - 0.885f));
        return glove.Shaded(1 - 0.45f * gaps);
    }

    public Color Thumb(Spot spot) => gloves == null ? Shadowed(skin, 0.1f) : Latex;

    public void Dispose() => face.Dispose();

    /// <summary>
    /// Depth 0 leaves the colour alone and 1 multiplies it fully by Shade, which takes least from
    /// red and so keeps shadows warm.
    /// </summary>
    static Color Shadowed(Color colour, float depth) => colour.Under(colour * Shade, depth);

    Color Strands(Spot spot)
    {
        // Equal factors give an even speckle. Unequal ones give noise that changes fast across X
        // and slowly along Y and Z, which reads as strands.
        var grain = haircut is Haircut.Curls or Haircut.Cropped ? new Vector3(130) : new Vector3(170, 28, 28);
        var light = Noise(spot.Point * grain);
        return hair.Shaded(0.95f + 0.2f * light).Under(Color.White, 0.03f * light);
    }

    float Whiskers(Spot spot, float side)
    {
        // The beard's upper edge climbs with the square of the distance from the centre: 1.606 at
        // the chin, about 1.63 at 0.05 to the side.
        var jaw = Ramp(0.006f, -0.006f, spot.Y - 1.606f - side * side * 9.5f) * Ramp(0, 0.012f, spot.Z);
        var lip = Band(spot.Y + side * side * 12, 1.638f, 0.006f) * Over(0.034f - side) * Over(spot.Z);
        return person.Beard switch
        {
            Beard.Stubble => 0.28f * MathF.Max(jaw, lip),
            Beard.Moustache => MathF.Max(0.15f * jaw, 0.9f * lip),
            Beard.Goatee => 0.88f * MathF.Max(jaw * Over(0.028f - side), lip),
            Beard.Full => 0.9f * MathF.Max(jaw, lip),
            _ => 0,
        };
    }
}
