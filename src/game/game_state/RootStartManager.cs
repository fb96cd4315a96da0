namespace FreeKick.Game;

/// <summary>Loads the saved game and sets the frame pacing as the main scene is created.</summary>
public sealed class RootStartManager : Singleton_Mono<RootStartManager>
{
    const int FrameRate = 45;

    protected override void OnCreate()
    {
        PlayerDataManager.GetI.InitSettingPlayerDataManager();
        Engine.Current.VerticalSync = false;
        Engine.Current.FrameRateCap = FrameRate;
    }
}
