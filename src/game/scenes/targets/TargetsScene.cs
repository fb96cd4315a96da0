/*
 * Builds the aiming aids under one Targets node and hands the ring, the badge and the bonus board
 * to the hub, through which the game reaches them. These three start inactive. Each lies at its
 * own small depth behind the goal line, and ring, blink and badge also have rising draw orders, so
 * that they stack predictably where they overlap. The ball and its shadow must exist before Build
 * runs, because the board is linked to their renderers.
 */
namespace FreeKick.Game;

/// <summary>Builds what there is to aim at: the ring, the badge, the bonus board and the goal paths.</summary>
public static class TargetsScene
{
    // Just inside the mouth, so that the keeper and the ball are seen in front of them.
    const float RingDepth = 0.14f, BlinkDepth = 0.12f, BadgeDepth = 0.08f, BoardDepth = 0.1f;

    /// <summary>
    /// The opening between the posts and under the bar, over which the glints are scattered. The
    /// panels use the slightly larger BoardSpan.
    /// </summary>
    static readonly Vector2 Mouth = new(7.32f, 2.44f);

    // The judge splits the goal into panels from the middle of one post to the other's and up to the middle of the bar,
    // so the board is drawn across that too; the frame hides its edges.
    static readonly Vector2 BoardSpan = new(2 * Goalmouth.PostX, Goalmouth.BarY);

    public static void Build(Node root, csStatic hub)
    {
        var targets = root.Child("Targets");
        hub.TargetShoot = Ring(targets);
        hub.TargetShootBonus = Badge(targets);
        hub.Bonus = Board(targets);
        // The hub's shootai must be set by now, with a node named Leather below it; without that
        // node this line throws.
        hub.Bonus.BallRenderer = hub.shootai.Node.Find("Leather")!.Get<MeshView>();
        hub.Bonus.BShadowRenderer = root.GetInChildren<BallShadow>();
        GoalPathScene.Build(targets);
    }

    static csTargetShoot Ring(Node parent)
    {
        var node = parent.Child("Ring", new Vector3(0, 0, RingDepth), active: false);
        // The overlay is a child of the ring, so its depth is given relative to it: 0.12 - 0.14 =
        // -0.02, a little nearer to the kicker. It moves with the ring but is switched on
        // separately.
        var overlay = node.Child("Blink", new Vector3(0, 0, BlinkDepth - RingDepth), active: false);
        return node.Add(new csTargetShoot
        {
            rd = Picture(node, Color.White, order: 1),
            tDefault = EffectArt.Texture("ring"),
            tYellow = EffectArt.Texture("ring_yellow_hit"),
            tRed = EffectArt.Texture("ring_red_hit"),
            tBlue = EffectArt.Texture("ring_blue_hit"),
            BlinkColor = new Color(0.68f, 0.66f, 0.68f),
            LinkTargetShootBlickCom = overlay.Add(new TargetShootBlink_Com
            {
                LinkMeshRenderer = Picture(overlay, Color.White.WithAlpha(0.25f), order: 2),
                BlinkEaseType = Ease.InOutSine,
                YellowOnlyTexture = EffectArt.Texture("ring_yellow"),
                RedOnlyTexture = EffectArt.Texture("ring_red"),
                BlueOnlyTexture = EffectArt.Texture("ring_blue"),
                AlphaTexture = EffectArt.Texture("ring_any"),
            }),
        });
    }

    static csTargetShoot_Bonus Badge(Node parent)
    {
        // The order matters: both texture arrays are made from this list, so one index means the
        // same kind in each, such as 1 for x4 plain and x4 hit. A new kind needs both pictures.
        string[] kinds = ["x2", "x4", "x6", "ball", "time", "none"];
        var node = parent.Child("Badge", new Vector3(0, 0, BadgeDepth), active: false);
        return node.Add(new csTargetShoot_Bonus
        {
            rd = Picture(node, Color.White, order: 3),
            t2xOff = [.. kinds.Select(kind => EffectArt.Texture($"badge_{kind}"))],
            t2xOn = [.. kinds.Select(kind => EffectArt.Texture($"badge_{kind}_hit"))],
        });
    }

    static MouthPicture Picture(Node node, Color tint, int order) =>
        node.Add(new MouthPicture { Material = new() { Blend = Blend.Alpha, DoubleSided = true, Color = tint, Order = order } });

    static csTargetBonus Board(Node parent)
    {
        var board = parent.Child("BonusBoard", new Vector3(0, 0, BoardDepth), active: false).Add<csTargetBonus>();
        var cell = BoardSpan / new Vector2(csTargetBonus.Columns, csTargetBonus.Rows);
        // Fills the list row by row from the bottom left, so a panel's index is row * Columns +
        // column. Code that turns a hit into an index depends on this order.
        for (var row = 0; row < csTargetBonus.Rows; row++)
        for (var column = 0; column < csTargetBonus.Columns; column++)
        {
            // The half steps give the middle of a cell. Column 0 lies half a cell in from the left
            // post's middle, and row 0 half a cell above the ground.
            var centre = new Vector3((column + 0.5f) * cell.X - BoardSpan.X / 2, (row + 0.5f) * cell.Y, 0);
            board.Panel.Add(Panel(board.Node.Child($"Panel{board.Panel.Count}", centre), cell));
        }

        // A flat box as large as the mouth, centred at half its height (1.22). The -0.1 cancels
        // BoardDepth, which puts the glints on the goal line, in front of the panels.
        board.Node.Child("Glints", new Vector3(0, Mouth.Y / 2, -0.1f)).Add(new ParticleEmitter
        {
            Material = EffectArt.Glowing("spark"), Loops = true, Rate = 7, Shape = EmitterShape.Box,
            BoxSize = new Vector3(Mouth, 0), Speed = 0, Life = 0.6f, Size = (0.45f, 0.8f), Spin = (-60, 60),
            SizeOverLife = [0, 1, 0], ColorOverLife = [Color.White],
        });
        return board;
    }

    /// <summary>
    /// Makes two one-sided faces back to back, so that only one shows at a time and half a turn of
    /// the node about its upright axis swaps them.
    /// </summary>
    static BonusPanel Panel(Node node, Vector2 size)
    {
        var gold = Face(node, "Gold", "panel_gold");
        (gold.Node.LocalEuler, gold.Node.LocalScale) = (new Vector3(0, 180, 0), new Vector3(size, 1));

        var back = Face(node, "Back_Quad", "panel_back");
        back.Node.LocalScale = new Vector3(size, 1);
        // As a child of the back it takes on the panel's size and turns with it. The back's depth
        // scale is 1, so the offset below stays a true 0.02 and keeps the amount clear of the
        // back.
        var amount = Face(back.Node, "Amount", "panel_100");
        amount.Node.LocalPosition = new Vector3(0, 0, -0.02f);
        // The picture is looked up by the prize's value, so each prize in use needs its own: 100
        // asks for panel_100.
        return node.Add(
            new BonusPanel { Back = back, Amount = amount, Lettering = prize => EffectArt.Texture($"panel_{prize}") });

        static MeshView Face(Node parent, string name, string picture) =>
            parent.Child(name).Add(
                new MeshView { Mesh = Shapes.Quad, Material = EffectArt.Painted(picture) with { DoubleSided = false } });
    }
}
