namespace FreeKick.Playtest;

/// <summary>Times every frame of the main screens, and of the busiest stage that there can be in each stadium.</summary>
sealed class Workout(WindowPlay play)
{
    const int Stages = 120, FramesOfAMoment = 4;

    const string Busiest = "GoalCount=3 ShootCount=30 WallPersent=100 WallCount=8 GoalKeeperVisible=1 ModeTargetPersent=100 " +
        "ModeTargetSpeed=1 ModeTargetMinX=-2 ModeTargetMaxX=2 ModeTargetMinY=1 ModeTargetMaxY=1 BallMinX=4 BallMaxX=4";

    static readonly string Missions = MissionSheet.Of([.. Enumerable.Repeat(Busiest, Stages)]);

    readonly TestGame game = play.Game;
    readonly Dictionary<string, List<FrameCost>> scenes = [];

    /// <param name="Scenes">The screens, the play in each stadium, and over all stadiums each part of a turn.</param>
    /// <param name="PeakMb">The most memory that the process has had.</param>
    public sealed record Figures(Dictionary<string, FrameFigures> Scenes, double PeakMb);

    /// <summary>The save of a player who has been to every stadium and has fire shots to spare.</summary>
    public static Dictionary<string, object> Save()
    {
        using var game = TestGame.NewPlayer(missions: Missions);
        Skill.FireShot.StoreUses(99);
        return game.WithProgress(csStatic.StadiumCount * csStatic.StagesPerChapter).Host.Store.Read();
    }

    public Figures Measure()
    {
        csMission.csvMission = Missions;
        game.Until(() => Scenes.Current == MainScene.Name);
        play.Desktop.Window.Uncapped = true;
        Watch(() => game.Seconds(5), "title");
        game.AtStageList();
        Watch(() => game.ScrollToStage(1).Seconds(3), "stageList");

        for (var stadium = 0; stadium < csStatic.StadiumCount; stadium++)
        {
            // The seventh stage of a chapter opens no lesson.
            var stage = stadium * csStatic.StagesPerChapter + 7;
            game.ScrollToStage(stage);
            Watch(() => game.StartStage(stage), "intoStage");
            WinStage($"stadium{stadium + 1}");
            game.Until(() => game.IsShowing("Reward"));
            Watch(() => game.Seconds(4), $"reward{stadium + 1}");
            WayHome.Walk(game, _ => { });
        }
        return new Figures(scenes.ToDictionary(scene => scene.Key, scene => FrameFigures.Of(scene.Value)), Gauge.PeakMb);
    }

    // A lob for the keeper to save, and then fire shots through the wall until the fireworks go up.
    void WinStage(string stadium)
    {
        // The stage's music is decoded in its first second, so that second has figures of its own.
        new Kicker(game).AwaitTurn();
        Watch(() => game.Seconds(1), stadium, "kickOff");

        TakeTurn(stadium, new Shot(0, 1.5f) { Lob = 0.5f });
        while (game.Screens.IsPlayOn)
        {
            Watch(() => game.UseSkill(Skill.FireShot), stadium);
            TakeTurn(stadium, new Shot(3, 1.8f));
        }
        Watch(() => game.TryUntil(() => game.IsShowing("Reward"), 1.5f), stadium);
    }

    void TakeTurn(string stadium, Shot shot)
    {
        var kicker = new Kicker(game);
        kicker.AwaitTurn();
        Watch(() => game.Seconds(1), stadium, "aiming");

        using var watcher = new ShotWatcher();
        var (report, swipe) = (watcher.Report, kicker.Plan(shot).Swipe);
        Watch(() => game.Swipe(swipe), stadium, "kick");

        var flight = Watch(() => game.Until(() => report.IsFinished || report.Touched.Contains(Tags.Player)), stadium);
        var outcome = report.IsGoal ? "goal" : report.IsFinished ? "miss" : "save";
        Note(flight[..^1], "flight");
        Note(flight[^1..], outcome);
        Watch(() => game.Frames(FramesOfAMoment), stadium, outcome);
        Watch(() => game.Until(() => report.IsFinished && Kicker.IsTurnOpen || !game.Screens.IsPlayOn), stadium);
    }

    FrameCost[] Watch(Action part, params string[] names)
    {
        var frames = play.Record(part);
        foreach (var name in names)
            Note(frames, name);
        return frames;
    }

    void Note(FrameCost[] frames, string name) => scenes[name] = [.. scenes.GetValueOrDefault(name, []), .. frames];
}
