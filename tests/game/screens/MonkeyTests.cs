/*
 * Lets a random player loose on a table of short stages and demands that it meets no fault, and
 * proves on a made dead end that such faults do get reported. The run gathers findings, logged
 * errors, wins, losses and screens seen, and the test reads them all once it is over.
 */
namespace FreeKick.Game.Tests;

public sealed class MonkeyTests
{
    // Short stages of every kind, so that a short run sees many endings.
    static readonly string[] Kinds =
    [
        "GoalCount=1 ShootCount=2 WallPersent=50", "ModeGame=timeattack TimeAttack=7 Score=40 GoalKeeperVisible=2",
        "ModeGame=notmiss GoalCount=2 StagePay=300", "PointExactly=20 ShootCount=3", "ModeGame=bonus",
        "GoalCount=1 ShootCount=2 PostNWallSide=wallSide", "GoalCount=1 ShootCount=2 GoalTargetPathCount=2",
    ];

    /// <summary>
    /// Fifty rows repeat the seven kinds in turn: rows 0, 7 and 49 take the first kind.
    /// </summary>
    static string Table => MissionSheet.Of([.. Enumerable.Range(0, 50).Select(row => Kinds[row % Kinds.Length])]);

    [Fact]
    public void A_monkey_wins_loses_and_shops_and_breaks_nothing()
    {
        var run = new MonkeyRun(seed: 1, missions: Table).Play(frames: 40_000);

        Assert.True(run.Findings is [], string.Join('\n', run.Findings.Select(finding => $"{finding.Story}\n{finding.Fault}")));
        Assert.True(run.Errors.Errors.Count == 0, string.Join('\n', run.Errors.FirstOfEach));
        Assert.True(run is { Wins: > 0, Losses: > 0 });
        // These five must be among the screens seen; further ones do no harm.
        Assert.Superset(new HashSet<string> { "Reward", "Continue", "PausePanel", "OptionsPanel", "Tutorial" }, run.Screens);
    }

    [Fact]
    public void A_dead_end_does_not_go_unnoticed()
    {
        using var game = Playing.Stage("GoalCount=1");

        // With the back key switched off there is no way on, and both detectors have to throw.
        BackKeyEventManager.GetI.ISBackKeyEvent = false;

        Assert.Throws<StuckException>(new Watchdog().Look);
        Assert.Throws<StuckException>(() => WayHome.Walk(game, _ => { }));
    }
}
