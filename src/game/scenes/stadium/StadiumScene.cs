namespace FreeKick.Game;

/// <summary>
/// Builds what the player sees of the ground: the goal, and five stadiums of which one shows. Their models come
/// from tools/art.
/// </summary>
/// <remarks>
/// A stadium's model is read the first time it shows and is kept from then on, by its views and by the assets: about
/// three quarters of a megabyte of meshes for each stadium, so a few megabytes once the player has been to all five,
/// and nothing more however long he plays.
/// </remarks>
public static class StadiumScene
{
    internal const string GoalModel = "stadiums/goal";

    public static csStadium Build(Node root, csStatic hub)
    {
        var node = root.Child("Stadiums");
        Goal(node.Child("GoalLook"), hub.shootai.Node.Find("Look")!);

        var stadium = node.Add<csStadium>();
        stadium._StadiumA = Ground(node, "park", StadiumLight.Noon());
        stadium._StadiumB = Ground(node, "seaside", StadiumLight.Sunset());
        stadium._StadiumC = Ground(node, "bowl", StadiumLight.Floodlit());
        stadium._StadiumD = Ground(node, "winter", StadiumLight.Winter());
        stadium._StadiumE = Ground(node, "final", StadiumLight.Gala());

        stadium._StadiumD.Child("Snow").Add(new SpeckView
        {
            Count = 420, Size = 0.032f, InWorldSpace = true,
            Material = new Material { Texture = Assets.Texture("stadiums/flake"), Blend = Blend.Alpha },
        });
        stadium._StadiumE.Child("TickerTape").Add(new SpeckView
        {
            Count = 130, Size = 0.018f, Tumble = 7, Drift = new Vector3(-0.2f, -0.55f, 0), InWorldSpace = true,
            Colors = [Color.Hex(0xffc53d), Color.Hex(0xfff0b0), Color.Hex(0xffc53d), Color.Hex(0xff5252)],
            Material = new Material { DoubleSided = true },
        });

        stadium._StadiumA.Show();
        return stadium;
    }

    /// <summary>The park and its goal alone, for a scene in which nothing is played.</summary>
    public static void Scenery(Node root)
    {
        var goal = root.Child("GoalLook");
        Goal(goal, goal.Child("NoBall"));
        Ground(root, "park", StadiumLight.Noon()).Show();
    }

    /// <summary>Reads the models that the title shows.</summary>
    public static void Preload(AssetLibrary assets)
    {
        Model.Load(assets, GoalModel);
        Model.Load(assets, ModelOf("park"));
    }

    static string ModelOf(string ground) => $"stadiums/{ground}/stadium";

    static void Goal(Node goal, Node ballLook)
    {
        goal.Part<ModelView>(GoalModel, "Frame", new Material()).CastsShadow = true;
        var net = new Material { Texture = Assets.Texture("stadiums/net"), Blend = Blend.Alpha, DoubleSided = true, Order = -1 };
        goal.Part<NetView>(GoalModel, "Net", net).BallLook = ballLook;
    }

    // Solid parts go from near to far and see-through ones from far to near, so that little is drawn twice.
    static Node Ground(Node parent, string name, Lighting light)
    {
        var node = parent.Child(name, active: false);
        var model = ModelOf(name);
        node.Add(light);
        node.Part<PitchLinesView>(model, "Lines", Tiled("chalk", 1));
        node.Part<ModelView>(model, "Ground", Tiled("grass", 2));
        node.Part<SwingingView>(model, "Flags", Tiled($"{name}/trim", 3) with { DoubleSided = true, Repeat = false });
        node.Part<ModelView>(model, "Trim", Tiled($"{name}/trim", 4));
        node.Part<ModelView>(model, "Terraces", Tiled($"{name}/seats", 5));
        node.Part<ModelView>(model, "Structure", new Material { Order = 6 });
        node.Part<ModelView>(model, "Sky", Tiled($"{name}/sky", 7));
        node.Part<ModelView>(model, "Props", SeeThrough("props", Blend.Alpha, -30));
        node.Part<CrowdView>(model, "Crowd", SeeThrough($"{name}/crowd", Blend.Alpha, -29));
        var glows = node.Part<SwingingView>(model, "Glows", SeeThrough("props", Blend.Additive, -28) with { DoubleSided = true });
        (glows.RadiansPerSecond, glows.RadiansPerMetre) = (0.5f, 0.04f);
        return node;
    }

    /// <summary>Adds a child that draws one part of a model.</summary>
    internal static T Part<T>(this Node node, string model, string part, Material material) where T : ModelView, new() =>
        node.Child(part).Add(new T { ModelPath = model, Part = part, Material = material });

    internal static Material Tiled(string picture, int order) =>
        new() { Texture = Assets.Texture("stadiums/" + picture), Repeat = true, Order = order };

    internal static Material SeeThrough(string picture, Blend blend, int order) =>
        new() { Texture = Assets.Texture("stadiums/" + picture), Blend = blend, Order = order };
}
