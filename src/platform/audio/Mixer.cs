namespace FreeKick.Platform;

/// <summary>
/// Mixes every sound into one stereo stream at <see cref="Rate"/>. The game starts and changes its voices between
/// frames; the speakers take the mix on a thread of their own, through <see cref="Mix"/>. It has no limiter: the
/// levels of the sound files leave the headroom.
/// </summary>
public sealed class Mixer(Action<string> report) : IAudioDevice
{
    public const int Rate = 44100;

    readonly Lock gate = new();
    readonly List<MixerVoice> voices = new(2 * AudioSystem.VoiceCount);
    readonly Dictionary<AudioClip, short[]> effects = [];
    readonly Stack<float[]> windows = new(2 * AudioSystem.VoiceCount);

    internal Lock Gate => gate;

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsStreamed)
            Attempt(clip, () => SamplesOf(clip));
    }

    public IAudioChannel? Start(AudioClip clip, Playback playback) => Attempt<IAudioChannel>(clip, () =>
    {
        ISampleSource source = clip.IsStreamed
            ? new MusicStream(clip.Wave)
            : new HeldSamples(SamplesOf(clip), clip.Channels, clip.SampleRate);
        lock (gate)
        {
            var voice = new MixerVoice(this, source, playback, windows.TryPop(out var window) ? window : null);
            voices.Add(voice);
            return voice;
        }
    });

    /// <summary>Fills interleaved left and right samples with everything that sounds now, and moves it all on.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo);
            for (var i = voices.Count - 1; i >= 0; i--)
                if (voices[i].IsDone)
                {
                    windows.Push(voices[i].Release());
                    voices.RemoveAt(i);
                }
        }

        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Report(string message) => report(message);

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
