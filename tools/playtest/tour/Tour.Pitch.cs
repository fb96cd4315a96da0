/*
 * Pictures what happens on the pitch: lessons, stadiums, kinds of shots, targets, skills and a
 * failed save. A leg describes the stage it needs as a condition on the stage's values, FirstStage
 * finds the lowest matching stage in the campaign, and Playing starts it and waits until the
 * player may shoot. Shots then go through Kick, or through its two wrappers that picture the
 * flight or force the cinematic camera. Conditions see the ID, which is one less than the stage
 * number that the rest of the tour passes around.
 */
namespace FreeKick.Playtest;

// The sights of the pitch, each on the first stage of the campaign that has it.
public sealed partial class Tour
{
    const int FloodlitStadium = 2;

    /// <summary>
    /// Numbers as a player sees them, so one more than the ID. FirstStage leaves these out, because
    /// a lesson would stand in the way of a leg that wants to shoot at once.
    /// </summary>
    static readonly int[] StagesWithLessons = [1, 2, 4, 5, 10, 11, 12, 15, 21, 31, 41, 42];

    /// <summary>
    /// Parsed on first use and then shared by all tours, as the table is the same for each. OfType
    /// also drops rows that have no stage.
    /// </summary>
    static readonly Lazy<Stage[]> Campaign = new(() =>
    [
        .. MissionTable.Parse(File.ReadAllText(Path.Combine(AssetFolder.Locate(), MissionTable.FileName))).GetRowList()
            .Select(row => row.Stage).OfType<Stage>(),
    ]);

    /// <summary>
    /// Z grows as the ball nears the goal and goes on growing behind it, which is why the legs wait
    /// for a Z just below or above 0.
    /// </summary>
    static Vector3 Ball => Shoot.share._ball.Position;

    void Lessons()
    {
        foreach (var stage in StagesWithLessons)
        {
            using var game = Reaching(stage).StartStage(stage, skipTutorial: false);
            // Takes at most two pages of a lesson, and stops after the first if the click has
            // finished the tutorial.
            for (var page = 1; page <= 2 && !game.Screens._PlayingUI.m_IsTutorialFinish; page++)
            {
                album.Take(game, $"lesson-{stage}-{page}", 1.4f);
                game.ClickOnInTutorial();
            }
        }
    }

    void Stadiums()
    {
        foreach (var stadium in Enumerable.Range(0, csStatic.StadiumCount))
        {
            // One game per stadium, on the first plain stage with a keeper that is played there.
            // FirstStage throws if a stadium has no such stage.
            using var game = Playing(stage => IsPlain(stage) && HasKeeper(stage) && StadiumOf(stage) == stadium);
            album.Take(game, $"stadium-{stadium + 1}", 1.5f);

            // Spreads the viewpoints over the stadiums: stadiums 0 to 3 get viewpoints 0 to 3, and
            // stadium 4 starts again at 0.
            KickBeforeTheCinematicCamera(game, viewpoint: stadium % 4);
            // TryUntil reports by its result whether the moment came. It is ignored here, so the
            // picture is taken even if the ball never gets that far.
            game.TryUntil(() => Ball.Z > -0.5f, 6);
            album.Take(game, $"stadium-{stadium + 1}-cinematic", 0);
        }
    }

