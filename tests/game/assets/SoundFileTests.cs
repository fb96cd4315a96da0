using FreeKick.Art;

namespace FreeKick.Game.Tests;

public class SoundFileTests
{
    const int MixRate = Mixer.Rate;

    static readonly string Root = AssetFolder.Locate();
    static readonly AudioSystem Sounds = new(AssetLibrary.Of(Root), new HeadlessHost());

    static readonly string[] InGameMusic = ["InGame_BGM0", "InGame_BGM1"];

    // Where goals are laid over the crowd and the music: at different bars, and with different voices of the crowd.
    static readonly double[] GoalMoments = [4, 9.3, 14.6, 19.9];

    // The crowd's voices and its roar are left out: they make a bed beside the music, under the ball, which the tests of
    // the crowd measure.
    static readonly string[] SoundsOfPlay =
    [
        "Kick_Sound", "InGame_NetHit02", "Ground01", "Ground02", "Ground03", "Pence00", "Pence01", "Pence02", "ball_hit_bar",
        "goalkeeper_catch", "Keeper_Punch_01", "crowd_out", "InGame_Sighs", "whistle",
        "InGame_StartWhistle", "InGame_StartCount", "InGame_Firecracker_Medium", "Combo_Up", "ball_hit_goal_signal",
        "ball_hit_goal_extra_signal", "coin_drop", "coin up", "FireShot", "big_ball", "double_score",
    ];

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, float[][]> Alone = [];

    static readonly string[] CrowdVoices =
        ["InGame_BuBuJella", "InGame_Scrim00", "InGame_Scrim01", "InGame_Scrim02", "InGame_Scrim03", "InGame_Scrim04"];

    // The crowd as play makes it, each voice starting 0.4 to 4 s after the one before, for as long as the music lasts.
    static readonly Lazy<(string Clip, double At)[]> Crowd = new(() =>
    {
        var (dice, cues) = (new Random(7), new List<(string, double)>());
        for (var at = 0.0; at < 28; at += 0.4 + 3.6 * dice.NextDouble())
            cues.Add(($"ShotSound/{CrowdVoices[dice.Next(CrowdVoices.Length)]}", at));
        return [.. cues];
    });

    static readonly Dictionary<string, Lazy<float[][]>> CrowdOverMusic = InGameMusic.ToDictionary(music => music,
        music => new Lazy<float[][]>(() => Heard([.. Crowd.Value, ($"Sound/BGM/{music}", 0)])));

    static readonly Dictionary<string, Lazy<(double, double)>> MusicLoudness =
        new[] { "LobbyMusic", "InGame_BGM0", "InGame_BGM1" }.ToDictionary(name => name, name => new Lazy<(double, double)>(() =>
        {
            var music = Heard(($"Sound/BGM/{name}", 0));
            return (Loudness.Integrated(music, MixRate), Loudness.LoudestShortTerm(music, MixRate));
        }));

    // What the game played around each goal of a practice from near and far, low and high, bent and lobbed, at the posts
    // and under the bar, some in slow motion: every effect that was heard from 3 s before the first touch of the net on, in
    // seconds from it, but the kick, long gone by then, and the crowd's voices, which the bed stands for.
    static readonly Lazy<(string Clip, double At)[][]> GoalsAsPlayed = new(() =>
    {
        Shot[] shots =
        [
            new(0, 0.15f), new(-3, 0.3f), new(3, 0.2f), new(0, 1), new(-2, 1.2f), new(2.5f, 1.8f), new(1, 2.2f),
            new(-2.8f, 2) { Bend = -1.5f }, new(2, 0.8f) { Bend = 2 }, new(0, 1.5f) { Lob = 2.5f }, new(-1.5f, 2) { Lob = 4 },
            new(3.5f, 1), new(-3.52f, 0.5f), new(3.55f, 1.8f), new(-3.5f, 2.1f), new(0.5f, 2.33f), new(-2, 2.35f),
        ];
        var goals = new List<(string, double)[]>();
        foreach (var (x, z, slowly) in new[] { (0f, -18f, false), (-8f, -22f, true), (8f, -26f, false), (0f, -30f, true) })
        {
            using var game = TestGame.NewPlayer().InPractice(new Practice { Spots = new Rect(x, z, 0, 0), Cinematic = slowly });
            var (kicker, played, heard) = (new Kicker(game), game.Host.Sounds.Played, new List<(string, double)>());
            var seconds = 0.0;
            played.Clear();
            game.Stepped += () =>
            {
                seconds += game.FrameLength;
                heard.AddRange(played.Where(sound => sound is { IsAudible: true, Playback.Loops: false })
                    .Where(sound => !CrowdVoices.Contains(sound.Name)).Select(sound => ($"ShotSound/{sound.Name}", seconds)));
                played.Clear();
            };
            foreach (var shot in shots)
            {
                heard.Clear();
                if (!kicker.Kick(shot).IsGoal)
                    continue;
                kicker.AwaitTurn();
                if (heard.FindIndex(cue => cue.Item1.EndsWith("/InGame_NetHit02")) is not (>= 0 and var net))
                    continue;
                var firstNet = heard[net].Item2;
                goals.Add([.. heard.Where(cue => cue.Item2 > firstNet - 3 && cue.Item1 != "ShotSound/Kick_Sound")
                    .Select(cue => (cue.Item1, cue.Item2 - firstNet))]);
            }
        }
        return [.. goals];
    });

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

