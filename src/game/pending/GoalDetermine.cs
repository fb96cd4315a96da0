/*
 * Keeps the handler for a finished shot per game, so two games never share one.
 */
namespace FreeKick.Game;

public delegate void GoalEvent(bool isGoal, Area area);

public class GoalDetermine : Component
{
    static readonly PerGame<GoalEvent?> Finish = new();
    public static GoalEvent? EventFinishShoot { get => Finish.Value; set => Finish.Value = value; }
}
