/*
 * Hands out one instance per game; its collision check always answers true, and the path calls do
 * nothing.
 */
namespace FreeKick.Game;

public class GoalPathDataManager : Component
{
    public static GoalPathDataManager GetI => Engine.Current.PerGame<GoalPathDataManager>();
    public void SetUseGoalTargetPath(int count, int pattern) { }
    public bool ISCurrentTargetAllCollision() => true;
    public void SetRandomGoalPathDrawLine() { }
}
