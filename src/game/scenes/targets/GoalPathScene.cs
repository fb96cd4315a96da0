/*
 * Builds an inactive node for each goal path, holding the points of its shape, the trigger markers
 * along it and a line, all under one manager node. WaitingMarker and PassedMarker are separate
 * from that: they dress a node they are given, both through Hoop. HoopRadius sizes the hoops and
 * the trigger spheres alike, so what the player sees is also what the ball must touch.
 */
using static FreeKick.Game.EffectArt;

namespace FreeKick.Game;

/// <summary>Builds the goal paths from <see cref="GoalPathPatterns"/>, and the hoops that mark them.</summary>
public static class GoalPathScene
{
    /// <summary>A ball that touches a hoop passes it.</summary>
    const float HoopRadius = 0.55f;

    /// <summary>
    /// The disc takes up only DiscShare of the picture, so the quad is enlarged until the disc
    /// itself is 1.1 across, like the trigger sphere.
    /// </summary>
    const float HoopSize = 2 * HoopRadius / MouthPicture.DiscShare;

    public static void Build(Node parent)
    {
        var manager = parent.Child("GoalPaths").Add<GoalPathDataManager>();
        foreach (var pattern in GoalPathPatterns.All)
            Pattern(manager.Node.Child(pattern.Name, active: false), pattern);
        // Comes after the loop, once every pattern has its node below the manager.
        manager.Editor_SetChildGoalPathCom();
    }

    /// <summary>A turning hoop, with a thread down to a spot on the grass that tells how far off and how high it is.</summary>
    public static void WaitingMarker(Node node)
    {
        // A whole turn at constant speed makes the loops join without a jerk. Only the hoop's own
        // node turns, so the thread and the spot stay still.
        Hoop(node, "hoop", order: 4).TweenSpin(new Vector3(0, 0, -360), 7).Ease(Ease.Linear).Loops(Tween.Forever);

        // The position is read once, here, so the node must already be in its place.
        var foot = node.Position with { Y = 0.02f };
        var spot = node.Child("Spot");
        (spot.Position, spot.LocalScale) = (foot, new Vector3(0.9f));
        spot.Add(new MeshView { Mesh = Shapes.GroundQuad, Material = Painted("wave", order: -1) with { Color = Cream } });
        // The thread ends at the hoop's lower rim: a marker at height 0.95 gets one up to 0.4. The
        // Max keeps a very low hoop from pulling that end below the spot.
        node.Add(new Line
        {
            Points = [foot, node.Position with { Y = MathF.Max(foot.Y, node.Position.Y - HoopRadius) }],
            Widths = [0.025f], Colors = [Cream.WithAlpha(0.7f), Cream.WithAlpha(0.25f)],
        });
    }

    /// <summary>A green hoop that covers the waiting one, and a burst.</summary>
    public static void PassedMarker(Node node)
    {
        // Same size as the waiting hoop but order 5 against its 4, which is what lets it cover
        // that one.
        Hoop(node, "hoop_hit", order: 5);
        node.Add(Flash(Painted("wave", order: 5), Green, size: 2.6f, seconds: 0.35f));
        node.Add(new ParticleEmitter
        {
            Material = Painted("spark", order: 5), Colors = [Green, Color.White], Bursts = [new(18)], Radius = HoopRadius,
            Speed = (1, 2.6f), Drag = 3, Life = (0.4f, 0.7f), Size = (0.16f, 0.32f), SizeOverLife = [0.6f, 1, 0],
        });
    }

    static Node Hoop(Node parent, string picture, int order)
    {
        var hoop = parent.Child("Hoop");
        hoop.LocalScale = new Vector3(HoopSize);
        hoop.Add(new MeshView { Mesh = Shapes.Quad, Material = Painted(picture, order) });
        return hoop;
    }

    static void Pattern(Node node, GoalPathPattern pattern)
    {
        Node shape = node.Child("Shape"), markers = node.Child("Markers");
        // Each place is used twice: as a bare point of the shape, and as a marker that the ball
        // can trigger.
        foreach (var place in pattern.Markers)
        {
            shape.Child("Point", place).Add<Editor_GoalPathElement_Com>();
            // The count is read before the child is added, so the names start at Marker1.
            var marker = markers.Child($"Marker{markers.Children.Count + 1}", place);
            marker.Add(Collider.Sphere(HoopRadius)).Role = ColliderRole.Trigger;
            marker.Add<GoalPathElement_Com>();
        }

        // The adjustment needs the start, the end and both lists of points, so it runs last, on
        // the finished component.
        node.Add(new GoalPathDrawLine_Com
        {
            Editor_StartPos = node.Child("Start", new Vector3(0, 0.16f, -GoalPathPattern.Depth)),
            Editor_EndPos = node.Child("End", pattern.End), Editor_PathRootTransform = shape,
            InGameUsePathRootTransform = markers,
            ChildLineRenderer = node.Child("Line", active: false)
                .Add(new Line { Material = Painted("streak") with { Repeat = true } }),
            ISLineAnimation = false,
        }).Editor_AdjustInGameGoalPath();
    }
}
