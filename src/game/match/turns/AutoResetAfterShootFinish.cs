namespace FreeKick.Game;

/// <summary>Lets the ball roll for a moment after the verdict, then asks the kicker what comes next.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float resetAfter = 1.5f;

    public void OnShootFinished(bool isGoal, Area area) =>
        RunAfter.runAfter(Node, static () => ShootAI.shareAI.reset(), resetAfter);

    public void OnNewTurn() => RunAfter.removeTasks(Node);

    protected override void OnFirstFrame()
    {
        GoalDetermine.EventFinishShoot += OnShootFinished;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDestroy()
    {
        GoalDetermine.EventFinishShoot -= OnShootFinished;
        Shoot.EventDidPrepareNewTurn -= OnNewTurn;
    }
}
