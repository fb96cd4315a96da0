namespace FreeKick.Platform;

/// <summary>The machine's sound output as a <see cref="SpeakerWatch"/> sees it: a device that opens, may go away, and closes.</summary>
public interface ISpeakers
{
    /// <summary>
    /// Opens the default device, which from then on takes the <see cref="Mixer"/>'s stream on a thread of its own.
    /// Gives null once it plays, or else what stood in the way.
    /// </summary>
    string? Open();

    /// <summary>Whether the device that was opened has gone away since. Looked at often, so it must be quick.</summary>
    bool IsLost { get; }

    /// <summary>Closes the device; once this returns, it takes nothing more from the mix.</summary>
    void Close();
}

/// <summary>
/// Keeps a mix playing on the speakers. When the device goes away (a sound server that restarts, headphones pulled out),
/// it says so once and the game plays on: the watch goes on mixing in time by itself, into nothing, so that the music is
/// where it would have been and what ended meanwhile doesn't burst out later; and it opens the default device again
/// every few seconds until one is there. Only the first opening comes from the game's thread; every later call comes
/// from the one thread that looks, never from the game's, which must not wait on a device.
/// </summary>
public sealed class SpeakerWatch(ISpeakers speakers, Mixer mixer, Action<string> report)
{
    /// <summary>How often a playing device is looked at.</summary>
    public static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(250);

    /// <summary>How often the default device is tried again while there is none.</summary>
    public static readonly TimeSpan TryEvery = TimeSpan.FromSeconds(2);

    /// <summary>How often the watch mixes by itself while there is no device.</summary>
    public static readonly TimeSpan MixEvery = TimeSpan.FromMilliseconds(20);

    // A look that comes later than this, after an attempt that hung, lets the rest go: mixing more at once would only read
    // the music's ring dry.
    static readonly TimeSpan MostAtOnce = TimeSpan.FromMilliseconds(500);

    readonly float[] nowhere = new float[2 * 1024];
    TimeSpan mixedUntil, nextTry;

    /// <summary>Whether a device takes the mix now.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Opens the speakers for the first time. Without a device the game runs silent, and says so.</summary>
    public bool Open()
    {
        if (speakers.Open() is { } failure)
        {
            report($"There is no audio device; the game runs without sound. {failure}");
            return false;
        }
        return IsPlaying = true;
    }

    /// <summary>Takes one look at the speakers at a moment of a steady clock, and gives how long to wait for the next.</summary>
    public TimeSpan Look(TimeSpan now)
    {
        if (IsPlaying)
        {
            if (!speakers.IsLost)
                return LookEvery;

            speakers.Close();
            IsPlaying = false;
            (mixedUntil, nextTry) = (now, now + TryEvery);
            report("The audio device has gone away; the game plays on, and its sound comes back when a device is there again.");
            return MixEvery;
        }

        MixUntil(now);
        if (now < nextTry)
            return MixEvery;
        if (speakers.Open() == null)
        {
            IsPlaying = true;
            return LookEvery;
        }

        nextTry = now + TryEvery;
        return MixEvery;
    }

    void MixUntil(TimeSpan now)
    {
        if (now - mixedUntil > MostAtOnce)
            mixedUntil = now - MostAtOnce;

        var frames = (long)((now - mixedUntil).Ticks * Mixer.Rate / TimeSpan.TicksPerSecond);
        mixedUntil += TimeSpan.FromTicks(frames * TimeSpan.TicksPerSecond / Mixer.Rate);
        for (; frames > 0; frames -= nowhere.Length / 2)
            mixer.Mix(nowhere.AsSpan(0, 2 * (int)Math.Min(frames, nowhere.Length / 2)));
    }
}
