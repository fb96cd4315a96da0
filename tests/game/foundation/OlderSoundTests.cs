/*
 * Presses the buttons of the showroom's older sound room and compares what the recording audio
 * device took down. Audible, Loops and Tracks are worked out anew at each reading, so the same
 * property before and after a step gives two different moments.
 */
namespace FreeKick.Game.Tests;

/// <summary>The older sound components, as the showroom places them.</summary>
public sealed class OlderSoundTests : IDisposable
{
    readonly TestGame game = TestGame.NewPlayer().InDevScene("Older sound");

    IEnumerable<RecordedSound> Audible => game.Host.Sounds.Played.Where(sound => sound.IsAudible);
    string[] Loops => [.. Audible.Where(sound => sound.Playback.Loops).Select(sound => sound.Name)];
    RecordedSound[] Tracks => [.. Audible.Where(sound => sound.Name.StartsWith("InGame_BGM", StringComparison.Ordinal))];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null piece means that no loop may be left. In the last case Music switches the option off,
    /// so the Match asked for afterwards must stay silent.
    /// </summary>
    [Theory]
    [InlineData("LobbyMusic", "Lobby", "Lobby")]
    [InlineData("InGame_BGM0", "Lobby", "Match")]
    [InlineData("LobbyMusic", "Lobby", "Match", "Lobby")]
    [InlineData("LobbyMusic", "Lobby", "Pause", "Resume")]
    [InlineData(null, "Lobby", "Stop")]
    [InlineData(null, "Lobby", "Music", "Match")]
    public void After_quick_clicks_only_the_last_piece_asked_for_plays_also_after_the_background(
        string? piece, params string[] clicks)
    {
        // No time passes between the clicks beyond what a click takes, so pieces are asked for
        // while earlier ones may still be starting or ending.
        foreach (var button in clicks)
            game.Click(button);
        game.Seconds(1);
        Assert.Equal(piece == null ? [] : [piece], Loops);

        game.LeaveAndReturn();
        Assert.Equal(piece == null ? [] : [piece], Loops);
    }

    [Fact]
    public void Effects_are_heard_outside_play_until_they_are_switched_off()
    {
        game.Seconds(0.2f);
        // Drops what the room played on opening, so that only the clicks count.
        game.Host.Sounds.Played.Clear();
        // The second Kick comes too soon to be heard again. Effects then switches them off, which
        // silences Post and Star.
        foreach (var button in new[] { "Kick", "Kick", "OK click", "bonus", "Effects", "Post", "Star" })
            game.Click(button);
        Assert.Equal(["Kick_Sound", "menu_select_2", "bonus"], game.Host.Sounds.Heard);
    }

    [Fact]
    public void Shuffled_tracks_follow_one_another_singly_until_the_music_option_is_off()
    {
        // Six starts in a row must still leave one track, not six on top of one another.
        for (var click = 0; click < 6; click++)
            game.Click("Shuffle");
        game.Seconds(1);
        var first = Assert.Single(Tracks);

        // One second past the track's length, its successor must be playing, and playing alone.
        game.Seconds(Audio.Clip($"Sound/BGM/{first.Name}")!.Length + 1);
        var second = Assert.Single(Tracks);
        // Compares the two recorded starts and not their names.
        Assert.NotSame(first, second);
        Assert.Equal(SoundObject_Com.GetI.BGMVolume, second.Volume, 1e-3);

        // Written straight into the saved options; the next click on Shuffle must then end the
        // track that is playing.
        Saved.PPlayerOptionData.ISBGM = false;
        game.Click("Shuffle");
        Assert.Empty(Tracks);
    }
}
