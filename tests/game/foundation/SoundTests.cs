/*
 * Checks the sound manager and the AudioCenter below it against a recording device.
 * FoundationSetup puts the manager into the scene, and the tests reach it through its static
 * share. Two views of the device matter: Sent names every sound that was started, while
 * Speakers.Heard holds only those that could be heard.
 */
namespace FreeKick.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly Driver game = new();
    readonly NewSoundManager sound;

    public SoundTests()
    {
        // Without a screen controller nobody sets the manager up, and the first start of each effect is its error.
        game.Host.Errors.Allow("ClipStart Null : {0}");
        FoundationSetup.Build(game.Root);
        sound = NewSoundManager.share;
        // Random crowd shots would otherwise mix into the lists that the tests compare exactly.
        sound.SetRandomScrimeShotPlay(false);
        game.Seconds(1);
    }

    RecordingAudioDevice Speakers => game.Host.Sounds;
    IEnumerable<string> Sent => Speakers.Played.Select(played => played.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_row_has_a_file_and_every_named_effect_and_click_is_heard()
    {
        Assert.All(SoundTable.Rows.Keys, name => Assert.NotNull(sound.getSound(name)));

        Action[] effects =
        [
            sound.OnUseBigBallSound, sound.OnUseDbBallSound, sound.OnMainLogoSoundCI, sound.OnStarSound, sound.OnMenuMoveSound,
            sound.OnEndWhistleSound, sound.OnCrowdGoalSound, sound.OnCrowdOutSound, sound.OnCoinDropSound, sound.OnCoinUpSound,
            sound.OnBeginSound, sound.OnClearSound,
            .. Enum.GetValues<E_ButtonSoundType>()[1..^1].Select(kind => (Action)(() => sound.OnClick_ButtonType(kind))),
        ];
        Array.ForEach(effects, effect => effect());
        // No time passes between the effects, so equal counts mean that each was heard and none
        // was held back as a repeat of another.
        Assert.Equal(effects.Length, Speakers.Heard.Count());

        Speakers.Played.Clear();
        sound.IsSFXOn = false;
        Array.ForEach(effects, effect => effect());
        // The logo sound alone ignores the effects switch.
        Assert.Equal(["SOUND_ci"], Sent);
    }

    [Fact]
    public void An_effect_repeats_only_after_a_tenth_of_a_second_of_game_time_and_is_silent_outside_play()
    {
        // At a tenth of the speed, 0.9 seconds are only 0.09 of game time, so the second Shoot is
        // refused. Another 0.2 bring it to 0.11, past the limit. The whistle goes out at once, as
        // each sound has its own limit.
        Time.Scale = 0.1f;
        sound.ShotSoundSFX(SOUND_NAME.Shoot);
        sound.ShotSoundSFX(SOUND_NAME.Whistle);
        game.Seconds(0.9f);
        sound.ShotSoundSFX(SOUND_NAME.Shoot);
        Assert.Equal(["Kick_Sound", "whistle"], Sent);

        game.Seconds(0.2f);
        sound.ShotSoundSFX(SOUND_NAME.Shoot);
        Assert.Equal(["Kick_Sound", "whistle", "Kick_Sound"], Sent);
        // All three were started, but outside play none of them is audible.
        Assert.Empty(Speakers.Heard);
    }

    /// <summary>
    /// Tags are matched by case: "ground" has three sounds, "Ground" none.
    /// </summary>
    [Theory]
    [InlineData("Wall", "goalkeeper_catch")]
    [InlineData("Net", "InGame_NetHit02")]
    [InlineData("ground", "Ground01 Ground02 Ground03")]
    [InlineData("Pence", "Pence00 Pence01 Pence02")]
    [InlineData("Ground", "")]
    public void The_ball_sounds_like_what_it_hits(string tag, string sounds)
    {
        var other = game.Root.Child("Other");
        other.Tag = tag;
        // Fifty hits bring up every variant of a tag. As no time passes, each variant is started
        // just once, so the names need no Distinct.
        for (var i = 0; i < 50; i++)
            sound.BallEvent_OnCollisionEnter(new Contact(other, default, default, default));

        Assert.Equal(sounds, string.Join(' ', Sent.Order()));
    }

    /// <summary>
    /// The repeats follow the count up to 10, and a negative count gives 0 repeats but still starts
    /// the sound once.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 10)]
    [InlineData(-1, 0)]
    public void A_counting_gauge_never_ticks_for_long(int count, int repeats)
    {
        sound.OnScoreAddSound(count);
        Assert.Equal(repeats, Assert.Single(Speakers.Played).Playback.Repeats);
    }

    [Fact]
    public void Music_restarts_only_for_a_new_kind_or_after_a_stop()
    {
        sound.SetPlayBackGround(E_BGMType.InGameBGM);
        // Asking for the kind already playing must not start a second track.
        sound.SetPlayBackGround(E_BGMType.InGameBGM);
        Assert.StartsWith("InGame_BGM", Assert.Single(Sent));

        sound.IsBGMusicOn = false;
        // Asked for while music is off, this piece is dropped: switching music on again does not
        // bring it in.
        sound.SetPlayBackGround(E_BGMType.MainMenuBGM);
        sound.IsBGMusicOn = true;
        Assert.Null(Speakers.Music);

        // The same kind as before, yet it starts, because the switch had stopped it.
        sound.SetPlayBackGround(E_BGMType.InGameBGM);
        Assert.StartsWith("InGame_BGM", Speakers.Music);
        sound.ResumeBgm(E_BGMType.InGameResultBGM);
        // Only one sound may be audible, so the in-game track has to end when the result music
        // takes over.
        Assert.Equal("LobbyMusic", Assert.Single(Speakers.Played, played => played.IsAudible).Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_two_mutes_in_a_row_the_switches_and_the_same_track_come_back(bool effectsOn)
    {
        sound.IsSFXOn = effectsOn;
        sound.SetPlayBackGround(E_BGMType.InGameBGM);
        var track = Speakers.Music;

        game.Engine.SetBackground(true);
        sound.turnOffSoundTemporary();
        // The second mute finds everything off already. It must not store that as the state to
        // return to, or the recovery would bring back silence.
        sound.turnOffSoundTemporary();
        game.Engine.SetBackground(false);
        // Coming back to the foreground does not start the music; recoverSoundState does.
        Assert.Null(Speakers.Music);
        sound.recoverSoundState();

        Assert.Equal((effectsOn, track, E_BGMType.InGameBGM), (sound.IsSFXOn, Speakers.Music, sound.MemCurrentType));
    }

    [Fact]
    public void A_button_clicks_once_with_the_sound_that_it_was_given()
    {
        var row = game.Root.Canvas("Canvas").Row();
        Button[] buttons =
        [
            row.FlatButton("Usual", null, 100, 100),
            row.FlatButton("Menu", null, 100, 100).Sounding(E_ButtonSoundType.MenuOpen),
            row.FlatButton("Quiet", null, 100, 100).Sounding(null),
        ];
        game.Frames();
        foreach (var button in buttons)
            game.Click(button.Node.ScreenRect.Center);

        // A button with no sound chosen gives Click02, while one given null stays silent.
        Assert.Equal(["Click02", "OpenMenu"], Speakers.Heard);
    }

    [Fact]
    public void Unknown_and_unloaded_sounds_break_nothing()
    {
        string[] errors =
        [
            "The sound \"never loaded\" was never loaded.", "The sound ShotSound/no such file.wav is missing.",
            "The sound table has no row None.", "None Sound : Max, ",
        ];
        // Each error is demanded as well as excused, so a call that fails without a word breaks
        // the test.
        Array.ForEach(errors, game.Host.Errors.Expect);

        var id = AudioCenter.loadSound("Click02");
        // Loading the same sound twice gives the same id.
        Assert.Equal(id, AudioCenter.loadSound("Click02"));
        AudioCenter.unloadSound(id);

        // Click02 has been unloaded, so nothing may play, and none of the errors listed above is
        // about it.
        AudioCenter.PlaySound("Click02");
        AudioCenter.playSound("never loaded");
        AudioCenter.unloadSound("never loaded");
        // Loading a missing file still returns something that can be passed on to playSound; the
        // error is noted, and nothing plays.
        AudioCenter.playSound(AudioCenter.loadSound("no such file"));
        sound.ShotSoundSFX(SOUND_NAME.None);
        sound.playSoundBackGround(SOUND_NAME.None);
        sound.OnClick_ButtonType(E_ButtonSoundType.Max);

        Assert.Empty(Sent);
    }
}
