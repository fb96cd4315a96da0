/*
 * Hangs an "Effects" node under the root and fills an EffectManager with bursts in two forms.
 * Fireworks, cannons and fountains are built at once as inactive nodes with fixed places. The
 * others are Templates, each pairing a name with a method that builds onto whatever node it is
 * given. As these methods take only a node, they can be combined or reused: Cannon is Confetti
 * plus Fountain, and each of those also serves alone. Pictures, colours and fade ramps come from
 * EffectArt.
 */
using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>Builds the effect manager with its fireworks, fountains, coins and the bursts of a kick and of a post hit.</summary>
public static class EffectsScene
{
    public static void Build(Node root)
    {
        var node = root.Child("Effects");
        // The two sides mirror each other, x -4 with a roll of -24 degrees and x 4 with a roll of
        // 24. The tilt sits on these nodes, so Cannon and Fountain need no left and right
        // versions.
        Node left = node.Child("Left", new Vector3(-4, 0, -0.3f)), right = node.Child("Right", new Vector3(4, 0, -0.3f));
        (left.LocalEuler, right.LocalEuler) = (new Vector3(0, 0, -24), new Vector3(0, 0, 24));

        // The initializer runs before Add does, so every node in the lists already exists, hidden,
        // when the manager joins the scene.
        node.Add(new EffectManager
        {
            // The next turn puts them out, so all have burst within half a second.
            PrefabEffectList =
            [
                // High enough to burst above the shout of the goal.
                Firework(node, new Vector3(-2.8f, 6.4f, 3), Gold, delay: 0),
                Firework(node, new Vector3(2.9f, 6.6f, 3), Pink, delay: 0.14f),
                Firework(node, new Vector3(0, 7.8f, 4), Green, delay: 0.3f),
                Part(left, "Cannon", Cannon),
                Part(right, "Cannon", Cannon),
            ],
            SquibLeftEffectList = [Part(left, "Fountain", Fountain)],
            SquibRightEffectList = [Part(right, "Fountain", Fountain)],
            RootLeftSquibPos = left,
            RootRightSquibPos = right,
            RootShotEffectTrans = node.Child("Shot"),
            BonusGoldEffect = new Template("Coins", Coins),
            GoalInEffectList = [new Template("Confetti", Confetti)],
            ShootEffectList = [new Template("Kick", Kick)],
            GoalPosterHitEffectList = [new Template("PostHit", PostHit)],
            BallChangeEffectList = [new Template("BallChange", BallChange)],
            GoalPathLineEffectList = [new Template("Waiting", GoalPathScene.WaitingMarker)],
            GoalPathLineHitEffectList = [new Template("Passed", GoalPathScene.PassedMarker)],
            LocalCloneScaleSize = 1,
        });
    }

    /// <summary>
    /// Hides the node before anything is added to it, so that an effect does not go off while the
    /// scene is being built. The parent supplies place and tilt.
    /// </summary>
    static Node Part(Node parent, string name, Action<Node> build)
    {
        var node = parent.Child(name, active: false);
        build(node);
        return node;
    }

    /// <summary>
    /// All three emitters take the same delay, so one number shifts the whole firework. With a
    /// delay of 0.3 the flash and streaks start at 0.3, the glitter runs from 0.6 to 1.2, and the
    /// last spark is gone by 1.55 seconds.
    /// </summary>
    static Node Firework(Node parent, Vector3 place, Color color, float delay)
    {
        var node = parent.Child("Firework", place, active: false);
        node.Add(Flash(Glowing("glow"), color, size: 3.4f, seconds: 0.3f, delay));
        // The plain colour fills two of the four entries, and the other two lean to white, so the
        // burst keeps its own hue with some bright streaks in it.
        node.Add(new ParticleEmitter
        {
            Material = Painted("streak"), Colors = [color, color, Color.Lerp(color, Color.White, 0.6f), Color.White],
            Delay = delay, Bursts = [new(130)], Speed = (6.5f, 8.5f), Drag = 3, Gravity = 1.8f, Life = (0.8f, 1.15f),
            Size = (0.12f, 0.18f), Stretch = 0.15f, SizeOverLife = [0.6f, 1, 1.2f, 0.7f], ColorOverLife = LateFade,
        });
        // Glitter waits 0.3 seconds for the streaks to spread, then appears throughout a radius of
        // 2.1 rather than at the centre. A rate of 55 over 0.6 seconds makes about 33 sparks.
        // Their size starts and ends at 0, so they need no fade.
        node.Add(new ParticleEmitter
        {
            Material = Glowing("spark"), Colors = [Cream, Color.White], Delay = delay + 0.3f, Rate = 55, Duration = 0.6f,
            Radius = 2.1f, Speed = 0.3f, Gravity = 1, Life = (0.2f, 0.35f), Size = (0.25f, 0.5f),
            SizeOverLife = [0, 1, 0],
        });
        return node;
    }

    /// <summary>
    /// Each call adds an emitter to the same node, so showing or hiding that node governs both.
    /// </summary>
    static void Cannon(Node node)
    {
        Confetti(node);
        Fountain(node);
    }

