namespace FreeKick.Game;

/// <summary>Builds the goal as the rules see it: the judge with its limits, the lit areas and the popup.</summary>
static class Goalmouth
{
    /// <summary>Where the middle of a post, the middle of the bar and the back of the net are.</summary>
    public const float PostX = 3.72f, BarY = 2.5f, Depth = 2.1f;

    public const float FrameRadius = 0.06f;

    /// <summary>The sides and corners lie beyond this x, the corners and the top above this y.</summary>
    public const float SideX = 2.4f, UpperY = 1.55f;

    public static GoalDetermine Build(Node pitch)
    {
        var goal = pitch.Child("Goal");
        var judge = goal.Add<GoalDetermine>();
        judge._pointLeft = goal.Child("Left", new Vector3(-PostX, 0, 0));
        judge._pointRight = goal.Child("Right", new Vector3(PostX, 0, 0));
        judge._pointUp = goal.Child("Up", new Vector3(0, BarY, 0));
        judge._pointDown = goal.Child("Down");
        judge._pointBack = goal.Child("Back", new Vector3(0, 0, Depth));
        judge.Areas =
        [
            Lit(goal, Area.Top, "top", new(-SideX, UpperY), new(SideX, BarY)),
            Lit(goal, Area.Left, "side", new(-PostX, 0), new(-SideX, UpperY)),
            Lit(goal, Area.Right, "side", new(SideX, 0), new(PostX, UpperY)),
            Lit(goal, Area.CornerLeft, "corner", new(-PostX, UpperY), new(-SideX, BarY)),
            Lit(goal, Area.CornerRight, "corner", new(SideX, UpperY), new(PostX, BarY)),
        ];
        judge.FrameHighlight = FrameHighlight(goal);
        GoalPopup.Build(judge);
        return judge;
    }

    /// <summary>Where the big ball is sent: just over the line, in the middle of each area.</summary>
    public static Node[] BigBallTargets(GoalDetermine judge) =>
    [
        .. new[] { Area.Left, Area.Right, Area.CornerLeft, Area.CornerRight, Area.Top }.Select(name =>
            judge.Node.Child($"BigBall{name}", judge.Areas.Single(area => area.Area == name).Center with { Z = 0.2f })),
    ];

    static GoalArea Lit(Node goal, Area area, string picture, Vector2 min, Vector2 max)
    {
        // The light is drawn inside the frame; the volume reaches the middle of it.
        var mouth = new Rect(new Vector2(FrameRadius - PostX, 0), new Vector2(PostX - FrameRadius, BarY - FrameRadius));
        var inner = mouth.Intersect(new Rect(min, max));
        var node = goal.Child($"Area{area}", new Vector3(inner.Center, 0.08f));
        node.LocalScale = new Vector3(inner.Size, 1);
        var material = new Material { Texture = Assets.Texture($"match/area_{picture}"), Blend = Blend.Alpha };
        var highlight = node.Add(new MeshView { Mesh = Shapes.Quad, Material = material, Enabled = false });

        var points = goal.Child($"Points{area}", node.LocalPosition);
        points.LocalScale = new Vector3(0.8f);
        var figures = material with { Texture = Assets.Texture($"match/points_{picture}") };
        points.Add(new AreaPoints { Mesh = Shapes.Quad, Material = figures, Highlight = highlight });
        return new GoalArea(area, new Vector3(min, 0), new Vector3(max, Depth), highlight);
    }

    static Node FrameHighlight(Node goal)
    {
        var node = goal.Child("FrameHighlight", active: false);
        node.Part<ModelView>(StadiumScene.GoalModel, "Sleeves", new Material());

        var light = EffectArt.Glowing("halo_band") with { Color = Color.Hex(0xffa81e) };
        Vector3[] corners = [new(-PostX, 0, 0), new(-PostX, BarY, 0), new(PostX, BarY, 0), new(PostX, 0, 0)];
        for (var i = 0; i < 3; i++)
            node.Add(new Line { Points = corners[i..(i + 2)], Widths = [0.8f], Material = light });
        node.Add(new FrameGlow { Light = light });
        return node;
    }
}
