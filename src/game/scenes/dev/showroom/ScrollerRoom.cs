/*
 * Lays four lanes of balls end to end as a square and stacks five billboards above its middle.
 * Lane gives a scroller parent its axis and its two end nodes, then adds balls that carry the
 * scroller type for that direction. The camera hangs on a crane at the middle, so turning the
 * crane swings the view round the square.
 */
namespace FreeKick.Game;

/// <summary>Balls that scroll round a square, and a sign for each kind of billboard, under a camera that can circle.</summary>
static class ScrollerRoom
{
    public const string Name = "Scrollers, billboards";

    const float Reach = 2.4f;
    const int BallsInLane = 4;

    public static void Build(Node root)
    {
        var card = root.PitchRoom(
            Name, "Four lanes of balls, and five ways to face a camera", "csScrollerParent, csBillboard and their kin");
        var middle = root.Child("Middle", new Vector3(0, 0, -11));
        var crane = middle.Child("Crane");
        crane.Camera(new(0, 6, -13), middle.Position + Vector3.UnitY);

        // Each lane starts at the corner where the one before it ends, and the fourth ends where
        // the first began. The scroller type, the axis and the two points must agree: Xdec goes
        // with x falling from 2.4 to -2.4.
        Lane<csScrollerXinc>(middle, eAxis.x, new(-Reach, 0, -Reach), new(Reach, 0, -Reach));
        Lane<csScrollerZinc>(middle, eAxis.z, new(Reach, 0, -Reach), new(Reach, 0, Reach));
        Lane<csScrollerXdec>(middle, eAxis.x, new(Reach, 0, Reach), new(-Reach, 0, Reach));
        Lane<csScrollerZdec>(middle, eAxis.z, new(-Reach, 0, Reach), new(-Reach, 0, -Reach));

        Sign<csBillboard>(middle, 4.4f, backward: true);
        Sign<csBillboardY>(middle, 3.7f, backward: true);
        Sign<csBillboardQuard>(middle, 3);
        Sign<csBillboardQuardY>(middle, 2.3f);
        Sign<csBillboardQuardZ>(middle, 0.6f);

        card.Remark("Circle with the camera");
        card.Slider("Circle", Showroom.InnerWidth - 30, -180, 180, degrees => crane.LocalEuler = new Vector3(0, degrees, 0));
    }

    static void Lane<T>(Node parent, eAxis axis, Vector3 from, Vector3 to) where T : Scroller, new()
    {
        var lane = parent.Child("Lane", new Vector3(0, 0.24f, 0));
        lane.Add(new csScrollerParent { ScrollAxis = axis, BeginTr = lane.Child("Begin", from), EndTr = lane.Child("End", to) });
        // The fractions are 0, 0.25, 0.5 and 0.75, which puts the first lane's balls at x -2.4,
        // -1.2, 0 and 1.2. The end stays empty because the next lane has a ball on that corner.
        // Without the cast, integer division would put them all at the start.
        for (var i = 0; i < BallsInLane; i++)
            lane.Ball("Ball", Vector3.Lerp(from, to, (float)i / BallsInLane), 1.6f).Add<T>();
    }

    // A text is read from behind its node, so under a billboard that points at the camera it is turned round.
    static void Sign<T>(Node parent, float height, bool backward = false) where T : Billboard, new() =>
        parent.Child("Billboard", new Vector3(0, height, 0)).Add<T>().Node
            .Sign(typeof(T).Name, default, 0.42f).Node.LocalEuler = new Vector3(0, backward ? 180 : 0, 0);
}
