using NVorbis;

namespace FreeKick.Game.Tests;

public class SoundFileTests
{
    const int MixRate = 44100;

    static readonly string Root = AssetFolder.Locate();

    [Fact]
    public void Every_effect_is_audible_keeps_headroom_and_starts_and_ends_in_silence()
    {
        var files = Directory.GetFiles(Root, "*.wav", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.All(ReadWave(file), channel =>
        {
            Assert.InRange(channel.Max(Math.Abs), 0.05, 0.5);
            Assert.InRange(channel[0], -0.001, 0.001);
            Assert.InRange(channel[^16..].Max(Math.Abs), 0, 0.001);
        }));
    }

    [Theory]
    [InlineData("LobbyMusic", 116, 30)]
    [InlineData("InGame_BGM0", 138, 30)]
    [InlineData("InGame_BGM1", 126, 30)]
    [InlineData("InGame_MissionSuccess", 126, 10)]
    public void Music_loops_on_a_bar_line_without_a_click_or_a_gap(string name, int tempo, int leastSeconds)
    {
        Assert.All(ReadMusic(name), channel =>
        {
            var seconds = (double)channel.Length / MixRate;
            Assert.True(seconds >= leastSeconds, $"It lasts {seconds} s.");
            Assert.Equal(0, Math.IEEERemainder(seconds, 4 * 60.0 / tempo), 0.001);

            var ending = channel[^200..];
            var steepestStep = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(b - a)).Max();
            Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, steepestStep);
            Assert.InRange(Rms(channel[..40]) / Rms(ending), 0.2, 5);
        });
    }

    [Theory]
    [InlineData("InGame_BGM0")]
    [InlineData("InGame_BGM1")]
    public void A_goal_rises_over_the_music_and_does_not_clip_wherever_in_it_it_falls(string name)
    {
        (string Name, double At)[] cues =
        [
            ("InGame_Scrim00", 0), ("InGame_Scrim01", 0.4), ("Kick_Sound", 1.5), ("ball_hit_bar", 2.1), ("crowd_goal", 2.15),
            ("InGame_Firecracker_Medium", 2.15), ("Combo_Up", 2.15), ("InGame_NetHit02", 2.2),
        ];
        var goal = new float[8 * MixRate];
        foreach (var cue in cues)
            foreach (var (index, sample) in ReadWave(Path.Combine(Root, "ShotSound", cue.Name + ".wav"))[0].Index())
                goal[(int)(cue.At * MixRate) + index] += sample;
        var music = ReadMusic(name)[0];

        Assert.InRange(goal.Max(Math.Abs) + music.Max(Math.Abs), 0, 1);
        Assert.True(Rms(goal[(2 * MixRate)..(4 * MixRate)]) > 1.5 * Rms(music));
    }

    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The channels of a 16-bit file with a plain 44-byte header, stretched to the rate of the mix.</summary>
    static float[][] ReadWave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var (channels, stretch) = (BitConverter.ToInt16(bytes, 22), MixRate / BitConverter.ToInt32(bytes, 24));
        return Split(channels, BitConverter.ToInt32(bytes, 40) / 2 / channels * stretch,
            (frame, channel) => BitConverter.ToInt16(bytes, 44 + 2 * (frame / stretch * channels + channel)) / 32768f);
    }

    static float[][] ReadMusic(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Root, "Sound", "BGM", name + ".ogg"));
        var (channels, samples) = (reader.Channels, new float[reader.TotalSamples * reader.Channels]);
        var frames = reader.ReadSamples(samples, 0, samples.Length) / channels;
        return Split(channels, frames, (frame, channel) => samples[frame * channels + channel]);
    }

    static float[][] Split(int channels, int frames, Func<int, int, float> sampleAt) =>
        [.. Enumerable.Range(0, channels).Select(channel => Enumerable.Range(0, frames)
            .Select(i => sampleAt(i, channel)).ToArray())];
}
