namespace FreeKick.Platform.Tests;

[Collection(MixingAlone.Name)]
public sealed class MixerTests : IDisposable
{
    const int Rate = Mixer.Rate, Hertz = 440;
    const float Amplitude = 0.5f;

    readonly Driver game = new();
    readonly Mixer mixer;
    readonly List<string> reports = [];

    public MixerTests() => mixer = new Mixer(reports.Add, MusicDecoding.InStep);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, Action<IAudioChannel>> Cuts => new()
    {
        { "stop", sound => sound.Stop() },
        { "pause", sound => sound.Paused = true },
        { "silence", sound => sound.Volume = 0 },
        { "turn down", sound => sound.Volume = 0.1f },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_voice_cut_at_the_top_of_its_wave_glides_down_without_a_step(string cut, Action<IAudioChannel> change)
    {
        var sound = mixer.Start(Tone(seconds: 1), new Playback(1))!;
        // A quarter of a cycle past a whole number of them: the wave is at its top.
        var cutAt = 2 * (Rate / 10 + Rate / Hertz / 4);
        var before = Mix(cutAt / 2);
        change(sound);
        var heard = Heard(before, Mix(Rate / 10));

        var steepestOfTheTone = Steepest(heard[..cutAt]);
        Assert.InRange(MathF.Abs(heard[cutAt - 2]), 0.95f * Amplitude * MathF.Sqrt(0.5f), 1);
        Assert.InRange(Steepest(heard[(cutAt - 2)..]), 0, 1.2f * steepestOfTheTone);
        var settled = heard[(cutAt + 2 * Rate / 100)..];
        Assert.True(cut == "turn down" ? settled.Max() > 0 : settled.All(sample => sample == 0), $"{cut} doesn't settle.");
    }

    [Fact]
    public void A_paused_voice_glides_back_in_where_it_stood()
    {
        var sound = mixer.Start(Tone(seconds: 1), new Playback(1))!;
        var (pausedAt, resumedAt) = (2 * (Rate / 10 + Rate / Hertz / 4), 2 * (Rate / 5 + Rate / Hertz / 4));
        var before = Mix(pausedAt / 2);
        sound.Paused = true;
        var held = Mix(Rate / 10);
        sound.Paused = false;
        var heard = Heard(before, held, Mix(Rate / 10));

        Assert.InRange(Steepest(heard[(resumedAt - 2)..]), 0, 1.2f * Steepest(heard[..pausedAt]));
        Assert.InRange(heard[resumedAt..].Max(), 0.95f * Amplitude * MathF.Sqrt(0.5f), 1);
    }

    [Theory]
    [InlineData(44100, 1, 0, 1)]
    [InlineData(22050, 1, 0, 1)]
    [InlineData(44100, 2, 0, 0.5)]
    [InlineData(44100, 1, 2, 3)]
    [InlineData(22050, 0.5f, 1, 4)]
    public void A_clip_lasts_in_the_mix_as_its_rate_and_repeats_say(int clipRate, float rate, int repeats, double lengths)
    {
        mixer.Start(Tone(seconds: 0.25, clipRate), new Playback(1, Rate: rate, Repeats: repeats));
        var mixed = Mix(3 * Rate);

        var heard = Array.FindLastIndex(Heard(mixed), sample => sample != 0) / 2.0 / Rate;
        Assert.Equal(0.25 * lengths, heard, 0.002);
    }

    [Fact]
    public void A_clip_that_the_game_has_done_with_plays_out_to_its_end()
    {
        var sound = mixer.Start(Tone(seconds: 0.25), new Playback(1))!;
        var started = Mix(Rate / 10);
        sound.Finish();
        var heard = Heard(started, Mix(Rate / 2));

        Assert.Equal(0.25, Array.FindLastIndex(heard, sample => sample != 0) / 2.0 / Rate, 0.001);
    }

    [Fact]
    public void A_pile_up_over_the_ceiling_dips_smoothly_under_it_and_comes_back()
    {
        var (steady, loud) = (Tone(seconds: 1), Tone(seconds: 0.3, name: "loud"));
        mixer.Start(steady, new Playback(0.5f));
        var alone = Mix(Rate / 10);
        for (var i = 0; i < 4; i++)
            mixer.Start(loud, new Playback(1));
        var heard = Heard(alone, Mix(Rate / 2), Mix(Rate / 2));

        // Each tone alone passes unchanged, so their sum is what the mix would be without the limiter.
        var sum = Heard(Alone(steady, 0.5f, 0, Rate + Rate / 10)).Zip(Heard(Alone(loud, 4, Rate / 10, Rate)), (a, b) => a + b).ToArray();
        var piledUp = Enumerable.Range(2 * Rate / 5, Rate / 5).Where(i => MathF.Abs(sum[i]) > 0.1f).ToArray();
        Assert.InRange(heard.Max(MathF.Abs), 0.95f * Mixer.Ceiling, Mixer.Ceiling + 1e-6f);
        var gains = piledUp.Select(i => heard[i] / sum[i]).ToArray();
        Assert.InRange(gains.Max() / gains.Min(), 1, 1.01);

        var steadyAgain = heard[(2 * Rate * 9 / 10)..];
        Assert.InRange(steadyAgain.Max(), 0.95f * alone.Max(), alone.Max() + 1e-6f);
    }

    [Fact]
    public void Music_is_streamed_from_its_file_and_repeats_the_same_samples_end_to_end()
    {
        var music = Audio.Clip("Sound/BGM/InGame_MissionSuccess")!;
        var once = Decode(music.Wave);
        mixer.Start(music, new Playback(1, Repeats: 1));

        var heard = Heard(Mix(once.Length + Rate));
        Assert.True(music.IsStreamed);
        // The first milliseconds glide in, since the loop's start carries on from its end.
        for (var i = 1000; i < 2 * once.Length; i++)
            Assert.Equal(once[i % once.Length], heard[i], 1e-6);
        Assert.All(heard[(2 * once.Length)..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Music_for_the_speakers_is_decoded_on_a_thread_of_its_own_which_lets_its_file_go_when_it_ends()
    {
        var music = Audio.Clip("Sound/BGM/InGame_MissionSuccess")!;
        var speakers = new Mixer(reports.Add, MusicDecoding.Ahead);
        var voice = speakers.Start(music, new Playback(1))!;
        var piece = new float[1024];

        // Nothing in the mix reads the file: the music sounds once the other thread has decoded it, however long that takes.
        Until(() =>
        {
            speakers.Mix(piece);
            return piece.Any(sample => sample != 0);
        });
        Assert.Equal(OperatingSystem.IsLinux(), IsOpen(music.File));
        voice.Stop();
        Until(() =>
        {
            speakers.Mix(piece);
            return piece.All(sample => sample == 0) && !IsOpen(music.File);
        });
        Assert.Empty(reports);
    }

    [Fact]
    public void Mixing_music_and_a_burst_of_effects_makes_no_garbage()
    {
        mixer.Start(Audio.Clip("Sound/BGM/LobbyMusic")!, new Playback(1, Repeats: Playback.Forever));
        for (var i = 0; i < 20; i++)
            mixer.Start(Audio.Clip("Sound/logo")!, new Playback(0.5f, Rate: 1 + i / 20f));
        var piece = new float[1024];
        mixer.Mix(piece);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10 * Rate / 512; i++)
            mixer.Mix(piece);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(reports);
    }

    [Fact]
    public void Silent_clips_that_the_game_has_done_with_leave_the_mix()
    {
        // On the menus the crowd's chants go out at no volume, one every few seconds, and the game lets each go when its
        // time is up. Were they kept, the mix would grow with every one, and make garbage on the speakers' thread.
        var chant = Tone(seconds: 0.1);
        var piece = new float[1024];
        mixer.Mix(piece);

        long mixing = 0;
        for (var i = 0; i < 4 * AudioSystem.VoiceCount; i++)
        {
            mixer.Start(chant, new Playback(0))!.Finish();
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Mix(piece);
            mixing += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, mixing);
        Assert.Empty(reports);
    }

    float[] Mix(int frames)
    {
        var stereo = new float[2 * frames];
        for (var at = 0; at < stereo.Length; at += 1024)
            mixer.Mix(stereo.AsSpan(at, Math.Min(1024, stereo.Length - at)));
        return stereo;
    }

    static void Until(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "Waited in vain.");
    }

    // Whether this process holds the file open; only Linux tells, so elsewhere it counts as let go.
    static bool IsOpen(string file) => OperatingSystem.IsLinux()
        && new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos().Any(link => link.LinkTarget == Path.GetFullPath(file));

    // A clip played by itself in a mixer of its own, as loud as so many plays of it side by side, from a frame on.
    static float[] Alone(AudioClip clip, float plays, int from, int frames)
    {
        var own = new Mixer(message => Assert.Fail(message), MusicDecoding.InStep);
        var (lead, stereo) = (new float[2 * from], new float[2 * (frames - from)]);
        own.Mix(lead);
        own.Start(clip, new Playback(plays / 4));
        for (var at = 0; at < stereo.Length; at += 1024)
            own.Mix(stereo.AsSpan(at, Math.Min(1024, stereo.Length - at)));
        return [.. lead, .. stereo.Select(sample => sample * 4)];
    }

    // The mix of one take after another, from the moment that its voices were at when it began.
    static float[] Heard(params float[][] takes) => [.. takes.SelectMany(take => take).Skip(2 * Mixer.Delay)];

    static float Steepest(float[] stereo) =>
        Enumerable.Range(2, Math.Max(0, stereo.Length - 2)).Max(i => (float?)MathF.Abs(stereo[i] - stereo[i - 2])) ?? 0;

    // A steady mono tone that starts at zero, as every effect does.
    AudioClip Tone(double seconds, int rate = Rate, string name = "tone")
    {
        var frames = (int)(seconds * rate);
        using (var file = new BinaryWriter(File.Create(Path.Combine(game.Host.FilesFolder, $"{name}{rate}.wav"))))
        {
            file.Write("RIFF"u8);
            file.Write(36 + 2 * frames);
            file.Write("WAVEfmt "u8);
            file.Write(16);
            file.Write((short)1);
            file.Write((short)1);
            file.Write(rate);
            file.Write(2 * rate);
            file.Write((short)2);
            file.Write((short)16);
            file.Write("data"u8);
            file.Write(2 * frames);
            for (var i = 0; i < frames; i++)
                file.Write((short)(Amplitude * short.MaxValue * MathF.Sin(MathF.Tau * Hertz * i / rate)));
        }
        return new AudioSystem(AssetLibrary.Of(game.Host.FilesFolder), game.Host).Clip($"{name}{rate}")!;
    }

    static float[] Decode(WaveFile wave)
    {
        var bytes = File.ReadAllBytes(wave.Path).AsSpan((int)wave.DataStart, wave.DataLength);
        var frames = new short[ImaAdpcm.FramesPerBlock(wave.BlockBytes, wave.Channels) * wave.Channels];
        List<float> samples = [];
        for (var at = 0; at < bytes.Length; at += wave.BlockBytes)
        {
            var count = ImaAdpcm.DecodeBlock(bytes.Slice(at, wave.BlockBytes), wave.Channels, frames);
            samples.AddRange(frames[..(count * wave.Channels)].Select(sample => sample / 32768f));
        }
        return [.. samples.Take((int)wave.Frames * wave.Channels)];
    }
}

/// <summary>
/// The mixer's tests count the garbage of their own thread, and run alone. Beside other tests, the count of a mix now and
/// then came to a few kilobytes (8,096 bytes once), which it never did alone; where they come from is not yet found.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MixingAlone
{
    public const string Name = "Mixing alone";
}
