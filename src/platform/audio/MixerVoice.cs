namespace FreeKick.Platform;

/// <summary>
/// One sound in the <see cref="Mixer"/>. Whatever stops, pauses or turns it down mid-wave, its level glides there over
/// a few milliseconds, so that no stop can click; so does the start of a clip that doesn't begin in silence. A mono clip
/// is panned at equal power, so it is heard as loud as its file measures wherever it stands.
/// </summary>
sealed class MixerVoice : IAudioChannel
{
    // Room for a stereo stretch; the last frame is kept through each refill, so the step across it can be drawn.
    const int WindowFrames = 512;
    const float GlideSeconds = 0.005f, Silent = 0.001f;
    const float GlideStep = 1 / (GlideSeconds * Mixer.Rate);

    readonly Mixer mixer;
    readonly ISampleSource source;
    readonly float[] window;
    readonly int channels;
    readonly double step;
    readonly float left, right;
    int repeatsLeft, endsAt = int.MaxValue, sinceRewind;
    double cursor;
    float volume, gain;
    bool paused, stopping, failureTold;
    Exception? failure;

    public MixerVoice(Mixer mixer, ISampleSource source, Playback playback, float[]? window)
    {
        (this.mixer, this.source, channels) = (mixer, source, source.Channels);
        this.window = window ?? new float[WindowFrames * 2];
        step = (double)source.SampleRate / Mixer.Rate * playback.Rate;
        (left, right) = channels == 1 ? MathF.SinCos((1 - playback.Pan) * MathF.PI / 4)
            : (Math.Min(1, 1 - playback.Pan), Math.Min(1, 1 + playback.Pan));
        (repeatsLeft, volume) = (playback.Repeats, playback.Volume);

        Fill(0);
        var opensInSilence = true;
        for (var i = 0; i < channels; i++)
            opensInSilence &= MathF.Abs(this.window[i]) < Silent;
        gain = opensInSilence ? volume : 0;
    }

    public bool IsDone { get; private set; }

    public float Volume
    {
        set
        {
            lock (mixer.Gate)
                volume = value;
        }
    }

    public bool Paused
    {
        set
        {
            lock (mixer.Gate)
                paused = value;
        }
    }

    public void Feed()
    {
        Exception? failed;
        lock (mixer.Gate)
            (failed, failureTold) = (failureTold ? null : failure, failureTold || failure != null);
        if (failed != null)
            mixer.Report($"The music can't be played on: {failed.Message}");
    }

    public void Stop()
    {
        lock (mixer.Gate)
            stopping = true;
    }

    /// <summary>Adds this voice's share to the interleaved stereo frames. Called under the mixer's lock.</summary>
    internal void MixInto(Span<float> stereo)
    {
        for (var frame = 0; frame < stereo.Length / 2 && !IsDone; frame++)
        {
            var target = paused || stopping ? 0 : volume;
            if (gain == 0 && target == 0)
            {
                IsDone = stopping;
                return;
            }

            if (cursor + 1 >= WindowFrames)
                Refill();
            if (cursor >= endsAt)
            {
                IsDone = true;
                return;
            }

            var at = (int)cursor;
            var (part, here, next) = ((float)(cursor - at), at * channels, (at + 1) * channels);
            var leftSample = float.Lerp(window[here], window[next], part);
            var rightSample = channels == 2 ? float.Lerp(window[here + 1], window[next + 1], part) : leftSample;

            gain = gain < target ? MathF.Min(target, gain + GlideStep) : MathF.Max(target, gain - GlideStep);
            stereo[2 * frame] += leftSample * gain * left;
            stereo[2 * frame + 1] += rightSample * gain * right;
            cursor += step;
        }
    }

    /// <summary>Ends the voice for good and gives back its window for another.</summary>
    internal float[] Release()
    {
        source.Dispose();
        return window;
    }

    void Refill()
    {
        const int kept = WindowFrames - 1;
        window.AsSpan(kept * channels, channels).CopyTo(window);
        cursor -= kept;
        if (endsAt != int.MaxValue)
            endsAt -= kept;
        Fill(1);
    }

    // The clip is laid end to end for as often as it repeats; after its end come zeros.
    void Fill(int filled)
    {
        while (filled < WindowFrames && endsAt == int.MaxValue)
        {
            var got = ReadInto(window.AsSpan(filled * channels, (WindowFrames - filled) * channels));
            (filled, sinceRewind) = (filled + got, sinceRewind + got);
            if (got > 0)
                continue;

            if (repeatsLeft == 0 || sinceRewind == 0)
            {
                endsAt = filled;
                break;
            }
            repeatsLeft = repeatsLeft > 0 ? repeatsLeft - 1 : repeatsLeft;
            source.Rewind();
            sinceRewind = 0;
        }
        window.AsSpan(filled * channels, (WindowFrames - filled) * channels).Clear();
    }

    int ReadInto(Span<float> frames)
    {
        try
        {
            return source.Read(frames);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            (failure, repeatsLeft) = (exception, 0);
            return 0;
        }
    }
}
