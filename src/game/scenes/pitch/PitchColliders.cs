/*
 * Builds the invisible solids as nodes under one parent, each with a tag, a bounciness and a
 * friction. Build calls one method for each group, and these describe their shapes by corners or
 * end points in the pitch's coordinates, with the goal line at z = 0 and the net behind it at
 * positive z. All but the aiming plane pass through Solid, which sets tag and surface together.
 */
using static FreeKick.Game.Goalmouth;

namespace FreeKick.Game;

/// <summary>Builds what the ball can hit, people aside: the ground, the frame, the net, the boards and the stands.</summary>
static class PitchColliders
{
    const float NetThickness = 0.04f;
    const float BoardsZ = 6, BoardsX = 38, BoardsHeight = 1, StandsZ = 9, Far = 200;

    public static void Build(Node pitch)
    {
        var solids = pitch.Child("Colliders");
        // Ten metres thick with its top at y = 0, the height from which the frame, the net and the
        // boards rise.
        Box(solids, Tags.Ground, new(-Far, -10, -Far), new(Far, 0, Far), bounciness: 0.55f, friction: 0.3f);
        Frame(solids);
        Net(solids);
        Surroundings(solids);

        // Every upward swipe must point at something to aim by, also one that ends in the sky.
        var aimPlane = solids.Child("AimPlane", new Vector3(0, 0, 0.5f)).Add(Collider.Box(new Vector3(2 * Far, 2 * Far, 1)));
        // Takes part in ray casts only, so the ball flies through this plane across the goal.
        aimPlane.Role = ColliderRole.RaysOnly;
    }

    static void Frame(Node solids)
    {
        // The points of the right half. UpperY and SideX mark where the corner area starts on the
        // post and on the bar.
        Vector3 foot = new(PostX, 0, 0), shoulder = new(PostX, UpperY, 0);
        Vector3 angle = new(PostX, BarY, 0), barEnd = new(SideX, BarY, 0);
        foreach (var (side, post, corner) in new[] { (-1, Area.Left, Area.CornerLeft), (1, Area.Right, Area.CornerRight) })
        {
            // Multiplying by -1 in x turns the right half into the left one: a foot at (PostX, 0,
            // 0) becomes (-PostX, 0, 0).
            var mirror = new Vector3(side, 1, 1);
            Pole(solids, post, foot * mirror, shoulder * mirror);
            Pole(solids, corner, shoulder * mirror, angle * mirror);
            Pole(solids, corner, angle * mirror, barEnd * mirror);
        }
        // The middle of the bar is built once, outside the loop, as it joins the two corner
        // pieces.
        Pole(solids, Area.Top, barEnd with { X = -SideX }, barEnd);
    }

    static void Net(Node solids)
    {
        Vector3 outer = new(PostX + NetThickness, BarY + NetThickness, Depth + NetThickness);
        // Starts at the rear of the frame, whose poles are centred on z = 0, so the net doesn't
        // reach into them.
        Vector3 near = new(-outer.X, 0, FrameRadius);
        // The sheets are the back, the roof, the right side and the left side. Each moves one face
        // of the whole box inwards until only the thickness of 0.04 is left.
        Sheet(near with { Z = Depth }, outer);
        Sheet(near with { Y = BarY }, outer);
        Sheet(near with { X = PostX }, outer);
        Sheet(near, outer with { X = -PostX });

        void Sheet(Vector3 min, Vector3 max) => Box(solids, Tags.Net, min, max, bounciness: 0.14f, friction: 0.25f);
    }

    static void Surroundings(Node solids)
    {
        Board(new(-BoardsX, 0, BoardsZ), new(BoardsX, BoardsHeight, BoardsZ + 0.2f));
        Board(new(BoardsX, 0, -Far), new(BoardsX + 0.2f, BoardsHeight, BoardsZ));
        Board(new(-BoardsX - 0.2f, 0, -Far), new(-BoardsX, BoardsHeight, BoardsZ));

        // Only as much as the smallest stadium has. In a taller one a higher ball is lost in the crowd.
        for (var tier = 0; tier < 3; tier++)
            Tier(new(-Far, 0, StandsZ + tier * 1.6f), new(Far, 2 + tier * 0.85f, StandsZ + 5));

        void Board(Vector3 min, Vector3 max) => Box(solids, Tags.Pence, min, max, bounciness: 0.3f, friction: 0.4f);
        // The loop makes three steps with a common back at z = 14: fronts at 9, 10.6 and 12.2,
        // tops at 2, 2.85 and 3.7.
        void Tier(Vector3 min, Vector3 max) => Box(solids, Tags.Obstacle, min, max, bounciness: 0.12f, friction: 0.9f);
    }

    static void Pole(Node solids, Area area, Vector3 from, Vector3 to)
    {
        var node = Solid(solids, Tags.Pole, Collider.Capsule(from, to, FrameRadius), bounciness: 0.52f, friction: 0.1f);
        // Tells which part of the frame this capsule is, since all the poles have the same tag.
        node.Add<Pole>()._myPole = area;
    }

    /// <summary>
    /// The min corner must be below the max corner on each axis, because their difference is the
    /// size.
    /// </summary>
    static void Box(Node solids, string tag, Vector3 min, Vector3 max, float bounciness, float friction) =>
        Solid(solids, tag, Collider.Box(max - min, (min + max) / 2), bounciness, friction);

    static Node Solid(Node solids, string tag, Collider collider, float bounciness, float friction)
    {
        var node = solids.Child(tag);
        (node.Tag, collider.Bounciness, collider.Friction) = (tag, bounciness, friction);
        return node.Add(collider).Node;
    }
}
