/*
 * Supplies the goalkeeper's named clips, with the dives taken from Dive and the falls from
 * Tumbles. All yields them lazily, building each Motion from a few key poses derived from Ready
 * and Set. Moves that take an x are made toward positive x, his right, and All mirrors them for
 * the other side. The saves begin with Ready at 0 and Set at WindUp, so they share the same
 * opening and differ only after it.
 */
namespace FreeKick.Art;

/// <summary>The keeper's moves on his feet. Those with a side are made to his right and mirrored.</summary>
static class KeeperMotions
{
    /// <summary>How long he takes to get set. He stays so for as long as the ball lets him.</summary>
    public const float WindUp = 0.12f;

    /// <summary>
    /// Must stay above Set: static fields are initialised in textual order, and Set copies this
    /// one.
    /// </summary>
    public static readonly Pose Ready = new()
    {
        Hips = new(0, 0.88f, -0.05f), Turn = new(14, 0, 0), Bend = new(6, 0, 0), Look = new(-18, 0, 0),
        Hands = new(0.22f, -0.34f, 0.24f), Palms = new(-0.5f, 0.1f, 1), Feet = new(0.29f, 0.02f, 0),
    };

    /// <summary>
    /// Keeps the feet and palms of Ready, so the feet stay planted while he sinks between the two.
    /// </summary>
    public static readonly Pose Set = Ready with
    {
        Hips = new(0, 0.76f, -0.1f), Turn = new(24, 0, 0), Bend = new(8, 0, 0), Look = new(-28, 0, 0),
        Hands = new(0.17f, -0.27f, 0.33f),
    };

    static readonly Pose Standing = new() { Hips = new(0, 0.96f, 0), Hands = new(0.1f, -0.5f, 0.08f), Feet = new(0.24f, 0, 0) };

    public static IEnumerable<(string Name, Motion Motion)> All()
    {
        yield return ("stand", Bounce());
        yield return ("Center_Low", Scoop());
        yield return ("Center_Middle", Parry(0));
        yield return ("Center_Jump", Leap(0));
        yield return ("Center_Fail_L", WatchItPass());
        yield return ("Center_Fail_R", WatchItPass().Mirrored());
        yield return ("N_1", Tumbles.BlownOver(Set, 0));
        yield return ("N_2", Tumbles.BlownOver(Set, 1));
        yield return ("N_3", Tumbles.BlownOver(Set, -1));

        // The goal is a grid of nine by three, numbered in rows from the kicker's top left.
        Motion[][] rows =
        [
            [Leap(0.42f), Dive.To(1.5f, 2.15f), Dive.To(2.2f, 2.15f), Dive.To(2.85f, 2.15f)],
            [Parry(0.4f), Dive.To(1.55f, 1.45f), Dive.To(2.2f, 1.45f), Dive.To(2.85f, 1.45f)],
            [Dive.To(0.85f, 0.6f), Dive.To(1.6f, 0.6f), Dive.To(2.2f, 0.6f), Dive.To(2.85f, 0.6f)],
        ];
        for (var band = 0; band < 4; band++)
        {
            for (var row = 0; row < rows.Length; row++)
            {
                // Band 0 lies next to the centre column. The top row thus gives R_4 down to R_1
                // and L_6 up to L_9, and the bottom row R_22 to R_19 and L_24 to L_27. The centre
                // column gets no numbered clip here.
                yield return ($"R_{row * 9 + 4 - band}", rows[row][band]);
                yield return ($"L_{row * 9 + 6 + band}", rows[row][band].Mirrored());
            }
            // The top row goes out a second time under these names. The unmirrored Motion is the
            // same object as the R_ one, so changing either would change both.
            yield return ($"punch_{6 + band}R", rows[0][band]);
            yield return ($"punch_{6 + band}L", rows[0][band].Mirrored());
        }
    }

    /// <summary>
    /// The sines run whole turns over the loop, eight hops and two sways in four seconds, so that
    /// phase 1 meets phase 0. A multiplier that isn't whole would make the loop jump.
    /// </summary>
    static Motion Bounce() => Motion.Cycle(4, phase =>
    {
        // The lag trails the hop by one radian, about 0.08 s at two hops a second, so that head
        // and hands follow the body.
        float hop = MathF.Cos(phase * MathF.Tau * 8), sway = MathF.Sin(phase * MathF.Tau * 2),
            lag = MathF.Cos(phase * MathF.Tau * 8 - 1);
        // The bigger hop is centred on phase 0.62, or 2.48 s. The heel runs from 0 to 0.06 with
        // the hop; the sway then lifts the foot he leans toward less and the other more.
        float big = Shading.Glow(phase - 0.62f, 0.1f), heel = 0.03f + 0.03f * hop;
        return Ready with
        {
            Hips = Ready.Hips + new Vector3(0.04f * sway, 0.036f * hop + 0.03f * big, 0),
            Turn = new(14 - 2 * hop - 8 * big, 3 * sway, 2 * sway),
            Look = new(-18 + 2 * lag + 8 * big, -3 * sway, -2 * sway),
            Hands = Vector3.Lerp(Ready.RightHand, new(0.47f, 0.02f, 0.14f), big) + Vector3.UnitY * 0.025f * lag,
            Elbows = new(0.6f, -0.8f, -0.5f),
            RightFoot = new(0.29f, heel * (1 - 0.5f * sway), 0),
            LeftFoot = new(-0.29f, heel * (1 + 0.5f * sway), 0),
        };
    });

