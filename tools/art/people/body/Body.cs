/*
 * Describes shirt, limbs, gloves and boots as lofts over level slices, and says which bones move
 * each point. Parts hands them out as BodyPart recipes, from which BodyPart.Join makes the mesh.
 * Paired parts are modelled on the right side only, and Join mirrors them and swaps their bones
 * for the left twins, so their skin functions name right bones alone. Heights here have to keep in
 * step with the joints in Anatomy, or the limbs would bend in the wrong place.
 */
using static FreeKick.Art.Joint;

namespace FreeKick.Art;

/// <summary>The shape of an athlete from the neck down, in metres.</summary>
static class Body
{
    /// <summary>
    /// Heights where one garment or part gives way to the next. Neighbours overlap there: the bare
    /// leg starts at 0.72, above the shorts' hem, and ends at 0.43, below the top of the sock.
    /// </summary>
    public const float ShirtHem = 0.965f, ShortsHem = 0.665f, SleeveHem = 1.265f, SockTop = 0.455f, Wrist = 0.9f;

    const float Arm = Anatomy.Shoulder, Leg = Anatomy.Hip;

    static readonly Loft Shirt = new(
        new(1.548f, 0.056f, 0.044f, -0.072f), new(1.518f, 0.122f, 0.066f, -0.088f), new(1.468f, 0.2f, 0.082f, -0.092f),
        new(1.38f, 0.192f, 0.122f, -0.11f), new(1.27f, 0.17f, 0.122f, -0.106f), new(1.15f, 0.15f, 0.106f, -0.09f),
        new(1.05f, 0.162f, 0.11f, -0.104f), new(ShirtHem, 0.18f, 0.12f, -0.126f)) { Roundness = 0.85f };

    /// <summary>
    /// The shoulder that both sleeves share, closed to a point at the top by a radius of 0. Static
    /// fields are filled in the order of the text, so this has to stay above the sleeves that
    /// spread it.
    /// </summary>
    static readonly Slice[] Deltoid =
        [Slice.Round(1.508f, 0, Arm - 0.09f), new(1.468f, 0.07f, 0.064f, -0.07f, Arm - 0.036f),
            new(1.39f, 0.063f, 0.068f, -0.07f, Arm)];

    static readonly Loft ShortSleeve = new([.. Deltoid, new(SleeveHem, 0.057f, 0.064f, -0.062f, Arm)]);

    static readonly Loft LongSleeve = new(
    [
        .. Deltoid, new(1.28f, 0.055f, 0.062f, -0.058f, Arm), Slice.Round(1.16f, 0.047f, Arm, -0.003f),
        Slice.Round(1.07f, 0.05f, Arm), Slice.Round(Wrist + 0.02f, 0.034f, Arm),
    ]);

    static readonly Loft BareArm = new(
        new(1.3f, 0.05f, 0.057f, -0.054f, Arm), new(1.22f, 0.046f, 0.053f, -0.046f, Arm),
        Slice.Round(1.155f, 0.04f, Arm, -0.003f),
        Slice.Round(1.08f, 0.045f, Arm), new(Wrist - 0.01f, 0.023f, 0.028f, -0.028f, Arm));

    /// <summary>
    /// Thin in x and broad in z, as the flat of the hand faces the thigh; the thumb lies to the
    /// front.
    /// </summary>
    static readonly Loft Palm = new(
        new(0.93f, 0.022f, 0.026f, -0.026f, Arm), new(0.86f, 0.024f, 0.043f, -0.04f, Arm), new(0.8f, 0.02f, 0.047f, -0.044f, Arm),
        new(0.745f, 0.015f, 0.039f, -0.034f, Arm - 0.014f), new(0.722f, 0, 0.02f, -0.008f, Arm - 0.027f)) { Roundness = 0.8f };

    static readonly Loft Thumb = new(
        Slice.Round(0.885f, 0.016f, Arm - 0.004f, 0.018f), Slice.Round(0.825f, 0.015f, Arm - 0.016f, 0.054f),
        Slice.Round(0.785f, 0.002f, Arm - 0.024f, 0.07f));

    /// <summary>
    /// The right half. At the top it is centred on 0.055 and 0.085 wide to each side, so it reaches
    /// 0.03 past the middle and overlaps its mirrored twin.
    /// </summary>
    static readonly Loft Shorts = new(
        new(1.03f, 0.085f, 0.09f, -0.086f, 0.055f), new(0.93f, 0.103f, 0.108f, -0.122f, 0.072f),
        new(0.8f, 0.098f, 0.106f, -0.106f, Leg), new(ShortsHem, 0.092f, 0.1f, -0.092f, Leg + 0.006f));

    static readonly Loft Knee = new(
        new(0.72f, 0.083f, 0.091f, -0.082f, Leg + 0.003f), new(0.6f, 0.069f, 0.078f, -0.06f, Leg),
        new(0.52f, 0.055f, 0.066f, -0.05f, Leg), new(0.43f, 0.05f, 0.048f, -0.056f, Leg));

    static readonly Loft Sock = new(
        new(SockTop, 0.057f, 0.059f, -0.062f, Leg), new(0.36f, 0.064f, 0.058f, -0.082f, Leg),
        new(0.24f, 0.048f, 0.049f, -0.054f, Leg),
        new(0.14f, 0.035f, 0.035f, -0.041f, Leg), new(0.055f, 0.037f, 0.05f, -0.048f, Leg));

    // Modelled toe down and then laid flat, so that a slice's front is the instep.
    static readonly Loft Boot = new(
        new(0.072f, 0, 0.05f, 0.03f, Leg), new(0.052f, 0.039f, 0.098f, 0, Leg), new(-0.035f, 0.045f, 0.108f, 0, Leg),
        new(-0.12f, 0.051f, 0.066f, 0, Leg + 0.003f), new(-0.182f, 0.036f, 0.046f, 0.003f, Leg),
        new(-0.207f, 0, 0.026f, 0.014f, Leg - 0.005f)) { Roundness = 0.7f };

