namespace FreeKick.Game;

/// <summary>
/// Builds the scene in which all play happens. Components wake and step in the order in which they are added here,
/// so the hub comes first.
/// </summary>
public static class MainScene
{
    public const string Name = "MainGame";

    public static void Build(Node root)
    {
        var hub = GameStateSetup.Build(root);
        FoundationSetup.Build(root);
        DialogSetup.Build(root);
        GameStateSetup.LoadSavedGame(root);
        PitchScene.Build(root, hub);
        PeopleScene.Build(root);
        TargetsScene.Build(root, hub);
        EffectsScene.Build(root);
        hub.stadium = StadiumScene.Build(root, hub);
        var lobby = LobbyScene.Build(root, hub);
        BackendSetup.Build(root);
        hub.ui = ScreenSetup.Build(root, lobby);
    }
}
