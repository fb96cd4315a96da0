namespace FreeKick.Platform;

/// <summary>Plays one clip that can be looped, paused and faded, and one-shots beside it. Hiding it ends them all.</summary>
public sealed class AudioSource : Component
{
    // Above the effects, so that a burst of them never takes the music's voice.
    const int Priority = 100;

    readonly List<Voice> oneShots = [];
    Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it applies at once, to the one-shots too.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => voice?.IsPlaying == true || oneShots.Exists(static shot => shot.IsPlaying);

    float AudibleVolume => Mute ? 0 : Volume;

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning. Without a clip it falls silent.</summary>
    public void Play()
    {
        if (voice is { Paused: true, HasEnded: false } && voice.Clip == Clip)
        {
            voice.Paused = false;
            return;
        }

        voice?.Stop();
        voice = Start(Clip, Loop ? Playback.Forever : 0);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        oneShots.RemoveAll(static shot => shot.HasEnded);
        if (Start(clip, 0) is { } shot)
            oneShots.Add(shot);
    }

    public Tween TweenVolume(float to, float seconds) => Node.TweenValue(() => Volume, volume => Volume = volume, to, seconds);

    public void Pause() => voice?.Paused = true;

    public void Stop()
    {
        voice?.Stop();
        oneShots.ForEach(shot => shot.Stop());
    }

    protected internal override void OnHidden() => Stop();

    Voice? Start(AudioClip? clip, int repeats) =>
        clip != null && Node.Active ? Audio.Play(clip, new Playback(AudibleVolume, Repeats: repeats, Priority: Priority)) : null;

    void ApplyVolume()
    {
        voice?.SetVolume(AudibleVolume);
        foreach (var shot in oneShots)
            shot.SetVolume(AudibleVolume);
    }
}
