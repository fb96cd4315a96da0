namespace FreeKick.Platform;

/// <summary>One play of a clip. It counts its own real time, so it ends at the same moment with a device and without.</summary>
public sealed class Voice
{
    readonly IAudioChannel? channel;
    float secondsLeft;
    bool paused, suspended;

    internal Voice(AudioClip clip, Playback playback, IAudioChannel? channel)
    {
        this.channel = channel;
        Clip = clip;
        Priority = playback.Priority;
        secondsLeft = playback.Loops ? float.PositiveInfinity : clip.Length * (playback.Repeats + 1) / playback.Rate;
    }

    public AudioClip Clip { get; }
    public bool HasEnded { get; private set; }
    public bool IsPlaying => !HasEnded && !paused;

    public bool Paused
    {
        get => paused;
        set => Hold(value, suspended);
    }

    internal int Priority { get; }

    /// <summary>Held because the game is in the background, which leaves <see cref="Paused"/> as the game set it.</summary>
    internal bool Suspended
    {
        set => Hold(paused, value);
    }

    public void SetVolume(float volume)
    {
        if (!HasEnded)
            channel?.Volume = Maths.Clamp01(volume);
    }

    public void Stop()
    {
        if (!HasEnded)
            channel?.Stop();
        HasEnded = true;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        channel?.Feed();
        secondsLeft -= seconds;
        if (secondsLeft > 0)
            return;

        // The device starts a clip up to one of its periods after the game does, and a stop now would cut the tail: the
        // clip is left to play out there.
        HasEnded = true;
        channel?.Finish();
    }

    void Hold(bool pause, bool suspend)
    {
        (paused, suspended) = (pause, suspend);
        if (!HasEnded)
            channel?.Paused = paused || suspended;
    }
}
