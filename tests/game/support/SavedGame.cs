namespace FreeKick.Game.Tests;

/// <summary>The running game's save, which every test has at hand.</summary>
static class SavedGame
{
    public static PlayerDataManager Saved => PlayerDataManager.GetI;

    public static int Gold => Saved.PPlayerInfoData.Gold;
}
