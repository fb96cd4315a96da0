/*
 * Builds the ball as nested nodes: the outer one carries the physics, the kicker and the normal
 * ball scale, and its child Look undoes that scale so that what hangs there can be sized in
 * metres. Build wires the parts by handing over references, so the rigid body and the target node
 * must exist before the shadow and the aiming part that read them. The kicker it returns is what
 * the scene and the cameras connect to.
 */
namespace FreeKick.Game;

/// <summary>Builds the ball with the kicker on it, its shadow, its trail and its markers.</summary>
static class MatchBall
{
    public const float Radius = 0.15f;

    /// <summary>No keeper moves a hand faster, in metres a second, however fast his animation throws it.</summary>
    const float FastestLimb = 8;

    /// <summary>
    /// Read once, when the class is first used. A later change of MemBallSize doesn't reach the
    /// sizes worked out here.
    /// </summary>
    static readonly float NormalScale = PlayerDataManager.MemBallSize.X;
    static readonly Color Shade = Color.Hex(0x03140c);
    /// <summary>
    /// One mesh serves every ball that Skin draws, while each call makes its own material, so
    /// recolouring one ball leaves the others alone.
    /// </summary>
    static readonly Mesh Sphere = Shapes.Sphere(Radius, 36, 20);

    public static ShootAI Build(Node pitch)
    {
        var ball = pitch.Child("BallParent").Child("Ball", new Vector3(0, Shoot.SpotHeight, Shoot.RestingZ));
        (ball.Tag, ball.LocalScale) = (Tags.Ball, new Vector3(NormalScale));

        var kicker = ball.Add<ShootAI>();
        // The node is already scaled, so the radius is divided by that scale: at a scale of 0.5 it
        // would be 0.3, and 0.3 × 0.5 gives 0.15 again.
        kicker._ball = ball.Add(new RigidBody { BaseRadius = Radius / NormalScale, FastestShove = FastestLimb });
        (kicker._enableTouch, kicker._ballControlLimit, kicker.RotMultiVal, kicker.m_BallTrailSec) = (true, 6, 5, 0.55f);
        kicker.TouchBegin = pitch.Child("TouchBegin");
        kicker._ballTarget = pitch.Child("BallTarget");

        var inMetres = ball.Child("Look");
        inMetres.LocalScale = new Vector3(1 / NormalScale);
        // PitchScene finds this node by its name to reach the ball's material, so the name must
        // stay the same in both places.
        var leather = inMetres.Child("Leather");
        leather.LocalEuler = new Vector3(-25, 18, 12);
        Skin(leather).Material.Exposure = 1.12f;
        inMetres.Add(new FarBall { NearScale = 1 / NormalScale, Halo = SkillEffects.Halo(leather, Color.White, 0.52f) });
        kicker.BallChangeEffectTrans = SkillEffects.Fire(inMetres);
        kicker.BallDBScoreEffectTrans = SkillEffects.Sparkle(inMetres);
        kicker._effect = inMetres.Add(new Trail
        {
            Material = EffectArt.Painted("band", order: 0),
            Widths = [0.4f, 0.26f, 0.12f, 0],
            Colors = [Color.White.WithAlpha(0.6f), Color.Hex(0xe4f6ff, 0.8f), Color.Hex(0x8fdcff, 0.6f), Color.Hex(0x38b6ff, 0)],
        });

        var shade = new Material { Texture = Assets.Texture("match/ball_shadow"), Blend = Blend.Alpha, Color = Shade };
        // Hangs from the pitch and not from the ball, so it doesn't inherit the ball's spin or
        // scale.
        pitch.Child("BallShadow").Add(new BallShadow { Ball = kicker._ball, Mesh = Shapes.GroundQuad, Material = shade });

        var goalPlane = pitch.Child("GoalPlane");
        goalPlane.LocalEuler = new Vector3(-90, 0, 0);
        ball.Add(new BallTarget { _ballRigidBody = kicker._ball, _ballTarget = kicker._ballTarget, _endPoint = goalPlane });
        ball.Add<ShootRecord>();
        return kicker;
    }

    /// <summary>Draws a ball of the normal size at a node.</summary>
    public static MeshView Skin(Node node) => node.Add(new MeshView
    {
        Mesh = Sphere,
        Material = new Material { Texture = Assets.Texture("Ball_Tex/football2014_a"), Lit = true, Gloss = 0.45f },
    });
}
