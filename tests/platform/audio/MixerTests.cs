namespace FreeKick.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    const int Rate = Mixer.Rate, Hertz = 440;
    const float Amplitude = 0.5f;

    readonly Driver game = new();
    readonly Mixer mixer;
    readonly List<string> reports = [];

    public MixerTests() => mixer = new Mixer(reports.Add);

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
        var before = Mix(Rate / 10 + Rate / Hertz / 4);
        change(sound);
        var after = Mix(Rate / 10);

        var steepestOfTheTone = Steepest(before);
        Assert.InRange(MathF.Abs(before[^2]), 0.95f * Amplitude * MathF.Sqrt(0.5f), 1);
        Assert.InRange(Steepest([before[^2], .. after]), 0, 1.2f * steepestOfTheTone);
        var settled = after[(2 * Rate / 100)..];
        Assert.True(cut == "turn down" ? settled.Max() > 0 : settled.All(sample => sample == 0), $"{cut} doesn't settle.");
    }

    [Fact]
    public void A_paused_voice_glides_back_in_where_it_stood()
    {
        var sound = mixer.Start(Tone(seconds: 1), new Playback(1))!;
        var before = Mix(Rate / 10 + Rate / Hertz / 4);
        sound.Paused = true;
        var held = Mix(Rate / 10);
        sound.Paused = false;
        var resumed = Mix(Rate / 10);

        Assert.InRange(Steepest([held[^2], .. resumed]), 0, 1.2f * Steepest(before));
        Assert.InRange(resumed.Max(), 0.95f * Amplitude * MathF.Sqrt(0.5f), 1);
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

        var heard = Array.FindLastIndex(mixed, sample => sample != 0) / 2.0 / Rate;
        Assert.Equal(0.25 * lengths, heard, 0.002);
    }

    [Fact]
    public void Music_is_streamed_from_its_file_and_repeats_the_same_samples_end_to_end()
    {
        var music = Audio.Clip("Sound/BGM/InGame_MissionSuccess")!;
        var once = Decode(music.Wave);
        mixer.Start(music, new Playback(1, Repeats: 1));

        var mixed = Mix(once.Length + Rate);
        Assert.True(music.IsStreamed);
        // The first milliseconds glide in, since the loop's start carries on from its end.
        for (var i = 1000; i < 2 * once.Length; i++)
            Assert.Equal(once[i % once.Length], mixed[i], 1e-6);
        Assert.All(mixed[(2 * once.Length)..], sample => Assert.Equal(0, sample));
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

    float[] Mix(int frames)
    {
        var stereo = new float[2 * frames];
        for (var at = 0; at < stereo.Length; at += 1024)
            mixer.Mix(stereo.AsSpan(at, Math.Min(1024, stereo.Length - at)));
        return stereo;
    }

    static float Steepest(float[] stereo) =>
        Enumerable.Range(2, Math.Max(0, stereo.Length - 2)).Max(i => (float?)MathF.Abs(stereo[i] - stereo[i - 2])) ?? 0;

    // A steady mono tone that starts at zero, as every effect does.
    AudioClip Tone(double seconds, int rate = Rate)
    {
        var frames = (int)(seconds * rate);
        using (var file = new BinaryWriter(File.Create(Path.Combine(game.Host.FilesFolder, $"tone{rate}.wav"))))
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
        return new AudioSystem(AssetLibrary.Of(game.Host.FilesFolder), game.Host).Clip($"tone{rate}")!;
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