    void Shots()
    {
        using (var game = Playing(stage => IsPlain(stage) && HasWall(stage) && HasKeeper(stage) && stage[eMisCSV.WallCount] > 3))
        {
            album.Take(game, "wall", 1.5f);
            // Aims at the side on which the wall's first body stands, so that the ball passes over
            // the wall and not beside it: a body at X = -1 turns 2.4 into -2.4.
            var side = Wall.share._bodies[0].Position.X;
            KickAndPicture(game, new Shot(MathF.CopySign(2.4f, side), 2) { Lob = 0.6f }, "jumping-wall", afterMetres: 14);
        }

        using (var game = Playing(HasKeeperAlone))
        {
            var keeper = GoalKepperGenelicAI_Com.share;
            Node head = keeper.Node.Find("Head")!, hips = keeper.GoalKepperTargetTrans;
            KickBeforeTheCinematicCamera(game, viewpoint: 0, height: 2.1f);
            // The keeper counts as stretched out once his head is less than 0.4 above his hips.
            // Both conditions must hold in the same frame, so the ball is near the goal as well.
            game.TryUntil(() => Ball.Z > -0.6f && head.Position.Y - hips.Position.Y < 0.4f, 6);
            album.Take(game, "dive", 0);
        }

        using (var game = Playing(IsOpenGoal))
        {
            var pocket = Scenes.Find<NetView>()!.BallLook;
            KickBeforeTheCinematicCamera(game, viewpoint: 3, height: 1.3f);
            // Waits on the ball as the net knows it, not on Ball, and for a depth well behind the
            // goal, where the net is pushed out.
            game.TryUntil(() => pocket.Position.Z > 2.65f, 6);
            album.Take(game, "bulging-net", 0);
        }

        using (var game = Playing(HasKeeperAlone))
        {
            KickAndPicture(game, new Shot(-3.1f, 1.9f) { Bend = 1.5f }, "curling-shot", afterMetres: 12);
            game.TryUntil(() => Ball.Z > 0, 4);
            album.Take(game, "goal", 0.28f);
        }

        using (var game = Playing(stage => IsOpenGoal(stage) && StadiumOf(stage) == FloodlitStadium))
        {
            var (kicker, firework) = (new Kicker(game), EffectManager.GetI.PrefabEffectList[0]);
            // A goal doesn't bring the firework each time, so this shoots up to ten times and
            // stops as soon as it burns.
            for (var shots = 0; shots < 10 && !firework.Active; shots++)
            {
                kicker.AwaitTurn();
                Kick(game, new Shot(0.5f, 1.3f));
                game.TryUntil(() => Ball.Z > 0.5f, 4);
                // Gives the firework time to open before looking. If it hasn't started, one more
                // second passes and the loop looks again, so a late one is still caught.
                game.Seconds(0.55f);
                if (!firework.Active)
                    game.Seconds(1);
            }
            album.Take(game, "fireworks", 0);
        }

        // A wall chance of exactly 0 is needed. A value between 0 and 100 satisfies neither this
        // nor HasWall, since the wall might or might not be there.
        static bool IsOpenGoal(MissionValues stage) => IsPlain(stage) && !HasKeeper(stage) && stage[eMisCSV.WallPersent] == 0;

        static bool HasKeeperAlone(MissionValues stage) => IsPlain(stage) && HasKeeper(stage) && stage[eMisCSV.WallPersent] == 0;
    }

    void Targets()
    {
        (string Name, Func<MissionValues, bool> Has)[] sights =
        [
            ("ring", stage => stage[eMisCSV.ModeTarget] != 0 && stage[eMisCSV.ModeGame] == (int)eModeInMission.timeattack),
            ("badge", stage => stage[eMisCSV.ModeBonus] != 0),
            ("corners", stage => stage[eMisCSV.PostNWallSide] == (int)E_PostNWallSideType.wallConer),
            ("posts", stage => stage[eMisCSV.PostNWallSide] == (int)E_PostNWallSideType.goalPost),
            ("no-miss", stage => stage[eMisCSV.ModeGame] == (int)eModeInMission.notmiss),
            ("exact-score", stage => stage[eMisCSV.PointExactly] != 0),
            ("keeper-level", stage => stage[eMisCSV.GoalKeeper] > 2),
        ];
        // Each sight is looked up on its own, so several of them may land on the same stage. That
        // is harmless, as every picture comes from a new game.
        foreach (var (name, has) in sights)
        {
            using var stage = Playing(has);
            album.Take(stage, name, 1.5f);
        }

        using var game = Playing(stage => stage[eMisCSV.GoalTargetPath] > 2);
        album.Take(game, "goal-path", 1.5f);
        // Returns once the swipe is done, so the picture 0.1 seconds later shows the ball still
        // under way.
        Kick(game, Shot.AlongTheGoalPath());
        album.Take(game, "goal-path-flight", 0.1f);
    }

    void Skills()
    {
        (string Name, Skill Skill, Func<MissionValues, bool> Offers)[] skills =
        [
            ("fire-shot", Skill.FireShot, stage => stage[eMisCSV.ID] > 20 && HasWall(stage)),
            ("double-score", Skill.DoubleScore, stage => stage[eMisCSV.ID] > 20 && stage[eMisCSV.Score] > 0),
            ("big-ball", Skill.BigBall, stage => stage[eMisCSV.ID] > 41 && stage[eMisCSV.Score] == 0
                && stage[eMisCSV.PostNWallSide] != (int)E_PostNWallSideType.none),
        ];
        foreach (var (name, skill, offers) in skills)
        {
            using var game = Playing(offers);
            // Exactly one use is stored. The shot below spends it, so the second UseSkill finds
            // none left and brings up what the refill picture shows.
            skill.StoreUses(1);
            game.UseSkill(skill);
            album.Take(game, name, 0);
            KickAndPicture(game, new Shot(1.5f, 1.3f), $"{name}-flight", afterMetres: 11);

            // The skill can be asked for again only when the next turn has opened. Without this
            // wait the call would fall into the flight of the first shot.
            new Kicker(game).AwaitTurn();
            game.UseSkill(skill);
            album.Take(game, $"{name}-refill", 0);
        }
    }

    /// <summary>
    /// Leaves out whatever would disturb a simple shot at goal: targets, a path for the ball, and
    /// bonus stages.
    /// </summary>
    static bool IsPlain(MissionValues stage) =>
        stage[eMisCSV.ModeTarget] == 0 && stage[eMisCSV.GoalTargetPath] == 0 && !IsBonus(stage);

