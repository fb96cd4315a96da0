/*
 * Dresses the ball in one of two looks, flames or sparkles, each returned as an inactive child
 * node. A look has two layers: a halo and emitters that show as soon as its node does, and a
 * nested "Flight" node with trails and denser emitters, which stays inactive until switched on
 * separately. InFlight builds that second layer and hands it to a dbeffectCom, while Halo and Wake
 * supply the disc and the trail colours that both looks share.
 */
using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>
/// Builds what the ball wears while a skill is armed. Each is a hidden child of the ball, for the kicker to show.
/// </summary>
public static class SkillEffects
{
    /// <summary>
    /// Four per cent wider than the ball, so that it covers the ball's surface instead of
    /// flickering against it. One mesh serves every fire shot.
    /// </summary>
    static readonly Mesh MoltenShell = Shapes.Sphere(MatchBall.Radius * 1.04f, 20, 12);

    /// <summary>The fire shot's flames.</summary>
    public static Node Fire(Node ball)
    {
        var node = ball.Child("FireShot", active: false);
        // Both flame emitters run through these colours over a particle's life. The ramp starts at
        // 0.2 alpha and ends at 0, so flames neither pop in nor cut off.
        Color[] cooling = [Color.Hex(0xfff2a0, 0.2f), Color.Hex(0xffd23c), Color.Hex(0xff8a1e), Color.Hex(0xf0401a, 0.8f),
            Color.Hex(0x90201a, 0)];
        Halo(node, Color.Hex(0xff7a1a, 0.85f));
        node.Add(new MeshView { Mesh = MoltenShell, Material = new Material { Texture = Texture("molten") } });
        // Negative gravity makes the flames rise. At 90 a second and at most 0.52 seconds of life,
        // no more than about 47 are alive at once.
        node.Add(new ParticleEmitter
        {
            Material = Painted("flame"), Loops = true, Rate = 90, Radius = 0.11f, Speed = (0.05f, 0.2f), Gravity = -3.6f,
            Life = (0.35f, 0.52f), Size = (0.22f, 0.34f), Angle = (-16, 16), SizeOverLife = [0.7f, 1, 0.75f, 0.25f],
            ColorOverLife = cooling,
        });
        node.Add(new ParticleEmitter
        {
            Material = Painted("streak", order: 5), Colors = [Gold, Cream], Loops = true, Rate = 22, Radius = 0.15f,
            Speed = (0.2f, 0.6f), Gravity = -2, Life = (0.5f, 0.8f), Size = (0.015f, 0.028f), Stretch = 0.03f,
        });
        // The wide orange trail has order 3 and the narrow gold one order 5, with the flames at 4
        // between them, so the bright core stays on top.
        InFlight(node,
            new Trail { Material = Painted("band", order: 3), Seconds = 0.5f, Widths = [0.7f, 0.55f, 0.3f, 0],
                Colors = Wake(Color.Hex(0xff5a14, 0.85f)) },
            new Trail { Material = Glowing("band"), Seconds = 0.4f, Widths = [0.34f, 0.2f, 0], Colors = Wake(Gold) },
            new ParticleEmitter
            {
                Material = Painted("flame"), Loops = true, Rate = 170, Radius = 0.16f, Speed = (0.6f, 2), Gravity = -5,
                Life = (0.16f, 0.32f), Size = (0.26f, 0.46f), Angle = (-30, 30), SizeOverLife = [0.8f, 1, 0.3f],
                ColorOverLife = cooling,
            },
            new ParticleEmitter
            {
                Material = Painted("streak", order: 5), Colors = [Gold, Cream], Loops = true, Rate = 90, Radius = 0.2f,
                Speed = (1.5f, 3.5f), Gravity = 3, Life = (0.3f, 0.55f), Size = (0.04f, 0.07f), Stretch = 0.04f,
            });
        return node;
    }

    /// <summary>The double score's sparkles.</summary>
    public static Node Sparkle(Node ball)
    {
        var node = ball.Child("DoubleScore", active: false);
        Halo(node, Color.Hex(0xffe070));
        node.Add(new ParticleEmitter
        {
            Material = Painted("spark"), Colors = [Gold, Cream, Color.White], Loops = true, Rate = 40, Radius = 0.22f,
            Speed = (0.05f, 0.25f), Gravity = -0.5f, Life = (0.5f, 0.8f), Size = (0.07f, 0.17f), Spin = (-70, 70),
            SizeOverLife = [0, 1, 0.7f, 0],
        });
        // Runs at 150 a second against 40 for the sparkles at rest, since the same number would be
        // spread thin along the ball's path.
        InFlight(node,
            new Trail { Material = Painted("band"), Seconds = 0.55f, Widths = [0.5f, 0.3f, 0], Colors = Wake(Gold) },
            new ParticleEmitter
            {
                Material = Painted("spark"), Colors = [Gold, Cream, Color.White], Loops = true, Rate = 150, Radius = 0.2f,
                Speed = (0.3f, 1.1f), Gravity = 1, Life = (0.3f, 0.55f), Size = (0.14f, 0.32f), Spin = (-200, 200),
                SizeOverLife = [0.5f, 1, 0.6f, 0],
            });
        return node;
    }

    // Thin at the ball, which the wake would else hide from a camera that follows it.
    static Color[] Wake(Color color) => [color.WithAlpha(0.3f), color, color, color, color.WithAlpha(0.6f), color.WithAlpha(0)];

    /// <summary>A soft disc of colour behind the ball.</summary>
    public static Material Halo(Node ball, Color color, float size = 0.72f)
    {
        // Fire and Sparkle pass their own node here, not the ball, so the disc appears and
        // vanishes with the skill.
        var halo = ball.Child("Halo");
        halo.LocalScale = new Vector3(size);
        var material = Painted("glow", order: 3) with { Color = color };
        // Returns the material that this disc alone uses, as Painted makes a new one per call, so
        // a caller can recolour it without touching other halos.
        return halo.Add(new MeshView { Mesh = Shapes.Quad, FacesCamera = true, Material = material }).Material;
    }

    /// <summary>
    /// Trails and emitters are both MeshViews, so one list takes either kind.
    /// </summary>
    static void InFlight(Node node, params MeshView[] wake)
    {
        var flight = node.Child("Flight", active: false);
        foreach (var view in wake)
            flight.Add(view);
        // Sits on the skill's node, not on the flight node, which starts inactive. The flight
        // layer shows only when both nodes are active.
        node.Add(new dbeffectCom { Child = [flight] });
    }
}
