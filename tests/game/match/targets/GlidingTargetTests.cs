/*
 * Checks the ring and the badge that glide over the goal mouth: that they score where they are
 * drawn, show the right picture, move at the right pace and appear when the stage's rules say so.
 * Playing builds a practice match, writes those rules into the current mission and resets the turn
 * so that they take effect. Judge then hands a target a ball position and the goal's bounds, after
 * which its score and place can be read. DrawnPoint gives the other side of the comparison, the
 * place that the mesh gives to a point of the picture.
 */
using SkiaSharp;

namespace FreeKick.Game.Tests;

public class GlidingTargetTests
{
    static csTargetShoot Ring => csStatic.instance.TargetShoot;
    static csTargetShoot_Bonus Badge => csStatic.instance.TargetShootBonus;

    [Theory]
    [InlineData(0, eTarget.Yellow)]
    [InlineData(0.53f, eTarget.Red)]
    [InlineData(-0.92f, eTarget.Blue)]
    [InlineData(1.5f, eTarget.None)]
    public void A_goal_counts_for_the_ring_that_it_was_seen_to_hit(float offCentre, eTarget expected)
    {
        using var game = Playing(1, (eMisCSV.ModeTargetPesent, 100), (eMisCSV.ModeTargetMinX, 15), (eMisCSV.ModeTargetMinY, 10));
        // Aims from the middle of the drawn picture instead of the target's own stored position,
        // so drawing and scoring must agree for the case to pass.
        var centre = DrawnPoint(Ring.rd, new Vector2(0.5f));
        eTarget? judged = null;
        GoalDetermine.EventFinishDeteailEventShoot += (_, _, ring, _, _) => judged = ring;

        new Kicker(game).Kick(new Shot(centre.X + offCentre, centre.Y));

        Assert.Equal(expected, judged);
        // A hit swaps the picture for that of its colour, so Red gives "ring_red_hit", while a
        // miss leaves the plain "ring".
        Assert.Equal(expected == eTarget.None ? "ring" : $"ring_{expected}_hit".ToLowerInvariant(),
            Ring.rd.Material.Texture!.Name);
    }

    [Theory]
    [InlineData(0.5f, -5, 40)]
    [InlineData(2, 0, 90)]
    [InlineData(0.5f / 3.02f, 0, 0)]
    [InlineData(0, 3, 3)]
    public void The_ring_is_drawn_where_it_scores_whatever_its_scale_and_range(float scale, int from, int to)
    {
        using var game = Playing(
            scale, (eMisCSV.ModeTargetPesent, 100), (eMisCSV.ModeTargetSpeed, 100),
            (eMisCSV.ModeTarget, (int)eColorInMission.red),
            (eMisCSV.ModeTargetMinX, from), (eMisCSV.ModeTargetMinY, from), (eMisCSV.ModeTargetMaxX, to),
            (eMisCSV.ModeTargetMaxY, to));

        for (var frame = 0; frame < 45; frame++)
        {
            game.Frames();
            // Refreshes Target3DPos for this frame. The ball's position plays no part in what is
            // compared here, so the default will do.
            Judge(Ring, default);
            foreach (var picture in new[] { Ring.rd, Ring.LinkTargetShootBlickCom.LinkMeshRenderer })
            {
                // The disc fills only DiscShare of the picture's width, so its right edge lies
                // half of that from the middle: a share of 0.8 would put it at u = 0.9. It must
                // fall where the blue radius, divided by the tile scale, ends.
                var rim = DrawnPoint(picture, new Vector2(0.5f + MouthPicture.DiscShare / 2, 0.5f));
                var scoringRim = Ring.Target3DPos.XY() + Vector2.UnitX * csTargetShoot.BlueRadius / Ring.TileScale;
                Assert.InRange(Vector2.Distance(rim, scoringRim), 0, 0.01f);
                Assert.All(picture.Mesh!.Vertices,
                    corner => Assert.InRange(corner.Position.Y, 0, GoalDetermine.share.getTop().Y));
            }
        }
    }

