/*
 * Builds eight hidden defenders in advance from the Men table and files their parts in the lists
 * of one Wall. The lists run in parallel: index i is the same man in each, so every pass of the
 * loop must add exactly one entry to each list. Cloth, skin and shoe materials are made once for
 * the whole team, while number materials are made for each man.
 */
using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>Builds the pool of defenders. They share a strip, and differ in head, height and number.</summary>
static class WallScene
{
    /// <summary>
    /// Height is a factor on the y scale alone, not a length. A number needs a matching picture
    /// under Numbers.
    /// </summary>
    static readonly (int Number, float Height)[] Men =
        [(4, 1.02f), (8, 0.97f), (5, 1.04f), (11, 0.99f), (3, 0.96f), (6, 1.03f), (14, 1), (9, 0.98f)];

    public static int MostMen => Men.Length;

    public static Wall Build(Node parent)
    {
        var wall = parent.Child("Wall").Add<Wall>();
        // The posts are siblings of the wall's node, not children, so moving the wall leaves them
        // at x -3.72 and 3.72.
        wall._poleLeft = parent.Child("LeftPost", new Vector3(-Goalmouth.PostX, 0, 0));
        wall._poleRight = parent.Child("RightPost", new Vector3(Goalmouth.PostX, 0, 0));

        Material cloth = Dyed("player/pc_kicke_cloth"), skin = Dyed("player/pc_kicke_skin");
        var shoes = Dyed("player/pc_kicke_shoes");
        for (var i = 0; i < Men.Length; i++)
        {
            var node = wall.Node.Child($"Defender{i + 1}", active: false);
            (node.Tag, node.LocalEuler, node.LocalScale) = (Tags.Wall, new Vector3(0, 180, 0), new Vector3(1, Men[i].Height, 1));
            var athlete = new Athlete(node, nameof(E_WallDefanceAniType.Standing));
            var actor = node.Add(new WallActor { m_Animator = athlete.Animator, Head = athlete["Head"] });
            var number = Dyed($"Numbers/number{Men[i].Number}") with { Blend = Blend.Alpha };
            // The empty "with" copies the number's material, so that front and back each have
            // their own.
            var kit = new DefenderKit(athlete.Wear("pitch.front", number).Material,
                athlete.Wear("pitch.back", number with { }).Material, cloth);
            athlete.CastShadow();

            wall._bodiesEditor.Add(node);
            wall.WallActorList.Add(actor);
            wall._renderers.Add(kit);
            wall._rdCloth.Add(athlete.Wear("pitch.cloth", cloth));
            // Heads repeat every four men: the fifth, at i = 4, wears pitch.skin0 like the first,
            // but differs in number and height.
            wall._rdSkin.Add(athlete.Wear($"pitch.skin{i % Athlete.Heads}", skin));
            wall._rdShoes.Add(athlete.Wear("pitch.shoes", shoes));
            // Solid copies the tag of the actor's node to the bone, so Tags.Wall has to be set
            // before this.
            wall.MemWallCols.Add(athlete.Solid("Hips", Collider.Box(new(0.44f, 1.46f, 0.26f), new(0, -0.21f, 0.02f)), actor));
            wall.MemWallHeadCols.Add(athlete.Solid("Head", Collider.Sphere(0.12f, new(0, 0.08f, 0)), actor));
            wall.FireWallEffects.Add(Flames(node));
            wall.FireWallEffect.Add(ShockWave(node));
        }
        return wall;
    }

    /// <summary>
    /// The colour is darkened by Unburnt and the exposure divided by it, so the two offset each
    /// other and leave headroom to brighten or darken the colour later. Unburnt must not be zero:
    /// at 0.5, say, the exposure would be 2.3.
    /// </summary>
    static Material Dyed(string texture) => new()
    {
        Texture = Assets.Texture(texture), Color = Color.White.Shaded(Wall.Unburnt), Exposure = 1.15f / Wall.Unburnt,
    };

    static Node Flames(Node man)
    {
        // Singed boots and a puff of soot, as in a cartoon: nobody is seen to burn.
        var fire = man.Child("Flames", new Vector3(0, 0.12f, 0), active: false);
        // The burst of 6 makes the fire visible at once, before the steady 26 a second has built
        // up.
        fire.Add(new ParticleEmitter
        {
            Material = Painted("flame"), Loops = true, Rate = 26, Bursts = [new(6)], Shape = EmitterShape.Cone, Radius = 0.3f,
            Speed = (0.3f, 0.7f), ConeAngle = 8, Gravity = -2, Life = (0.35f, 0.55f), Size = (0.28f, 0.46f), Angle = (-14, 14),
            SizeOverLife = [0.6f, 1, 0.7f, 0.2f],
            ColorOverLife = [Cream, Gold, Color.Hex(0xff7a1e), Color.Hex(0xf0401a, 0)],
        });
        // A child of the flames, so it is shown and hidden with them. It sits 1.7 above them, 1.82
        // above the man's origin before his height factor.
        fire.Child("Smoke", new Vector3(0, 1.7f, 0)).Add(new ParticleEmitter
        {
            Material = Painted("glow"), Colors = [Color.Hex(0xb8bcc8, 0.7f), Color.Hex(0x80848f, 0.7f)], Loops = true, Rate = 7,
            Shape = EmitterShape.Cone, Radius = 0.08f, Speed = (0.6f, 0.9f), Life = (0.6f, 0.9f), Size = (0.3f, 0.45f),
            SizeOverLife = [0.3f, 1, 1.3f],
        });
        return fire;
    }

    static Node ShockWave(Node man)
    {
        var blast = man.Child("Blast", new Vector3(0, 1.1f, 0.3f), active: false);
        blast.Add(Flash(Glowing("glow"), Color.Hex(0xff8a1e), size: 3, seconds: 0.45f));
        return blast;
    }
}