    /// <summary>
    /// Fires 60 pieces at once and 40 more after 0.15 seconds. The wide range of speeds, 8 to 21,
    /// strings them out along the cone instead of moving them as one clump.
    /// </summary>
    static void Confetti(Node node) => node.Add(new ParticleEmitter
    {
        Material = Painted("confetti"), Colors = Party, Bursts = [new(60), new(40, At: 0.15f)], Shape = EmitterShape.Cone,
        ConeAngle = 24, Speed = (8, 21), Drag = 2.8f, Gravity = 4, Life = (1.6f, 2.3f), Size = (0.14f, 0.22f),
        Angle = (0, 360), Spin = (-240, 240), Tumble = (300, 800), ColorOverLife = LateFade,
    });

    /// <summary>
    /// A steady stream rather than a burst: 140 a second for 1.2 seconds is 168 streaks, and the
    /// last may live a second longer.
    /// </summary>
    static void Fountain(Node node) => node.Add(new ParticleEmitter
    {
        Material = Painted("streak"), Colors = [Gold, Cream], Rate = 140, Duration = 1.2f, Shape = EmitterShape.Cone,
        ConeAngle = 9, Speed = (6, 9.5f), Gravity = 9, Life = (0.6f, 1), Size = 0.09f, Stretch = 0.06f,
    });

    /// <summary>
    /// The emitters go on an offset child, while the component that ends the effect goes on the
    /// node passed in.
    /// </summary>
    static void Coins(Node ball)
    {
        // The ball is already behind the board.
        var node = ball.Child("Spray", new Vector3(0, 0, -0.6f));
        node.Add(Flash(Glowing("glow"), Gold, size: 2, seconds: 0.2f));
        node.Add(new ParticleEmitter
        {
            Material = Glowing("spark"), Colors = [Cream], Bursts = [new(14)], Speed = (2, 5), Drag = 3, Life = (0.4f, 0.8f),
            Size = (0.3f, 0.6f), SizeOverLife = [0.4f, 1, 0],
        });
        var coins = node.Add(new ParticleEmitter
        {
            Material = Painted("coin"), Bursts = [new(10), new(8, At: 0.1f)], Shape = EmitterShape.Cone, Radius = 0.25f,
            ConeAngle = 38, Speed = (4, 7.5f), Gravity = 12, Life = (0.85f, 1.1f), Size = (0.42f, 0.56f),
            Angle = (-25, 25), Tumble = (300, 620), SizeOverLife = [0.5f, 1, 1, 1, 1, 0.7f], ColorOverLife = LateFade,
        });
        // Takes the coin emitter because it is the last of the three to finish: its second burst
        // starts at 0.1 and lives up to 1.1, so 1.2 seconds in all, against 0.8 for the sparks and
        // 0.2 for the flash.
        ball.Add(new particleAutoDestroy { ps = coins });
    }

    static void Kick(Node node)
    {
        node.Add(Flash(Painted("wave"), Color.White.WithAlpha(0.8f), size: 0.85f, seconds: 0.16f));
        node.Add(new ParticleEmitter
        {
            Material = Painted("streak"), Colors = [Color.White, Cream], Bursts = [new(12)], Radius = 0.16f,
            Speed = (3, 5), Drag = 7, Life = (0.14f, 0.22f), Size = 0.03f, Stretch = 0.06f,
        });

        // The grass has its own node so that its cone can be lowered and tilted by 25 degrees
        // without moving the ring and streaks, which stay centred on the kick.
        var turf = node.Child("Turf", new Vector3(0, -0.13f, 0));
        turf.LocalEuler = new Vector3(25, 0, 0);
        turf.Add(new ParticleEmitter
        {
            Material = Painted("blade"),
            Colors = [Color.Hex(0x9be564), Color.Hex(0x6cc644), Color.Hex(0x2c7a2e), Color.Hex(0xc8f08c)],
            Bursts = [new(34)], Shape = EmitterShape.Cone, Radius = 0.1f, ConeAngle = 42, Speed = (1.6f, 4.6f),
            Drag = 2.2f, Gravity = 7, Life = (0.45f, 0.75f), Size = (0.05f, 0.1f), Angle = (0, 360), Spin = (-700, 700),
            ColorOverLife = LateFade,
        });
    }

    /// <summary>
    /// Flash scales its picture from 0.3 to 1 of the given size, so the ring grows from 0.51 to 1.7
    /// in 0.28 seconds, while the sparks outlast it by up to 0.17.
    /// </summary>
    static void PostHit(Node node)
    {
        node.Add(Flash(Painted("wave"), Color.White, size: 1.7f, seconds: 0.28f));
        node.Add(new ParticleEmitter
        {
            Material = Painted("streak"), Colors = [Gold, Cream], Bursts = [new(22)], Speed = (3, 8), Drag = 4, Gravity = 5,
            Life = (0.25f, 0.45f), Size = 0.07f, Stretch = 0.07f,
        });
    }

    /// <summary>
    /// The sparks shrink to nothing by themselves, so no colour fade is set. They start within a
    /// radius of 0.17 and move slowly.
    /// </summary>
    static void BallChange(Node node)
    {
        node.Add(Flash(Painted("wave"), Cream, size: 1.1f, seconds: 0.35f));
        node.Add(new ParticleEmitter
        {
            Material = Painted("spark"), Colors = [Gold, Cream], Bursts = [new(16)], Radius = 0.17f, Speed = (0.6f, 1.4f),
            Drag = 3, Life = (0.4f, 0.6f), Size = (0.08f, 0.16f), SizeOverLife = [0.5f, 1, 0],
        });
    }
}