    [Fact]
    public void The_painted_rings_have_the_colours_that_they_score()
    {
        using var game = Playing(1.5f, (eMisCSV.ModeTargetPesent, 100));
        using var picture = Ring.tDefault!.Decode();
        // Sets Target3DPos before the loop, which places each ball relative to it.
        Judge(Ring, default);

        // Each value is a share of the disc's radius and is used twice: to pick a pixel on the
        // picture's middle row and to put a ball as far right of the centre. 1.06 lies past the
        // rim, where the pixel must be clear and the score None.
        foreach (var share in new[] { 0.1f, 0.21f, 0.34f, 0.53f, 0.65f, 0.9f, 1.06f })
        {
            var pixel = picture.GetPixel((int)(picture.Width * (0.5f + share * MouthPicture.DiscShare / 2)), picture.Height / 2);
            Assert.Equal(ColourOf(pixel),
                Judge(Ring, Ring.Target3DPos + Vector3.UnitX * share * Ring.rd.Radius).getDistanceAndProcess());
        }

        // Alpha is tested first, because a clear pixel can still carry colour values. Once blue is
        // ruled out, only the green channel tells yellow from red.
        static eTarget ColourOf(SKColor pixel) =>
            pixel.Alpha < 128 ? eTarget.None : pixel.Blue > pixel.Red ? eTarget.Blue : pixel.Green > 150 ? eTarget.Yellow
                : eTarget.Red;
    }

    [Fact]
    public void The_ring_turns_at_the_end_of_its_range_and_stops_with_its_pulse_at_a_goal()
    {
        using var game = Playing(1, (eMisCSV.ModeTargetPesent, 100), (eMisCSV.ModeTargetSpeed, 20), (eMisCSV.ModeTarget, 3));
        var blink = Ring.LinkTargetShootBlickCom;
        Assert.Equal("ring_yellow", blink.LinkMeshRenderer.Material.Texture!.Name);

        game.Until(() => Ring.dirAB == WayAB.B);
        Assert.Equal(0.297f, Ring.lerpX, 0.005f);
        Assert.True(blink.Node.Active);

        new Kicker(game).Kick(new Shot(0, 1));
        var atTheGoal = Ring.lerpX;
        game.Frames(10);
        Assert.Equal(atTheGoal, Ring.lerpX);
        // Below the 0.297 of the turn, so the ring was on its way back when the goal stopped it,
        // and above 0, so it had not jumped to its start.
        Assert.InRange(atTheGoal, 0.01f, 0.25f);
        Assert.False(blink.Node.Active);
    }

