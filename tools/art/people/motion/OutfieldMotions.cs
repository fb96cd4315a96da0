/*
 * Supplies the named clips of the outfield players: idle loops, jumps, braced blocks and the falls
 * borrowed from Tumbles. All varies the Guard pose into a few ways of covering up and hands them
 * to Jump or Brace, which add the timing. Both start from Guard and finish in LookingBack, so
 * those clips share their first and last poses whatever happens between. Fidget and Wait are loops
 * computed from the phase instead of from keys.
 */
namespace FreeKick.Art;

/// <summary>The moves of the men in the wall, and the kicker's wait in the lobby.</summary>
static class OutfieldMotions
{
    static readonly Vector3 OnChest = new(-0.22f, -0.1f, 0.19f), OverFace = new(-0.14f, 0.13f, 0.2f),
        Tucked = new(0.25f, -1, 0.1f);

    static readonly Pose Guard = new()
    {
        Hips = new(0, 0.965f, 0), Bend = new(5, 0, 0), Look = new(-3, 0, 0), Palms = new(-0.3f, 0, -1),
        Elbows = new(0.6f, 0, -0.6f),
        RightHand = new(-0.135f, -0.46f, 0.19f), LeftHand = new(-0.135f, -0.47f, 0.155f), Feet = new(0.125f, 0, 0),
    };

    /// <summary>The kicker's stance, hands on hips.</summary>
    public static readonly Pose Proud = new()
    {
        Hips = new(0.025f, 0.965f, 0), Turn = new(0, 6, 3), Bend = new(-3, -4, -5), Look = new(1, -2, 2),
        RightHand = new(0.035f, -0.37f, 0.02f), LeftHand = new(0, -0.37f, 0.02f),
        Palms = new(-1, -0.3f, -0.35f), Elbows = new(1, 0, -0.45f),
        RightFoot = new(0.14f, 0, -0.02f), LeftFoot = new(-0.2f, 0, 0.07f),
    };

    public static IEnumerable<(string Name, Motion Motion)> All()
    {
        // The left hand sits a little lower and nearer the chest than the right, so the two don't
        // fill the same space.
        var hugging = Guard with { RightHand = OnChest, LeftHand = OnChest + new Vector3(0, -0.05f, -0.04f), Elbows = Tucked };
        var hiding = Guard with { Hands = OverFace, Elbows = Tucked, Bend = new(14, 0, 0), Look = new(20, 0, 0) };
        var turned = Guard with
        {
            LeftHand = OverFace, Elbows = Tucked, Turn = new(0, 32, 0), Bend = new(8, 24, 0), Look = new(14, 30, 0),
        };

        yield return ("Standing", Fidget());
        yield return ("Jump01", Jump(Guard with { Look = new(-12, 0, 0) }, 0.48f, 0.02f, 1));
        yield return ("Jump02", Jump(hugging with { Look = new(8, -30, 0) }, 0.42f, 0.16f, -1));
        yield return ("Defance01", Brace(hiding with { Hips = new(0, 0.88f, -0.05f) }, 1));
        yield return ("Defance02", Brace(turned with { Hips = new(0, 0.92f, -0.02f) }, 1));
        yield return ("Defance03", Brace(hugging with { Look = new(10, -35, 0), RightFoot = new(0.06f, 0.3f, 0.06f) }, -1));
        // Turned covers the face with the left hand, so its mirror image covers it with the right
        // and twists the other way.
        yield return ("Defance04", Jump(turned.Mirrored(), 0.26f, 0.08f, -1));
        yield return ("Defance05", Brace(Guard with { Hips = new(0, 1.06f, 0), Bend = new(-6, 0, 0), Look = new(-10, 0, 12),
            Feet = new(0.125f, 0.09f, 0) }, -1));
        yield return ("Defance06", Jump(hiding, 0.3f, 0.12f, 1));
        yield return ("Winded", Tumbles.Winded(Guard));
        yield return ("KnockedDown", Tumbles.BlownOver(Guard, 0));
        yield return ("Idle", Wait());
    }

