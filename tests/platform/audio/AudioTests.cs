/*
 * Checks how sounds start, pause, end and share voices, without real speakers. The host's
 * recording device lists the sounds in the order they were started, and the tests compare that
 * list with what AudioSource and Audio.Play report. Time passes only as the driver runs it. The
 * last test builds an audio system of its own over the host's folder, to load files that it has
 * just written there.
 */
namespace FreeKick.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    readonly Driver game = new();

    static AudioClip Music => Audio.Clip("Sound/BGM/InGame_MissionSuccess")!;
    static AudioClip Jingle => Audio.Clip("Sound/logo")!;

    RecordingAudioDevice Sounds => game.Host.Sounds;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_plays_for_its_length_in_real_time_and_a_pause_keeps_its_place()
    {
        var source = game.Root.Child("Source").Add(new AudioSource { Clip = Jingle });
        // With game time stopped, the clip can only run out if it follows real time. The pause
        // comes 0.2 seconds before the end, so after 0.1 more it still plays and after another 0.2
        // it is over. The single recorded sound shows that the second Play resumed the first.
        Time.Scale = 0;
        source.Play();
        game.Seconds(Jingle.Length - 0.2f);

        source.Pause();
        game.Seconds(5);
        Assert.False(source.IsPlaying);
        source.Play();
        game.Seconds(0.1f);
        Assert.True(source.IsPlaying);

        game.Seconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.True(Assert.Single(Sounds.Played).PlayedOut);
    }

    [Fact]
    public void The_background_holds_every_sound_and_the_return_frees_only_those_that_were_playing()
    {
        var (playing, paused) = (Audio.Play(Jingle, new Playback(1))!, Audio.Play(Jingle, new Playback(1))!);
        paused.Paused = true;

        game.Engine.SetBackground(true);
        // A sound started in the background is recorded but held silent. It is third in the list,
        // hence true, false, true after the return: the one paused by hand stays paused.
        Audio.Play(Jingle, new Playback(1));
        Assert.DoesNotContain(Sounds.Played, sound => sound.IsAudible);

        game.Engine.SetBackground(false);
        Assert.Equal([true, false, true], Sounds.Played.Select(sound => sound.IsAudible));
        Assert.True(playing.IsPlaying);
    }

    [Fact]
    public void A_burst_of_effects_takes_the_oldest_effects_voices_and_never_the_musics()
    {
        // The music starts first and so is the oldest sound of all; taking voices purely by age
        // would silence it.
        var source = game.Root.Child("Music").Add(new AudioSource { Clip = Music, Loop = true });
        source.Play();
        for (var i = 0; i < 100; i++)
            Audio.Play(Jingle, new Playback(1));

        Assert.Equal(AudioSystem.VoiceCount, Sounds.Played.Count(sound => sound.IsAudible));
        // The newest effects hold all voices but one, which is the music's.
        Assert.All(Sounds.Played.TakeLast(AudioSystem.VoiceCount - 1), sound => Assert.True(sound.IsAudible));
        // Running past the clip's length shows that the loop keeps the music going.
        game.Seconds(Music.Length + 1);
        Assert.Equal(Music.Name, Sounds.Music);

        source.Node.Destroy();
        Assert.Null(Sounds.Music);
    }

    [Theory]
    [InlineData("")]
    [InlineData("RIFF....WAVEfmt and then nothing of use")]
    [InlineData("RIFF....WAVEfmt \u0010\0\0\0\u0011\0\u0002\0D\u00ac\0\0\0\0\0\0\u0009\0\u0004\0data\0\u0004\0\0")]
    public void A_broken_file_is_reported_and_gives_no_clip(string content)
    {
        var folder = game.Host.FilesFolder;
        // Latin1 writes each character as one byte, so the header reaches the file just as the
        // string spells it.
        File.WriteAllText(Path.Combine(folder, "broken.wav"), content, System.Text.Encoding.Latin1);

        Assert.Null(new AudioSystem(AssetLibrary.Of(folder), game.Host).Clip("broken"));
        Assert.Contains("broken.wav", Assert.Single(game.Host.Reports));
    }
}
