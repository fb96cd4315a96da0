using FreeKick.Art;

namespace FreeKick.Game.Tests;

public class SoundFileTests
{
    const int MixRate = Mixer.Rate;

    static readonly string Root = AssetFolder.Locate();
    static readonly AudioSystem Sounds = new(AssetLibrary.Of(Root), new HeadlessHost());

    static readonly string[] InGameMusic = ["InGame_BGM0", "InGame_BGM1"];

    static readonly string[] SoundsOfPlay =
    [
        "Kick_Sound", "InGame_NetHit02", "Ground01", "Ground02", "Ground03", "Pence00", "Pence01", "Pence02", "ball_hit_bar",
        "goalkeeper_catch", "Keeper_Punch_01", "crowd_goal", "crowd_out", "InGame_Sighs", "InGame_BuBuJella",
        "InGame_Scrim00", "InGame_Scrim01", "InGame_Scrim02", "InGame_Scrim03", "InGame_Scrim04", "whistle",
        "InGame_StartWhistle", "InGame_StartCount", "InGame_Firecracker_Medium", "Combo_Up", "ball_hit_goal_signal",
        "ball_hit_goal_extra_signal", "coin_drop", "coin up", "FireShot", "big_ball", "double_score",
    ];

    static readonly Dictionary<string, Lazy<(double, double)>> MusicLoudness =
        new[] { "LobbyMusic", "InGame_BGM0", "InGame_BGM1" }.ToDictionary(name => name, name => new Lazy<(double, double)>(() =>
        {
            var music = Heard(($"Sound/BGM/{name}", 0));
            return (Loudness.Integrated(music, MixRate), Loudness.LoudestShortTerm(music, MixRate));
        }));

    static readonly string[] Clicks = ["Click02", "Click04", "button", "SOUND_BUTTON", "menu_select_2", "OpenMenu"];

    public static TheoryData<string, string> SoundsOverMusic
    {
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (var (music, sound) in InGameMusic.SelectMany(music => SoundsOfPlay.Select(sound => (music, sound)))
                .Concat(Clicks.Select(click => ("LobbyMusic", click))))
                pairs.Add(music, sound);
            return pairs;
        }
    }

    [Fact]
    public void Every_effect_is_audible_keeps_headroom_and_starts_and_ends_in_silence()
    {
        var files = Directory.GetFiles(Root, "*.wav", SearchOption.AllDirectories).Where(file => !WaveFile.Open(file).IsCoded);

        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.All(Channels(WaveFile.Open(file)), channel =>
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
        var music = Sounds.Clip($"Sound/BGM/{name}")!;

        Assert.True(music.IsStreamed);
        Assert.All(Channels(music.Wave), channel =>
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

    // Loudness as heard: the sounds go through the game's own mixer at the volume the game plays them at, which is 1.
    [Theory]
    [MemberData(nameof(SoundsOverMusic))]
    public void The_music_sits_clearly_under_each_sound_heard_over_it(string music, string sound)
    {
        var (integrated, loudestThreeSeconds) = MusicLoudness[music].Value;
        var effect = Loudness.Integrated(Heard(($"ShotSound/{sound}", 0)), MixRate);

        Assert.InRange(effect - integrated, 5, 14);
        Assert.InRange(effect - loudestThreeSeconds, 3, 14);
    }

    [Theory]
    [InlineData("InGame_BGM0")]
    [InlineData("InGame_BGM1")]
    public void The_busiest_goal_keeps_a_decibel_of_headroom_wherever_it_falls_in_the_music(string music)
    {
        var loudest = 0f;
        foreach (var goal in (double[])[0.4, 0.6, 0.8, 1])
            for (var later = 0.0; later <= 1.5; later += 0.1)
                loudest = Math.Max(loudest, Peak(Heard(("ShotSound/Kick_Sound", 0), ("ShotSound/InGame_Scrim02", 0),
                    ("ShotSound/crowd_goal", goal), ("ShotSound/InGame_NetHit02", goal + 0.05),
                    ("ShotSound/InGame_EndWhistle", goal + later), ("ShotSound/SOUND_MISSION_CLEAR", goal + later))));

        // The music's own loudest moment is taken to fall on the stack's.
        var margin = -20 * Math.Log10(loudest + Peak(Heard(($"Sound/BGM/{music}", 0))));
        Assert.True(margin >= 1, $"The busiest goal has {margin:F1} dB of headroom.");
    }

    static float Peak(float[][] channels) => channels.Max(channel => channel.Max(MathF.Abs));

    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The left and right of sounds started at their times, as the game's mixer plays them.</summary>
    static float[][] Heard(params (string Clip, double At)[] cues)
    {
        var mixer = new Mixer(message => Assert.Fail(message), MusicDecoding.InStep);
        var clips = cues.Select(cue => (Clip: Sounds.Clip(cue.Clip)!, cue.At)).OrderBy(cue => cue.At).ToArray();
        var stereo = new float[2 * (int)(clips.Max(cue => cue.At + cue.Clip.Length) * MixRate + 1024)];
        var mixed = 0;
        foreach (var (clip, at) in clips)
        {
            MixUpTo(2 * (int)(at * MixRate));
            mixer.Start(clip, new Playback(1));
        }
        MixUpTo(stereo.Length);
        return [[.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]];

        void MixUpTo(int end)
        {
            for (; mixed < end; mixed += Math.Min(1024, end - mixed))
                mixer.Mix(stereo.AsSpan(mixed, Math.Min(1024, end - mixed)));
        }
    }

    /// <summary>A file's channels, stretched to the rate of the mix.</summary>
    static float[][] Channels(WaveFile wave)
    {
        var (samples, stretch) = (wave.ReadAll(), MixRate / wave.SampleRate);
        return [.. Enumerable.Range(0, wave.Channels).Select(channel => Enumerable.Range(0, samples.Length / wave.Channels * stretch)
            .Select(i => samples[i / stretch * wave.Channels + channel]).ToArray())];
    }
}
