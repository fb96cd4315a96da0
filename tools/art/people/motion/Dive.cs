/*
 * Works out a sideways save backwards from one point, the spot his hands must reach at the peak.
 * To derives the lean, the hip position and the timing from it, then adds keys in time order:
 * ready, set, the steps from RunUp, the push, the full stretch and the keys from Land. RunUp hands
 * back where the near foot stands, because the push is made off that spot. The calls append to one
 * shared Motion, so their order is the order of the keys.
 */
using static FreeKick.Art.KeeperMotions;

namespace FreeKick.Art;

/// <summary>A keeper's dive to his right, worked out from where his hands must get to.</summary>
static class Dive
{
    const float HipsToHands = 1.14f, Flight = 0.3f, LyingHeight = 0.19f;

    public static Motion To(float x, float y)
    {
        // He lies flatter the further and the lower the ball is; for one close by he kicks his legs away and keeps his arms bent.
        var lean = MathF.Min(86, MathF.Atan2(x * 0.9f + 0.2f, y - 0.62f + x * 0.04f) * Maths.RadToDeg);
        var (sin, cos) = MathF.SinCos(lean * Maths.DegToRad);
        var arms = x < 1 ? 0.3f : 0.53f;
        // Steps back from the hands to the hips along the lean. For (1.5, 2.15) the lean is about
        // 44 degrees, which puts the hips near (0.70, 1.33). Below x = 1 the bent arms shorten the
        // sideways reach from 1.14 to 0.91.
        var top = new Vector3(x - (HipsToHands - 0.53f + arms) * sin, y - HipsToHands * cos, 0);
        // The peak stays at 0.46 s up to x of about 1.23 and reaches about 0.82 s at 2.85. The
        // fall is a free drop plus 0.04 s, so top.Y must not be under LyingHeight, or the root is
        // NaN.
        float peak = MathF.Max(0.46f, 0.19f + 0.22f * x), fall = MathF.Sqrt(2 * (top.Y - LyingHeight) / 9.81f) + 0.04f;

        var dive = new Motion { Launch = WindUp, Peak = peak }.With((0, Ready), (WindUp, Set));
        var foot = RunUp(dive, top, lean, peak);

        var stretch = new Pose
        {
            Hips = top, Turn = new(0, 0, 6 - lean), Bend = new(-4, 0, -9), Look = new(-12, 0, 22), Palms = Vector3.UnitZ,
            RightHand = new(-0.03f, arms, 0.12f), LeftHand = new(-0.11f, arms, 0.12f),
        };
        // Hips that hardly travel need no push-off key: for (0.85, 0.6), top.X is about -0.06.
        if (top.X > 0.3f)
        {
            var push = stretch with
            {
                Hips = new(float.Lerp(foot, top.X, 0.62f), float.Lerp(0.72f, top.Y, 0.62f), 0), Turn = new(6, 0, -lean * 0.72f),
                RightHand = new(0.08f, 0.34f, 0.26f), LeftHand = new(-0.1f, 0.22f, 0.32f),
            };
            push = push.Dangling(new(0.05f, -0.88f, -0.05f), new(-0.2f, -0.6f, 0.05f));
            // Dangling has lifted both feet, so the right one is drawn 60% of the way back to its
            // take-off spot.
            dive.Add(peak - Flight * 0.55f, push with { RightFoot = Vector3.Lerp(push.RightFoot, new(foot, 0.08f, 0), 0.6f) });
        }
        dive.Add(peak, stretch.Dangling(new(0.06f, -0.88f, -0.1f), new(-0.22f, -0.74f, -0.14f)));
        Land(dive, stretch, peak + fall, top.X + fall * MathF.Max(0, top.X) * 0.55f);
        return dive;
    }

    /// <summary>Adds the steps across and the loading of the near leg, and says where that foot stands.</summary>
    static float RunUp(Motion dive, Vector3 top, float lean, float peak)
    {
        // 0.29 is where the foot already stands in Set. Loading comes at least 0.13 s after
        // WindUp, which keeps the keys in order even for the earliest peak.
        float foot = MathF.Max(0.29f, top.X - 0.75f), loaded = MathF.Max(WindUp + 0.13f, peak - Flight);
        if (foot > 0.45f)
        {
            var skip = Set with
            {
                Hips = new(foot * 0.4f, 0.86f, -0.05f), Turn = new(16, 8, -10), Look = new(-20, -8, 10),
                RightFoot = new(0.29f + (foot - 0.29f) * 0.55f, 0.13f, 0),
                LeftFoot = new(-0.29f + MathF.Max(0, foot - 0.7f) * 0.7f, 0.07f, 0),
            };
            dive.Add(float.Lerp(WindUp, loaded, 0.55f), skip);
        }

        dive.Add(loaded, Set with
        {
            Hips = new(MathF.Min(foot - 0.08f, MathF.Max(0.04f, top.X * 0.62f)), top.Y < 0.6f ? 0.6f : 0.72f, -0.06f),
            Turn = new(18, 10, -lean * 0.36f), Bend = new(6, 0, -8), Look = new(-20, -6, 18),
            RightHand = new(0.24f, -0.12f, 0.3f), LeftHand = new(-0.05f, -0.18f, 0.34f),
            RightFoot = new(foot, 0, 0), LeftFoot = new(MathF.Max(-0.32f, foot - 0.75f), 0.08f, -0.04f),
        });
        return foot;
    }

    static void Land(Motion dive, Pose stretch, float time, float x)
    {
        var impact = stretch with
        {
            Hips = new(x, LyingHeight + 0.03f, 0), Turn = new(0, 0, -88), Bend = new(6, 0, 4), Look = new(0, 0, 18),
        };
        // Shortens a full reach of 0.53 to 0.44 on impact, while arms already bent to 0.3 keep
        // their length.
        impact.Hands = new(-0.02f, MathF.Min(0.44f, stretch.RightHand.Y), 0.26f);
        dive.Add(time, impact.Dangling(new(0, -0.84f, -0.05f), new(-0.34f, -0.76f, -0.1f)));

        var rebound = impact with { Hips = new(x + 0.12f, LyingHeight + 0.06f, 0), Turn = new(0, 0, -92), Bend = new(12, 0, 10) };
        dive.Add(time + 0.13f, rebound.Dangling(new(-0.06f, -0.78f, 0), new(-0.42f, -0.66f, 0.02f)));

        var lying = rebound with
        {
            Hips = new(x + 0.2f, LyingHeight, 0), Turn = new(0, 0, -86), LeftHand = new(-0.26f, 0.1f, 0.34f),
        };
        Vector3 under = new(0.11f, -0.8f, -0.08f), over = new(0.04f, -0.66f, 0.16f);
        dive.Add(time + 0.42f, lying.Dangling(under, over));

        var propped = lying with
        {
            Turn = new(0, 0, -76), Bend = new(10, 0, 26), Look = new(0, 0, 26), Palms = new(-1, -0.5f, 0),
            Elbows = new(0.8f, -0.3f, -0.6f),
            RightHand = new(0.16f, -0.12f, 0.3f), LeftHand = new(-0.2f, -0.34f, 0.3f),
        };
        // The feet come from the lying pose because Dangling follows the hips' turn: reckoned from
        // the new roll of -76 they would swing as he props himself up.
        dive.Add(time + 1.2f, propped with { RightFoot = lying.Dangling(under, over).RightFoot,
            LeftFoot = lying.Dangling(under, over).LeftFoot });
    }
}
