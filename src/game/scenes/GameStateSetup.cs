namespace FreeKick.Game;

/// <summary>Places the hub, the mission rules, the catalogues and the saved game.</summary>
public static class GameStateSetup
{
    /// <summary>The hub must be the scene's first component: the others look for it as they are created.</summary>
    public static csStatic Build(Node root)
    {
        var state = root.Child("GameState");
        var hub = state.Add<csStatic>();
        hub.mis = state.Add<csMission>();
        state.Add<BallDataManager>();
        state.Add<MemberDataManager>();
        state.Add<PlayerDataManager>();
        return hub;
    }

    /// <summary>
    /// Loading applies the stored options, so it follows the language and the sound, and precedes every screen.
    /// </summary>
    public static void LoadSavedGame(Node root) => root.Child("SavedGame").Add<RootStartManager>();
}
