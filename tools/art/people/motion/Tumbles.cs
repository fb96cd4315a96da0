/*
 * Makes the motions of a player hit by the ball, for keepers and outfield men alike, since the
 * caller passes in the stance. Each pose is derived from the one before, so a change to an early
 * pose runs on into later ones that don't override it. BlownOver carries him through the air onto
 * his back, and Winded keeps him on his feet.
 */
namespace FreeKick.Art;

/// <summary>What a ball does to a man who is in its way.</summary>
static class Tumbles
{
    /// <summary>Thrown onto his back, and toward his right for a <paramref name="side"/> of 1 or his left for -1.</summary>
    public static Motion BlownOver(Pose stance, float side)
    {
        // Side scales the sideways travel and the twist, so 0 sends him straight back.
        var shielding = stance with
        {
            Turn = new(-8, side * 20, 0), Look = new(16, side * 35, 0), Hands = new(-0.08f, 0.16f, 0.26f), Palms = Vector3.UnitZ,
        };
        var flying = shielding with
        {
            Hips = new(side * 0.25f, 0.95f, -0.5f), Turn = new(-52, -side * 25, 0), Bend = new(18, 0, 0), Look = new(18, 0, 0),
            RightHand = new(0.36f, 0.24f, 0.28f), LeftHand = new(0.42f, 0.02f, 0.28f),
        };
        var down = flying with
        {
            Hips = new(side * 0.5f, 0.15f, -0.95f), Turn = new(-84, -side * 35, 0), Hands = new(0.42f, 0.1f, 0.2f),
        };
        var still = down with
        {
            Hips = new(side * 0.58f, 0.13f, -1.1f), Turn = new(-90, -side * 35, 0), Bend = new(3, 0, 0), Look = new(6, 30, 0),
            RightHand = new(0.44f, 0.2f, -0.06f), LeftHand = new(0.46f, -0.2f, -0.06f), Elbows = new(0.3f, -1, 0),
        };
        var lying = still.Dangling(new(0.2f, -0.86f, -0.04f), new(-0.16f, -0.58f, -0.04f));
        // From 0.32 s on the feet are placed with Dangling, because the body tips over and they
        // must go with it. At 0.8 s the hips are at 0.2, above the 0.15 before and the 0.13 after,
        // which makes a small bounce.
        return new Motion().With(
            (0, stance), (0.1f, shielding), (0.32f, flying.Dangling(new(0.2f, -0.76f, 0.25f), new(-0.2f, -0.7f, -0.05f))),
            (0.62f, down.Dangling(new(0.2f, -0.62f, 0.5f), new(-0.2f, -0.6f, 0.3f))),
            (0.8f, (down with { Hips = still.Hips with { Y = 0.2f } }).Dangling(new(0.2f, -0.4f, 0.66f),
                new(-0.2f, -0.45f, 0.5f))),
            (1.25f, lying), (1.5f, lying));
    }

    /// <summary>Doubled over by a ball in the body, a step further back.</summary>
    public static Motion Winded(Pose stance)
    {
        var struck = stance with
        {
            Hips = new(0, 0.9f, -0.18f), Turn = new(16, 0, 0), Bend = new(24, 8, 0), Look = new(8, 0, 0),
            Hands = new(-0.1f, -0.3f, 0.2f), RightFoot = new(0.13f, 0.12f, -0.18f),
        };
        var bent = struck with
        {
            Hips = new(0.03f, 0.84f, -0.34f), Turn = new(26, 0, 0), RightFoot = new(0.15f, 0, -0.42f), Look = new(-6, 0, 0),
        };
        // Starts already struck at time 0, without a key for the stance itself. The left foot
        // stays where the stance had it, while the right steps back from z -0.18 to -0.42 and is
        // then planted.
        return new Motion().With(
            (0, struck), (0.24f, bent), (0.8f, bent with { Bend = new(28, -8, 4) }),
            (1.6f, bent with { Hips = new(0.02f, 0.9f, -0.26f), Turn = new(12, 0, 0), Bend = new(12, 0, 0),
                Look = new(-12, 0, 0) }));
    }
}
