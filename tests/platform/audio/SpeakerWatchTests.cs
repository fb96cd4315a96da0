/*
 * Checks how a SpeakerWatch opens the audio device, notices its loss and tries again, while a
 * mixer keeps the sounds moving. A scripted device stands in for the speakers: the test queues its
 * failures, marks it lost and counts openings and closings. Time is only an argument to Look, so
 * many seconds pass without waiting. Look returns how long to wait until the next call, and the
 * tests either follow that or step at the watch's mixing pace.
 */
namespace FreeKick.Platform.Tests;

public sealed class SpeakerWatchTests : IDisposable
{
    const int Rate = Mixer.Rate;

    readonly Driver game = new();
    readonly List<string> reports = [];
    readonly Speakers speakers = new();

    /// <summary>
    /// Music that plays for ever, with its mixer, for Dispose to wind down.
    /// </summary>
    readonly List<(Mixer, IAudioChannel)> sounding = [];

    // Other tests look for the music's file to be let go, which a stream decoded by its mix does once it is stopped.
    public void Dispose()
    {
        // Stop alone doesn't end a voice: it glides out and leaves only as its mixer mixes on,
        // hence the further tenth of a second.
        foreach (var (mixer, sound) in sounding)
        {
            sound.Stop();
            Mix(mixer, Rate / 10);
        }
        game.Dispose();
    }

    static TimeSpan Ms(int milliseconds) => TimeSpan.FromMilliseconds(milliseconds);

    [Fact]
    public void A_lost_device_is_told_once_and_tried_again_every_few_seconds_until_it_opens()
    {
        var watch = new SpeakerWatch(speakers, new Mixer(reports.Add, MusicDecoding.InStep), reports.Add);
        Assert.True(watch.Open());
        Assert.Equal(SpeakerWatch.LookEvery, watch.Look(Ms(0)));

        speakers.IsLost = true;
        // Two queued failures make the third attempt the one that succeeds.
        speakers.Answers.Enqueue("The sound server is not running.");
        speakers.Answers.Enqueue("The sound server is still not running.");
        var (at, openings) = (Ms(1000), new List<TimeSpan>());
        // This look finds the loss and closes the device but doesn't try to open it yet; the first
        // attempt comes two seconds later, at 3000.
        watch.Look(at);
        Assert.Equal(1, speakers.Closings);
        // The limit of 20 seconds ends the loop if the device never opens. Comparing the count of
        // openings around each look tells which looks made an attempt.
        while (!watch.IsPlaying && at < Ms(20_000))
        {
            var before = speakers.Openings;
            var wait = watch.Look(at);
            if (speakers.Openings > before)
                openings.Add(at);
            at += wait;
        }

        Assert.True(watch.IsPlaying);
        Assert.Equal([Ms(3000), Ms(5000), Ms(7000)], openings);
        // The failed attempts add no reports of their own, and below, the closings are still at
        // one: a device that didn't open isn't closed again.
        Assert.Contains("gone away", Assert.Single(reports));
        Assert.Equal(SpeakerWatch.LookEvery, watch.Look(at));
        Assert.Equal(1, speakers.Closings);
    }

    [Fact]
    public void Without_a_device_at_the_start_the_game_says_so_and_runs_silent()
    {
        // The device's own words end up at the end of the report.
        speakers.Answers.Enqueue("No such device.");
        var watch = new SpeakerWatch(speakers, new Mixer(reports.Add, MusicDecoding.InStep), reports.Add);

        Assert.False(watch.Open());
        Assert.Equal("There is no audio device; the game runs without sound. No such device.", Assert.Single(reports));
    }

    // While there is no device the watch mixes in time into nothing: the music comes back where it would have been, and
    // an effect that ended meanwhile doesn't burst out when the device returns.
    [Fact]
    public void Across_a_lost_device_the_music_keeps_its_time_and_what_ended_stays_gone()
    {
        var (music, jingle) = (Audio.Clip("Sound/BGM/InGame_MissionSuccess")!, Audio.Clip("Sound/logo")!);
        // Both mixers get the same sounds in the same order. One goes through the loss under the
        // watch, the other runs on undisturbed and gives the samples to expect.
        var (kept, straight) = (new Mixer(reports.Add, MusicDecoding.InStep), new Mixer(reports.Add, MusicDecoding.InStep));
        foreach (var mixer in new[] { kept, straight })
        {
            sounding.Add((mixer, mixer.Start(music, new Playback(0.5f, Repeats: Playback.Forever))!));
            mixer.Start(jingle, new Playback(1));
        }
        var watch = new SpeakerWatch(speakers, kept, reports.Add);
        watch.Open();

        // The device is gone for exactly four seconds: lost at 10,000 ms, it refuses at 12,000 and
        // opens at 14,000. A change to the watch's interval between attempts must be matched here,
        // or the two mixes no longer line up.
        const int before = Rate / 2, away = 4 * Rate, after = Rate;
        Mix(kept, before);
        speakers.IsLost = true;
        speakers.Answers.Enqueue("Not yet.");
        watch.Look(Ms(10_000));
        for (var at = Ms(10_020); !watch.IsPlaying; at += SpeakerWatch.MixEvery)
            watch.Look(at);
        var heard = Mix(kept, after);

        Mix(straight, before + away);
        var expected = Mix(straight, after);
        // These two checks keep the comparison meaningful: the jingle must have ended during the
        // gap, and two silent stretches would be equal whatever the watch did.
        Assert.True(jingle.Length < 4, "The jingle should end while the device is away.");
        Assert.True(expected.Any(sample => MathF.Abs(sample) > 0.01f), "The music should be heard.");
        Assert.Equal(expected, heard);
    }

    static float[] Mix(Mixer mixer, int frames)
    {
        var stereo = new float[2 * frames];
        // Mixes in pieces of 1536 stereo frames, two floats each; the last piece may be shorter.
        for (var at = 0; at < stereo.Length; at += 2 * 1536)
            mixer.Mix(stereo.AsSpan(at, Math.Min(2 * 1536, stereo.Length - at)));
        return stereo;
    }

    sealed class Speakers : ISpeakers
    {
        /// <summary>What the coming openings give; once there are no more, they open.</summary>
        public readonly Queue<string> Answers = new();

        public int Openings { get; private set; }
        public int Closings { get; private set; }
        public bool IsLost { get; set; }

        public string? Open()
        {
            Openings++;
            // Each opening uses up one queued failure, and only a successful one clears the loss.
            // Failed attempts count as openings too.
            if (Answers.TryDequeue(out var failure))
                return failure;
            IsLost = false;
            return null;
        }

        public void Close() => Closings++;
    }
}