    /// <summary>
    /// Integer division gives the chapter, and the remainder picks the stadium. With, say, 10
    /// stages per chapter and 3 stadiums, ID 45 lies in chapter 4 and so in stadium 1.
    /// </summary>
    static int StadiumOf(MissionValues stage) => stage[eMisCSV.ID] / csStatic.StagesPerChapter % csStatic.StadiumCount;

    static bool IsBonus(MissionValues stage) => stage[eMisCSV.ModeGame] == (int)eModeInMission.bonus;

    static bool HasKeeper(MissionValues stage) => stage[eMisCSV.GoalKeeperVisible] > 0;

    static bool HasWall(MissionValues stage) => stage[eMisCSV.WallPersent] == 100;

    /// <summary>The number that a player sees of the first stage that suits, and that opens no lesson.</summary>
    static int FirstStage(Func<MissionValues, bool> suits) =>
        Campaign.Value.Select(stage => stage.Values).Where(suits).Select(stage => stage[eMisCSV.ID] + 1)
            .Except(StagesWithLessons).Cast<int?>().FirstOrDefault()
        ?? throw new InvalidOperationException("The campaign has no stage for one of the tour's sights.");

    // The disk fills up during play: the skill's use can't be saved. The notice makes way for the skill's strip, and
    // stands over play after it, with each of its reasons proofread.
    void Saving()
    {
        using var game = Playing(stage => stage[eMisCSV.ID] > 20 && HasWall(stage), "The game could not be saved");
        // Set only after Playing has brought the stage up, so that the start can still save, and
        // before the skill is stored and used, so that this is what fails.
        game.Host.Store.Failure = new IOException("No space left on device", 28);
        Skill.FireShot.StoreUses(1);
        game.UseSkill(Skill.FireShot);
        album.Take(game, "save-failed", 2);

        // Single throws unless there is exactly one notice. Each label is proofread with its own
        // text, which also covers reasons that aren't showing at the moment.
        foreach (var reason in Scenes.All<SaveTroubleNotice>().Single().Reasons.Values)
            album.Proofread(reason, [reason.Text]);
    }

    TestGame Playing(Func<MissionValues, bool> suits, params string[] excusing)
    {
        var stage = FirstStage(suits);
        var game = Reaching(stage, excusing: excusing).StartStage(stage);
        // Slow motion is off by default here, so that timings and flights are plain.
        // KickBeforeTheCinematicCamera switches it on again for its own shot.
        CameraProduceMotion.GetI.SlowMotionType = E_SlowMotionType.None;
        new Kicker(game).AwaitTurn();
        return game;
    }

    /// <summary>Pictures a shot on its way, even if the finger is still steering it.</summary>
    void KickAndPicture(TestGame game, Shot shot, string name, float afterMetres)
    {
        var (spot, taken) = (Ball, false);
        // Kick steps the game while the finger moves, and the ball may pass the distance before it
        // returns. Watching each step catches that moment, where a check after Kick could come too
        // late.
        game.Stepped += Watch;
        Kick(game, shot);
        game.Until(() => taken);
        game.Stepped -= Watch;

        void Watch()
        {
            if (taken || Vector3.Distance(Ball, spot) < afterMetres)
                return;

            // Set before the picture is taken, because Take runs the game and could raise Stepped
            // again. The nested call then returns at once instead of taking a second picture.
            taken = true;
            album.Take(game, name, 0);
        }
    }

    /// <summary>Shoots at the corner that is nearer to one of its viewpoints, if the wall allows.</summary>
    static void KickBeforeTheCinematicCamera(TestGame game, int viewpoint, float height = 1.8f)
    {
        var camera = CameraProduceMotion.GetI;
        // The viewpoint is an index into the camera's array, which the next line cuts down to that
        // one entry so that a random choice can't pick another. After that, only index 0 is valid
        // in the same game.
        var view = camera.RandomPosCameraArr[viewpoint];
        (camera.SlowMotionType, camera.RandomPosCameraArr) = (E_SlowMotionType.Always, [view]);
        Kick(game, ClearShot(game, MathF.CopySign(2.6f, view.Position.X), height));
    }

    /// <summary>The plainest shot at a corner that the wall leaves room for.</summary>
    static Shot ClearShot(TestGame game, float x, float y) =>
        new[] { new Shot(x, y), new Shot(-x, y) }.MaxBy(shot =>
            Wall.share.IsWall ? new Kicker(game).Plan(shot).ClearanceOf(Wall.share.MemWallCols) : 0)!;

    /// <summary>Starts a shot and returns as soon as the finger has done its work.</summary>
    static void Kick(TestGame game, Shot shot) => game.Swipe(new Kicker(game).Plan(shot).Swipe);
}
