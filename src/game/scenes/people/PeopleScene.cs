/*
 * Puts the goalkeeper and the wall under one "People" node for the pitch, and separately dresses a
 * lobby figure on a node that the caller supplies.
 */
namespace FreeKick.Game;

/// <summary>Builds the kicker's opponents, and his own figure for the lobby.</summary>
static class PeopleScene
{
    public static void Build(Node root)
    {
        var people = root.Child("People");
        people.Add<GoalKeeperDataManager>().GoalKepperGenelicAICom = KeeperScene.Build(people);
        WallScene.Build(people);
    }

    public static LobbyKicker Kicker(Node spot)
    {
        var athlete = new Athlete(spot, "Idle");
        athlete.CastShadow();
        // He starts with head 0 and is handed all four head meshes, close.skin0 to close.skin3, so
        // changing heads means swapping Skin's mesh.
        return spot.Add(new LobbyKicker
        {
            Cloth = athlete.Wear("close.cloth", new Material()),
            Skin = athlete.Wear("close.skin0", new Material { Gloss = 0.06f }),
            Shoes = athlete.Wear("close.shoes", new Material { Gloss = 0.2f }),
            Number = athlete.Wear("close.front", new Material { Blend = Blend.Alpha }),
            Heads = [.. Enumerable.Range(0, Athlete.Heads).Select(head => athlete.Mesh($"close.skin{head}"))],
            ShirtNumbers = [7, 9, 11, 8, 10],
        });
    }
}
