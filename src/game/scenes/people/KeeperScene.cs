namespace FreeKick.Game;

/// <summary>Builds the goalkeeper, with a collider on each part of his body.</summary>
static class KeeperScene
{
    static readonly (string Bone, Vector3 Size, float Middle)[] Trunk =
    [
        ("Hips", new(0.34f, 0.3f, 0.22f), 0), ("Chest", new(0.38f, 0.38f, 0.22f), 0.05f),
        ("Head", new(0.17f, 0.28f, 0.19f), 0.06f),
    ];

    static readonly (string Bone, Vector3 Size, float Middle)[] Limbs =
    [
        ("UpperArm", new(0.11f, 0.32f, 0.11f), -0.13f), ("Forearm", new(0.1f, 0.45f, 0.1f), -0.22f),
        ("Thigh", new(0.16f, 0.42f, 0.17f), -0.22f), ("Shin", new(0.11f, 0.52f, 0.14f), -0.26f),
    ];

    public static GoalKepperGenelicAI_Com Build(Node parent)
    {
        var node = parent.Child("Keeper", new Vector3(0, 0, -0.5f));
        (node.Tag, node.LocalEuler) = (Tags.Player, new Vector3(0, 180, 0));
        var keeper = node.Add<GoalKepperGenelicAI_Com>();

        var figure = node.Child("Figure");
        var athlete = new Athlete(figure, KeeperMoves.Stand);
        athlete.CastShadow();
        keeper.m_Animator = athlete.Animator;

        // He is small, far off and stands against the dark end of the ground, so he gets more light than the others.
        keeper.GoalKepperMesh = athlete.Wear("keeper", new Material { Exposure = 1.4f });
        keeper.GoalKepperTargetTrans = athlete["Hips"];
        keeper.ShadowRenderer = Shade(parent);
        keeper.effect = KeeperAuras.Build(athlete);

        var parts = Trunk.Concat(from limb in Limbs from side in "RL" select limb with { Bone = limb.Bone + side });
        keeper.MemGoalKepperBoxCols =
            [.. parts.Select(part => athlete.Solid(part.Bone, Collider.Box(part.Size, new(0, part.Middle, 0)), keeper))];

        // No wider than he can be seen to cover with a lunge.
        (keeper.SpColliderMinSize, keeper.SpColliderMaxSize) = (0.48f, 0.8f);
        keeper.MemGoalKepperSphereCol = athlete.Solid("Reach", Collider.Sphere(keeper.SpColliderMinSize), keeper);

        // Springy enough to turn the ball well away, and soft enough not to send it into the sky.
        (keeper.MemGoalKepperSphereCol.Bounciness, keeper.MemGoalKepperSphereCol.Softness) = (0.62f, 0.45f);

        figure.Add(new KeeperFootwork { Animator = athlete.Animator });
        figure.Add(new KeeperGloves
        {
            Keeper = keeper, Hips = athlete["Hips"], Chest = athlete["Chest"], Hands = [athlete["HandR"], athlete["HandL"]],
        });
        return keeper;
    }

    static MeshView Shade(Node parent)
    {
        var shade = EffectArt.Painted("glow", order: -2) with { Color = Color.Black.WithAlpha(0.3f) };
        var node = parent.Child("KeeperShadow");
        node.LocalScale = new Vector3(1.5f);
        return node.Add(new MeshView { Mesh = Shapes.GroundQuad, Material = shade });
    }
}
