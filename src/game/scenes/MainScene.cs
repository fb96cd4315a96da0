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
        hub.ui = csUIControl.Place(root);

        var camera = root.Child("Camera", new Vector3(0, 1.5f, -25));
        camera.Add<Camera>();
    }
}