    /// <summary>
    /// With a stage share of 0 all the badges of the mode turn up, and with 100 only the one asked
    /// for. A ball badge becomes Time in a time attack, and multimode shows none whatever the stage
    /// asks.
    /// </summary>
    [Theory]
    [InlineData(eModeInMission.arcade, 0, eBonusInMission.x6,
        new[] { eBonusMode.x2, eBonusMode.x4, eBonusMode.x6, eBonusMode.Ball })]
    [InlineData(eModeInMission.timeattack, 0, eBonusInMission.x6,
        new[] { eBonusMode.x2, eBonusMode.x4, eBonusMode.x6, eBonusMode.Time })]
    [InlineData(eModeInMission.arcade, 100, eBonusInMission.x4, new[] { eBonusMode.x4 })]
    [InlineData(eModeInMission.timeattack, 100, eBonusInMission.ball, new[] { eBonusMode.Time })]
    [InlineData(eModeInMission.arcade, 100, eBonusInMission.empty, new[] { eBonusMode.none })]
    [InlineData(eModeInMission.multimode, 100, eBonusInMission.x2, new eBonusMode[0])]
    public void The_stage_decides_which_badges_appear(eModeInMission mode, int stageShare, eBonusInMission asked,
        eBonusMode[] expected)
    {
        using var game = Playing(
            1, (eMisCSV.ModeBonusPesent, 100), (eMisCSV.ModeGame, (int)mode),
            (eMisCSV.ModeBonusVisiblePesent, stageShare), (eMisCSV.ModeBonus, (int)asked));

        // The set drops repeats and lists its values in enum order, so the expected arrays must be
        // written in that order too.
        var seen = new SortedSet<eBonusMode>();
        for (var turn = 0; turn < 60; turn++)
        {
            Badge.SetTargetShootBonusRandomVisible();
            if (Badge.ISTargetShootBonusUse() && Badge.rd.Material.Texture != null)
                seen.Add(Badge.mode);
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_badge_shown_turn_after_turn_keeps_its_pace_and_is_hit_only_inside_its_picture()
    {
        using var game = Playing(1, (eMisCSV.ModeBonusPesent, 100));
        ShootAI.shareAI.resetTest();
        // Playing has already reset the turn once. If each reset set the badge moving anew on top
        // of the last, it would cover more than 100 steps in the 100 frames below.
        ShootAI.shareAI.resetTest();
        game.Frames();

        var before = Badge.lerpAB;
        game.Frames(100);
        Assert.Equal(100 * Badge.incDelt, Badge.lerpAB - before, 1e-4f);

        // Tries a ball just inside and then just outside the rim. The miss comes second, so the
        // picture must also give up the "_hit" version that the first ball put on.
        foreach (var (share, expected) in new[] { (0.98f, eTarget.Yellow), (1.02f, eTarget.None) })
        {
            var point = DrawnPoint(Badge.rd, new Vector2(0.5f, 0.5f + share * MouthPicture.DiscShare / 2));
            Assert.Equal(expected, Judge(Badge, new Vector3(point, 0)).getDistanceAndProcess());
            Assert.Equal(expected == eTarget.Yellow, Badge.rd.Material.Texture!.Name.EndsWith("_hit"));
        }
    }

    static TestGame Playing(float ringScale, params (eMisCSV Column, int Value)[] rules)
    {
        var game = TestGame.NewPlayer().InPractice(Practice.At(0, -18));
        var mission = csStatic.instance.mis;
        // Clears the columns from ModeTarget up to but not including ShootCount, so it relies on
        // the order of the enum. It has to come before the rules are written, or it would wipe
        // them.
        for (var cleared = eMisCSV.ModeTarget; cleared < eMisCSV.ShootCount; cleared++)
            mission.curMission[cleared] = 0;
        foreach (var (column, value) in rules)
            mission.curMission[column] = value;
        Array.Fill(mission.curTargetScale, ringScale);
        // The mission is changed after the match has started, so the turn is reset to set the
        // targets up by the new rules. The caller disposes of the game.
        ShootAI.shareAI.resetTest();
        return game;
    }

    static T Judge<T>(T target, Vector3 ball) where T : GlidingTarget
    {
        var goal = GoalDetermine.share;
        target.saveGoal3D(ball);
        // The first vector packs the left and right limits into its x and y, and the second the
        // ground and the bar.
        target.saveTarget3dFromBallminmax(new Vector3(goal.getLeft().X, goal.getRight().X, 0),
            new Vector3(0, goal.getTop().Y, 0));
        return target;
    }

    /// <summary>Where the mesh puts a point of its texture.</summary>
    static Vector2 DrawnPoint(MouthPicture picture, Vector2 uv)
    {
        picture.PrepareToDraw(Camera.Showing!);
        var (first, last) = (picture.Mesh!.Vertices[0], picture.Mesh.Vertices[^1]);
        // Interpolates between the first and last vertex, which must differ in both u and v. If u
        // runs from 0 to 1 while x runs from 1 to 3, u = 0.75 gives 1 + 2 * 0.75 = 2.5.
        return first.Position.XY() + (last.Position - first.Position).XY() * (uv - first.Uv) / (last.Uv - first.Uv);
    }
}
