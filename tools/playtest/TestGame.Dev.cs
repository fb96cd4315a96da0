namespace FreeKick.Playtest;

// The ways through the developer scenes.
public sealed partial class TestGame
{
    /// <summary>Starts the game again with <c>--dev</c>, in the launcher.</summary>
    public TestGame AsDeveloper()
    {
        // No screen controller sets the sound manager up there, so the first start of each crowd voice is its error.
        development = true;
        Host.Errors.Allow("ClipStart Null : {0}");
        return Restart();
    }

    /// <summary>Opens one of <see cref="DevScenes.All"/> by its button in the launcher.</summary>
    public TestGame InDevScene(string name)
    {
        if (!development)
            AsDeveloper();
        AtLauncher().ClickWhenReady($"Body/{name}");
        Until(() => Engine.Scenes.Current == name);
        Frames(2);
        return this;
    }

    /// <summary>Leaves a developer scene by the tab at the screen's edge.</summary>
    public TestGame AtLauncher()
    {
        if (Engine.Scenes.Current != LauncherScene.Name)
            ClickWhenReady(csButtonBackDontDestroy.Caption);
        Until(() => Engine.Scenes.Current == LauncherScene.Name);
        return this;
    }
}
