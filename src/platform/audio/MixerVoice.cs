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
    int endsAt = int.MaxValue;
    double cursor;
    float gain;
    bool primed, failureTold;

    // Set by the game, read by the mix.
    volatile float volume;
    volatile bool paused, stopping, finishing;

    public MixerVoice(Mixer mixer, ISampleSource source, Playback playback, float[]? window)
    {
        (this.mixer, this.source, channels) = (mixer, source, source.Channels);
        this.window = window ?? new float[WindowFrames * 2];
        step = (double)source.SampleRate / Mixer.Rate * playback.Rate;
        (left, right) = channels == 1 ? MathF.SinCos((1 - playback.Pan) * MathF.PI / 4)
            : (Math.Min(1, 1 - playback.Pan), Math.Min(1, 1 + playback.Pan));
        volume = playback.Volume;
    }

    public bool IsDone { get; private set; }

    public float Volume
    {
        set => volume = value;
    }

    public bool Paused
    {
        set => paused = value;
    }

    public void Feed()
    {
        if (!failureTold && source.Failure is { } failed)
        {
            failureTold = true;
            mixer.Report($"The music can't be played on: {failed.Message}");
        }
    }

    public void Stop() => stopping = true;

    // The mixer lets a voice go by itself once it has played out, or at once if it is silent: a voice at no volume stands
    // still, and would else never reach its end.
    public void Finish() => finishing = true;

    /// <summary>Adds this voice's share to the interleaved stereo frames. On the mix's side only.</summary>
    /// <remarks>
    /// A voice whose samples are not there yet waits in silence; one whose samples run short on the way holds its last
    /// frame and glides out on it, and back in once they have caught up.
    /// </remarks>
    internal void MixInto(Span<float> stereo)
    {
        if (!primed && !Prime())
        {
            IsDone = stopping;
            return;
        }

        for (var frame = 0; frame < stereo.Length / 2 && !IsDone; frame++)
        {
            var ready = cursor + 1 < WindowFrames || Refill();
            var target = paused || stopping || !ready ? 0 : volume;
            if (gain == 0 && target == 0)
            {
                IsDone = stopping || finishing;
                return;
            }
            if (cursor >= endsAt)
            {
                IsDone = true;
                return;
            }

            var at = ready ? (int)cursor : WindowFrames - 1;
            var (part, here, next) = ready ? ((float)(cursor - at), at * channels, (at + 1) * channels) : (0, at * channels, at * channels);
            var leftSample = float.Lerp(window[here], window[next], part);
            var rightSample = channels == 2 ? float.Lerp(window[here + 1], window[next + 1], part) : leftSample;

            gain = gain < target ? MathF.Min(target, gain + GlideStep) : MathF.Max(target, gain - GlideStep);
            stereo[2 * frame] += leftSample * gain * left;
            stereo[2 * frame + 1] += rightSample * gain * right;
            if (ready)
                cursor += step;
        }
    }

    /// <summary>Ends the voice for good and gives back its window for another.</summary>
    internal float[] Release()
    {
        source.Dispose();
        return window;
    }

    bool Prime()
    {
        if (!source.CanRead(WindowFrames))
            return false;

        Fill(0);
        var opensInSilence = true;
        for (var i = 0; i < channels; i++)
            opensInSilence &= MathF.Abs(window[i]) < Silent;
        gain = opensInSilence && !paused && !stopping ? volume : 0;
        return primed = true;
    }

    // Gives whether the window moved on; it can't while the samples to come are not there yet.
    bool Refill()
    {
        const int kept = WindowFrames - 1;
        if (endsAt == int.MaxValue && !source.CanRead(kept))
            return false;

        window.AsSpan(kept * channels, channels).CopyTo(window);
        cursor -= kept;
        if (endsAt != int.MaxValue)
            endsAt -= kept;
        Fill(1);
        return true;
    }

    // After the clip's end come zeros.
    void Fill(int filled)
    {
        if (endsAt == int.MaxValue)
        {
            var wanted = WindowFrames - filled;
            var got = source.Read(window.AsSpan(filled * channels, wanted * channels));
            filled += got;
            if (got < wanted)
                endsAt = filled;
        }
        window.AsSpan(filled * channels, (WindowFrames - filled) * channels).Clear();
    }
}