    // Measured as the player hears it, over the part of the sound that holds most of its energy, at seventy moments once
    // the crowd is in full voice.
    [Theory]
    [InlineData("Kick_Sound")]
    [InlineData("ball_hit_bar")]
    [InlineData("goalkeeper_catch")]
    [InlineData("Keeper_Punch_01")]
    [InlineData("InGame_NetHit02")]
    public void The_ball_is_heard_6_dB_over_the_crowd_and_the_music_together_wherever_it_falls(string sound)
    {
        var effect = Heard(($"ShotSound/{sound}", 0));
        var body = BodyOf(effect);
        foreach (var music in InGameMusic)
        {
            var bed = CrowdOverMusic[music].Value;
            var margins = Enumerable.Range(0, 70).Select(step => Loudness.Integrated(Span(effect, 0, body), MixRate)
                - Loudness.Integrated(Span(bed, (int)((3 + step * 0.33) * MixRate), body), MixRate)).ToArray();
            Assert.True(margins.Min() >= 6, $"Over the crowd and {music}, {sound} stands out by as little as {margins.Min():F1} dB.");
        }
    }

    // The goal that wins a stage also fires the rockets; the ball meets the net a moment after it crosses the line, most
    // of a second after it when it rolls in slowly.
    [Theory]
    [InlineData(false, new[] { 0.03, 0.1, 0.2, 0.3, 0.66, 1, 1.5, 2.5 })]
    [InlineData(true, new[] { 0.03, 0.07, 0.1, 0.15, 0.2, 0.4, 0.66 })]
    public void The_net_is_heard_6_dB_over_the_roar_that_its_goal_starts_however_late_it_is_hit(bool wins, double[] behinds)
    {
        var net = Heard(("ShotSound/InGame_NetHit02", 0));
        var body = BodyOf(net);
        foreach (var music in InGameMusic)
            foreach (var goal in GoalMoments)
            {
                (string, double)[] rockets = wins ? [("ShotSound/InGame_Firecracker_Medium", goal)] : [];
                var heard = Heard([.. Crowd.Value, ($"Sound/BGM/{music}", 0), ("ShotSound/crowd_goal", goal), .. rockets]);
                foreach (var behind in behinds)
                {
                    var margin = Loudness.Integrated(Span(net, 0, body), MixRate)
                        - Loudness.Integrated(Span(heard, (int)((goal + behind) * MixRate), body), MixRate);
                    Assert.True(margin >= 6, $"The net {behind} s after a goal at {goal} s stands out by only {margin:F1} dB.");
                }
            }
    }

    // Every goal of a practice, as the game played its sounds: the ball's bounces in the goal, the roar, and on the goal
    // that wins a stage the rockets, which start with the roar. The ball's later touches of the net, as it rolls back into
    // it, are the net too, and not what covers it. The net stands 6 dB over all else, but where something rings just
    // before it: a ball that strikes the frame on its way in rings it an instant before the net, which is then heard
    // only through the ring (by 2 dB), and one that rolls in so slowly that it meets the net over a second after the line
    // may meet it as the rockets of a winning goal burst (by 5 dB).
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_net_is_heard_over_all_that_a_goal_plays_with_it(bool wins)
    {
        const double OffTheFrame = 0.15, LateNet = 1;
        var body = BodyOf(Heard(("ShotSound/InGame_NetHit02", 0)));
        Assert.True(GoalsAsPlayed.Value.Length >= 40, $"Only {GoalsAsPlayed.Value.Length} goals.");
        var under = new List<(double Margin, string Goal)>();
        foreach (var goal in GoalsAsPlayed.Value)
        {
            var roar = goal.Where(cue => cue.Clip.EndsWith("/crowd_goal")).Select(cue => (double?)cue.At).FirstOrDefault()
                ?? throw new InvalidOperationException($"A goal without its roar: {Told(goal)}.");
            var (nets, others) = (goal.Where(IsNet).ToList(), goal.Where(cue => !IsNet(cue)).ToList());
            if (wins)
                others.Add(("ShotSound/InGame_Firecracker_Medium", roar));
            var start = goal.Min(cue => cue.At);
            var lead = (int)(-start * MixRate);
            var (thuds, rest) = (Sum([.. nets.Select(cue => (cue.Clip, cue.At - start))]),
                Sum([.. others.Select(cue => (cue.Clip, cue.At - start))]));
            var net = Loudness.Integrated(Span(thuds, lead, body), MixRate);
            var margin = InGameMusic.SelectMany(music => GoalMoments.Select(at =>
            {
                var bed = Span(CrowdOverMusic[music].Value, (int)(at * MixRate) - lead, lead + body);
                return net - Loudness.Integrated(Span(Add(bed, rest), lead, body), MixRate);
            })).Min();
            var rung = goal.Any(cue => cue.Clip.EndsWith("/ball_hit_bar") && cue.At > -OffTheFrame && cue.At <= 0);
            var late = wins && roar < -LateNet;
            if (margin < (rung ? 2 : late ? 5 : 6))
                under.Add((margin, (rung ? "off the frame, " : late ? "late, " : "") + Told(goal)));
        }
        var worst = under.OrderBy(goal => goal.Margin).Take(3).Select(goal => $"{goal.Margin:F1} dB over {goal.Goal}");
        Assert.True(under.Count == 0,
            $"At {under.Count} of {GoalsAsPlayed.Value.Length} goals the net stands out too little: {string.Join("; ", worst)}.");

        static bool IsNet((string Clip, double At) cue) => cue.Clip.EndsWith("/InGame_NetHit02");
        static string Told((string Clip, double At)[] goal) =>
            string.Join(", ", goal.Select(cue => $"{cue.Clip["ShotSound/".Length..]} at {cue.At:F2} s"));
    }

