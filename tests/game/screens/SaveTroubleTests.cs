namespace FreeKick.Game.Tests;

public sealed class SaveTroubleTests
{
    // A save that fails is seen at once, once for a run of failures, and play goes on under it. With the first save that
    // succeeds it goes, and what failed to be saved is saved then.
    [Fact]
    public void A_failed_save_is_shown_over_play_until_a_save_succeeds()
    {
        using var game = TestGame.NewPlayer();
        var banner = game.Root.FindAll("SaveTrouble/Banner").Single();
        game.Host.Store.Failure = new IOException("No space left on device", 28);

        game.ClickWhenReady("Title/Start");
        game.ClickWhenReady("DailyGift/OK");
        game.Seconds(1);
        Assert.Equal("Progress can't be saved: the disk is full", game.TextOf("SaveTrouble/Banner"));
        Assert.Equal((1500, 500), (Gold, StoredGold(game)));
        Assert.DoesNotContain(banner.AllInChildren<Image>(), image => image.CatchesPointer);

        game.Host.Store.Failure = new UnauthorizedAccessException("Access to the path is denied.");
        game.StartStage(1);
        Assert.True(game.Screens.IsPlayOn);
        Assert.Equal("Progress can't be saved: no permission to write", game.TextOf("SaveTrouble/Banner"));
        Assert.Equal(Vector3.One, banner.LocalScale);

        // It makes way for the HUD's own notices in its row, such as a run of goals.
        var fade = banner.Get<Tint>()!;
        game.Screens._PlayingUI.SetContinueGoalMessage(2);
        game.Seconds(0.3f);
        Assert.Equal(0, fade.Alpha);
        game.Seconds(2);
        Assert.Equal(1, fade.Alpha);

        game.Host.Store.Failure = null;
        Prefs.Flush();
        game.Frames(2);
        Assert.False(banner.Active);
        Assert.Equal(1500, StoredGold(game));

        game.Host.Store.Failure = new IOException("The process cannot access the file.", 32);
        Saved.AddNSubGold(10, flush: true);
        game.Frames(2);
        Assert.Equal("Progress can't be saved: something is in the way", game.TextOf("SaveTrouble/Banner"));
    }

    static int StoredGold(TestGame game) =>
        SaveJson.Parse((string)game.Host.Store.Values["PlayerInfoData"])["Gold"].Integer();
}