    static Motion Scoop()
    {
        var down = Set with
        {
            Hips = new(0.03f, 0.5f, -0.12f), Turn = new(26, -12, 0), Bend = new(16, 10, 0), Look = new(-32, 0, 0),
            Hands = new(-0.08f, -0.38f, 0.36f), RightFoot = new(0.29f, 0, 0), LeftFoot = new(-0.36f, 0.08f, -0.42f),
        };
        // The later keys change only the trunk, head and hands. Hips and feet are equal in all
        // three, so he stays down on the same spot while he gathers the ball in.
        return new Motion { Launch = WindUp, Peak = 0.4f }.With(
            (0, Ready), (WindUp, Set), (0.4f, down),
            (0.62f, down with { Bend = new(26, 10, 0), Hands = new(-0.1f, -0.26f, 0.26f) }),
            (1.5f, down with { Turn = new(10, -12, 0), Bend = new(6, 10, 0), Look = new(-12, 0, 0),
                Hands = new(0.08f, -0.42f, 0.2f) }));
    }

    /// <summary>A step behind the ball, to beat it away at chest height.</summary>
    static Motion Parry(float x)
    {
        // Terms with x vanish at 0, which leaves a straight block for the centre. At 0.4 the right
        // foot goes to 0.69 and the left only to -0.13; the left catches up in the last key.
        var block = Ready with
        {
            Hips = new(x, 0.9f, -0.02f), Turn = new(6, 0, -x * 26), Bend = new(2, x * 20, -x * 22), Look = new(-6, 0, x * 26),
            RightHand = new(x * 0.3f - 0.06f, 0.06f, 0.4f), LeftHand = new(-x * 0.4f - 0.06f, 0.08f, 0.4f),
            Palms = new(-0.2f, -0.2f, 1),
            RightFoot = new(0.29f + x, 0, 0), LeftFoot = new(-0.29f + x * 0.4f, 0.05f, 0),
        };
        // The right foot rises by 0.3 of x in mid-step, so it is lifted 0.12 for x = 0.4 and stays
        // down when there is no step.
        var stride = Set with { Hips = new(x * 0.45f, 0.84f, -0.06f), RightFoot = new(0.29f + x * 0.6f, x * 0.3f, 0) };
        return new Motion { Launch = WindUp, Peak = 0.42f }.With(
            (0, Ready), (WindUp, Set), (0.26f, stride with { Hands = new(0.05f, -0.1f, 0.34f) }), (0.42f, block),
            (0.66f, block with { Hips = new(x * 1.1f, 0.85f, -0.1f), Hands = new(0.02f, -0.04f, 0.3f) }), (1.3f, At(Ready, x)));
    }

    /// <summary>A jump with both hands up, from which he lands on his feet.</summary>
    static Motion Leap(float x)
    {
        var stretch = new Pose
        {
            Hips = new(x, 1.26f, 0), Turn = new(0, 0, -x * 26), Bend = new(-4, 0, -x * 18), Look = new(-14, 0, x * 20),
            Hands = new(-0.05f, 0.5f, 0.17f), Palms = Vector3.UnitZ,
        };
        // The push still has its feet on the ground, so they come from At. The stretch and the
        // drop need Dangling, because there the feet must follow the hips.
        var push = At(Ready, x * 0.3f) with
        {
            Hips = new(x * 0.45f, 1.02f, 0), Turn = new(5, 0, -x * 20), Hands = new(0.05f, 0.15f, 0.36f),
        };
        var drop = stretch with { Hips = new(x * 1.35f, 1.04f, 0), Turn = default, Hands = new(0.2f, 0.25f, 0.28f) };
        // He drifts on after the peak: the hips go from x to 1.35x in the drop and 1.45x on
        // landing, so a leap of 0.42 ends at about 0.61.
        return new Motion { Launch = WindUp, Peak = 0.48f }.With(
            (0, Ready), (WindUp, Set), (0.27f, push),
            (0.48f, stretch.Dangling(new(0.13f, -0.74f, -0.08f), new(-0.14f, -0.88f, -0.06f))),
            (0.7f, drop.Dangling(new(0.25f, -0.85f, 0), new(-0.25f, -0.85f, 0))), (0.86f, At(Set, x * 1.45f)),
            (1.4f, At(Ready, x * 1.45f)));
    }

    static Motion WatchItPass()
    {
        // Each yaw builds on the one below it, so the head ends up 30 + 30 + 55 = 115 degrees from
        // the front.
        var watching = Standing with { Turn = new(0, 30, 0), Bend = new(0, 30, 0), Look = new(0, 55, 0) };
        var ashamed = watching with
        {
            Bend = new(-6, 15, 0), Look = new(-12, 20, 0), Hands = new(-0.08f, 0.27f, 0.03f), Elbows = new(1, 0.3f, 0.4f),
        };
        // Launch and Peak keep their default of 0 here. The repeated pose at 0.6 and 0.9 holds his
        // gaze still in between.
        return new Motion().With((0, Ready), (0.2f, Set), (0.6f, watching), (0.9f, watching),
            (1.15f, watching with { Hands = new(0, 0, 0.3f) }), (1.5f, ashamed));
    }

    static Pose At(Pose pose, float x)
    {
        // Hands are measured from the shoulders and follow the hips by themselves; the feet are
        // placed on the pitch and have to be moved too.
        var shift = Vector3.UnitX * x;
        return pose with { Hips = pose.Hips + shift, RightFoot = pose.RightFoot + shift, LeftFoot = pose.LeftFoot + shift };
    }
}
