namespace FreeKick.Platform;

/// <summary>How a <see cref="Mixer"/> gets its music decoded.</summary>
public enum MusicDecoding
{
    /// <summary>Ahead, on a thread of the mixer's own, for speakers that can't wait.</summary>
    Ahead,

    /// <summary>By each mix as it needs it, for a mix made faster than real time, where nothing waits.</summary>
    InStep,
}

/// <summary>
/// Mixes every sound into one stereo stream at <see cref="Rate"/>. The game starts and changes its voices between
/// frames; the speakers take the mix on a thread of their own, through <see cref="Mix"/>, which only ever reads samples
/// that are in memory. The levels of the sound files leave the headroom, and a limiter holds what a rare pile-up of
/// sounds makes under <see cref="Ceiling"/>.
/// </summary>
public sealed class Mixer(Action<string> report, MusicDecoding decoding) : IAudioDevice
{
    public const int Rate = 44100;

    /// <summary>The most that the mix ever gives out, left or right: about -2 dBFS.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>How many frames after its voices the mix comes out: the limiter's look-ahead.</summary>
    public const int Delay = Limiter.LookAhead;

    // The game hands new voices over, and the mix hands back the windows of those that are done, under this lock. The mix
    // only ever tries it, so that a game thread put aside while holding it can't hold up the speakers.
    readonly Lock gate = new();
    readonly List<MixerVoice> arrivals = new(2 * AudioSystem.VoiceCount);
    readonly Stack<float[]> windows = new(2 * AudioSystem.VoiceCount);

    // The mix's own.
    readonly List<MixerVoice> voices = new(2 * AudioSystem.VoiceCount);
    readonly List<float[]> released = new(2 * AudioSystem.VoiceCount);
    readonly Limiter limiter = new();

    readonly Dictionary<AudioClip, short[]> effects = [];
    readonly MusicReader reader = new();

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsStreamed)
            Attempt(clip, () => SamplesOf(clip));
    }

    public IAudioChannel? Start(AudioClip clip, Playback playback) => Attempt<IAudioChannel>(clip, () =>
    {
        var source = SourceOf(clip, playback.Repeats);
        lock (gate)
        {
            var voice = new MixerVoice(this, source, playback, windows.TryPop(out var window) ? window : null);
            arrivals.Add(voice);
            return voice;
        }
    });

    /// <summary>Fills interleaved left and right samples with everything that sounds now, and moves it all on.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (gate.TryEnter())
        {
            voices.AddRange(arrivals);
            arrivals.Clear();
            foreach (var window in released)
                windows.Push(window);
            released.Clear();
            gate.Exit();
        }

        foreach (var voice in voices)
            voice.MixInto(stereo);
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].IsDone)
            {
                released.Add(voices[i].Release());
                voices.RemoveAt(i);
            }
        limiter.Apply(stereo);
    }

    internal void Report(string message) => report(message);

    ISampleSource SourceOf(AudioClip clip, int repeats)
    {
        if (!clip.IsStreamed)
            return new HeldSamples(SamplesOf(clip), clip.Channels, clip.SampleRate, repeats);

        var stream = new MusicStream(clip.Wave, repeats, decodesInStep: decoding == MusicDecoding.InStep);
        if (decoding == MusicDecoding.Ahead)
            reader.Add(stream);
        return stream;
    }

    short[] SamplesOf(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var samples))
            return samples;
        return effects[clip] = clip.Wave.ReadSamples();
    }

    T? Attempt<T>(AudioClip clip, Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            report($"The sound {clip.Name} can't be played: {exception.Message}");
            return null;
        }
    }
}