    /// <summary>
    /// The middle is a u of the shirt: 0.5 is the front and 0 the back. The second number is the
    /// share of a turn to either side, so this one covers a tenth of the way round.
    /// </summary>
    public static BodyPart FrontNumber { get; } = Print(0.5f, 0.05f, 1.36f, 1.2f);
    public static BodyPart BackNumber { get; } = Print(0, 0.092f, 1.43f, 1.17f);

    /// <summary>A keeper wears long sleeves and gloves.</summary>
    public static IEnumerable<BodyPart> Parts(bool keeper)
    {
        var glove = keeper ? 1.36f : 1;
        yield return new(Patch.Shirt, Shirt, 12, Trunk);
        yield return new(Patch.Sleeve, keeper ? LongSleeve : ShortSleeve, 7, Elbow, true);
        // A keeper's long sleeves reach his gloves, so he has no bare arms.
        if (!keeper)
            yield return new(Patch.Arm, BareArm, 6, Elbow, true);
        yield return new(Patch.Hand, (u, v) => Gloved(Palm.At(u, v), glove), 6, Palm.Spans, Rigid(HandR), true);
        yield return new(Patch.Thumb, (u, v) => Gloved(Thumb.At(u, v), glove), 4, Thumb.Spans, Rigid(HandR), true);
        yield return new(Patch.Shorts, Shorts, 8, point => Between(Hips, 1.02f, ThighR, 0.8f, point.Y), true);
        yield return new(Patch.Leg, Knee, 8, Calf, true);
        yield return new(Patch.Sock, Sock, 8, Calf, true);
        yield return new(Patch.Boot, (u, v) => LaidFlat(Boot.At(u, v)), 6, Boot.Spans, Rigid(FootR), true);
    }

    /// <summary>
    /// Both places hold the same bone, so blending them changes nothing.
    /// </summary>
    public static Func<Vector3, BoneBlend> Rigid(Joint joint) => _ => new BoneBlend((ushort)joint, (ushort)joint, 1);

    /// <summary>Wholly the one bone at its own mark and wholly the other at the other's, with a smooth change between.</summary>
    public static BoneBlend Between(Joint one, float oneAt, Joint other, float otherAt, float at) =>
        new((ushort)one, (ushort)other, Shading.Ramp(otherAt, oneAt, at));

    /// <summary>
    /// The shirt isn't paired, so the side is chosen here by the sign of X. Near the shoulders the
    /// pull passes from chest to clavicle with the distance from the middle, and it takes hold
    /// further out the lower the point is: wholly at 0.2 for a height of 1.46, but at 0.24 for
    /// 1.38.
    /// </summary>
    static BoneBlend Trunk(Vector3 point) => point.Y switch
    {
        > 1.33f => Between(Chest, 0.06f, point.X > 0 ? ClavicleR : ClavicleL, 0.2f + (1.46f - point.Y) / 2, MathF.Abs(point.X)),
        > 1.14f => Between(Chest, 1.34f, Spine, 1.14f, point.Y),
        _ => Between(Spine, 1.16f, Hips, 1, point.Y),
    };

    /// <summary>
    /// The lower change is centred on the elbow joint: 1.155 is halfway between 1.215 and 1.095.
    /// </summary>
    static BoneBlend Elbow(Vector3 point) =>
        point.Y > 1.42f ? Between(ClavicleR, 0.13f, UpperArmR, 0.24f, point.X) : Between(UpperArmR, 1.215f, ForearmR, 1.095f,
            point.Y);

    /// <summary>
    /// One function serves knee and ankle. From 0.46 down to 0.14 the shin has all the weight, so
    /// switching at 0.3 makes no jump.
    /// </summary>
    static BoneBlend Calf(Vector3 point) =>
        point.Y > 0.3f ? Between(ThighR, 0.59f, ShinR, 0.46f, point.Y) : Between(ShinR, 0.14f, FootR, 0.06f, point.Y);

    static Vector3 Gloved(Vector3 point, float size)
    {
        var wrist = new Vector3(Arm, Wrist, 0);
        // Scales about the wrist, so the glove stays on the arm. A size of 1.36 makes the hand
        // about 1.6 times as thick, 1.48 times as broad and 1.18 times as long; a size of 1
        // changes nothing.
        return wrist + (point - wrist) * new Vector3(size * (1 + (size - 1) / 2), 1 + (size - 1) / 2,
            size * (1 + (size - 1) / 4));
    }

    /// <summary>
    /// A quarter turn about x, not a mirroring, so the faces still point outwards. The toe,
    /// modelled at y = -0.207, ends up at z = 0.207, and a slice's back becomes the sole.
    /// </summary>
    static Vector3 LaidFlat(Vector3 point) => new(point.X, point.Z, -point.Y);

    /// <summary>A piece of the shirt, lifted off it a little, to carry a number.</summary>
    static BodyPart Print(float middle, float halfTurn, float top, float bottom) => new(Patch.Shirt, (u, v) =>
    {
        // Down turns heights into the shirt's own v. For the back, u runs below 0, which is fine
        // because a loft repeats with each turn.
        var point = Shirt.At(middle + (2 * u - 1) * halfTurn, Shirt.Down(float.Lerp(top, bottom, v)));
        // Moves the print 5 mm forwards on the chest and backwards on the back, so that it doesn't
        // lie in the shirt. Trunk ignores z, so the print still moves with the cloth beneath it.
        return point with { Z = point.Z + MathF.CopySign(0.005f, point.Z) };
    }, 4, 3, Trunk);
}