    static Motion Fidget() => Motion.Cycle(6, phase =>
    {
        // Two sways and three breaths fit the six seconds exactly, so the loop closes.
        float sway = MathF.Sin(phase * MathF.Tau * 2), breath = MathF.Sin(phase * MathF.Tau * 3);
        // The glances centre on 1.8 s and 4.56 s, to opposite sides and well away from the loop's
        // ends. A share of each goes into the hips and chest, so the head doesn't turn alone.
        float glance = 48 * Shading.Glow(phase - 0.3f, 0.06f) - 34 * Shading.Glow(phase - 0.76f, 0.05f);
        // Each foot is lifted once, the right around 2.28 s and the left around 3.72 s, so they
        // take turns.
        float right = Shading.Glow(phase - 0.38f, 0.025f), left = Shading.Glow(phase - 0.62f, 0.025f);
        return Guard with
        {
            Hips = new(0.025f * sway, 0.958f + 0.006f * breath, 0), Turn = new(0, glance * 0.08f, 2 * sway),
            Bend = new(5 - 1.5f * breath, glance * 0.15f, -3 * sway), Look = new(-3, glance, sway),
            RightFoot = new(0.125f, 0.07f * right, 0), LeftFoot = new(-0.125f, 0.07f * left, 0),
        };
    });

    static Motion Jump(Pose aloft, float height, float tuck, int side)
    {
        const float TakeOff = 0.17f;
        // The time to rise to the height under gravity, and the same again to come down. A height
        // of 0.48 gives 0.31 s, so the top comes at about 0.48 s and the landing at about 0.80 s.
        var rise = MathF.Sqrt(2 * height / 9.81f);
        var crouch = Guard with
        {
            Hips = new(0, 0.82f, -0.06f), Turn = new(8, 0, 0), Bend = new(14, 0, 0), Look = new(-18, 0, 0),
        };
        // Used both leaving and meeting the ground, 0.04 s inside the flight at either end, so the
        // jump is symmetrical about its top.
        var onToes = aloft with { Hips = new(0, 1.05f, 0), Feet = new(0.125f, 0.08f, 0) };
        var top = aloft with { Hips = new(0, 0.98f + height, 0) };
        // The landing crouch must come before the fixed key at 1.3 s, which holds for heights up
        // to about 1.27. Tuck draws the feet up and back, the left one rising only 0.6 as much.
        return new Motion().With(
            (0, Guard), (0.1f, crouch), (TakeOff + 0.04f, onToes),
            (TakeOff + rise, top.Dangling(new(0.1f, tuck - 0.88f, -0.03f - tuck),
                new(-0.1f, tuck * 0.6f - 0.88f, -0.06f - tuck))),
            (TakeOff + 2 * rise - 0.04f, onToes), (TakeOff + 2 * rise + 0.11f, crouch), (1.3f, LookingBack(side)),
            (1.6f, LookingBack(side)));
    }

    /// <summary>
    /// The bend deepens by a fifth between 0.24 and 0.65 s, so he goes on shrinking instead of
    /// freezing. The doubled last pose holds him still to the end.
    /// </summary>
    static Motion Brace(Pose braced, int side) => new Motion().With(
        (0, Guard), (0.24f, braced), (0.65f, braced with { Bend = braced.Bend * 1.2f }), (1.25f, LookingBack(side)),
        (1.6f, LookingBack(side)));

    /// <summary>
    /// Starts from the default pose rather than Guard, so the arms drop to his sides. The yaws add
    /// up to 28 + 32 + 62 = 122 degrees, toward the side given by the sign.
    /// </summary>
    static Pose LookingBack(int side) =>
        new() { Turn = new(0, side * 28, 0), Bend = new(0, side * 32, 0), Look = new(0, side * 62, 0) };

    static Motion Wait() => Motion.Cycle(8, phase =>
    {
        // Three breaths and one sway fill the eight seconds. All of it is added to Proud, so a
        // change to that stance carries over into this loop.
        float breath = MathF.Sin(phase * MathF.Tau * 3), sway = MathF.Sin(phase * MathF.Tau);
        float glance = 24 * Shading.Glow(phase - 0.3f, 0.08f) - 18 * Shading.Glow(phase - 0.72f, 0.07f);
        return Proud with
        {
            Hips = Proud.Hips + new Vector3(0.016f * sway, 0.003f * breath, 0),
            Bend = Proud.Bend + new Vector3(-1.4f * breath, glance * 0.15f, -sway),
            Look = Proud.Look + new Vector3(breath, glance, 0),
        };
    });
}