    // A goal as play makes it: the kick under three of the crowd's voices, bounces, the net hit twice, the roar and the
    // fireworks, and then the whistle and the fanfare at any moment of the next second and a half.
    [Theory]
    [InlineData("InGame_BGM0")]
    [InlineData("InGame_BGM1")]
    public void The_busiest_goal_needs_at_most_a_decibel_of_the_limiter_wherever_it_falls_in_the_music(string music)
    {
        var loudest = 0f;
        foreach (var goal in (double[])[0.4, 0.6, 0.8, 1])
            for (var later = 0.0; later <= 1.5; later += 0.1)
                loudest = Math.Max(loudest, Peak(Sum(("ShotSound/Kick_Sound", 0), ("ShotSound/InGame_Scrim02", 0),
                    ("ShotSound/InGame_Scrim00", goal - 0.3), ("ShotSound/InGame_Scrim01", goal), ("ShotSound/Ground01", goal - 0.2),
                    ("ShotSound/crowd_goal", goal), ("ShotSound/InGame_NetHit02", goal + 0.05), ("ShotSound/Ground02", goal + 0.3),
                    ("ShotSound/InGame_NetHit02", goal + 0.45), ("ShotSound/InGame_Firecracker_Medium", goal),
                    ("ShotSound/InGame_EndWhistle", goal + later),
                    ("ShotSound/SOUND_MISSION_CLEAR", goal + later))));

        // The music's own loudest moment is taken to fall on the stack's. The limiter may catch what is left over its
        // ceiling, but only a little, so that it stays unheard.
        var over = 20 * Math.Log10((loudest + Peak(Heard(($"Sound/BGM/{music}", 0)))) / Mixer.Ceiling);
        Assert.True(over <= 1, $"The busiest goal has the limiter take {over:F1} dB off.");
    }

    [Fact]
    public void The_mix_holds_even_a_pile_up_past_full_scale_under_its_ceiling()
    {
        var cues = Enumerable.Repeat(("ShotSound/Kick_Sound", 0.0), 8).ToArray();

        Assert.True(Peak(Sum(cues)) > 1);
        Assert.InRange(Peak(Heard(cues)), 0.9f * Mixer.Ceiling, Mixer.Ceiling + 1e-6f);
    }

    static float Peak(float[][] channels) => channels.Max(channel => channel.Max(MathF.Abs));

    // Where the sound holds 90% of its energy, from its start.
    static int BodyOf(float[][] channels)
    {
        var (total, sum) = (channels[0].Sum(sample => (double)sample * sample), 0.0);
        var end = 0;
        while (sum < 0.9 * total)
            sum += (double)channels[0][end] * channels[0][end++];
        return end;
    }

    static float[][] Span(float[][] channels, int from, int length) => [.. channels.Select(channel => channel[from..(from + length)])];

    /// <summary>The sounds each in a mixer of its own, added up: what one mixer would give without its limiter.</summary>
    static float[][] Sum(params (string Clip, double At)[] cues)
    {
        var each = cues.Select(cue => (Alone.GetOrAdd(cue.Clip, clip => Heard((clip, 0))), Start: (int)(cue.At * MixRate))).ToArray();
        var length = each.Max(sound => sound.Start + sound.Item1[0].Length);
        var sum = new float[][] { new float[length], new float[length] };
        foreach (var (alone, start) in each)
            for (var side = 0; side < 2; side++)
                for (var i = 0; i < alone[side].Length; i++)
                    sum[side][start + i] += alone[side][i];
        return sum;
    }

    // The two added up, as long as the longer; the shorter is silent past its end.
    static float[][] Add(float[][] one, float[][] other) =>
        [.. one.Zip(other, (a, b) => Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => (i < a.Length ? a[i] : 0) + (i < b.Length ? b[i] : 0)).ToArray())];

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
