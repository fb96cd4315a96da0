namespace FreeKick.Game;

/// <summary>Builds the kicker's opponents.</summary>
static class PeopleScene
{
    public static void Build(Node root)
    {
        var people = root.Child("People");
        people.Add<GoalKeeperDataManager>().GoalKepperGenelicAICom = KeeperScene.Build(people);
        WallScene.Build(people);
    }
}
