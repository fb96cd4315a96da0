namespace FreeKick.Platform;

/// <summary>One play on a <see cref="RecordingAudioDevice"/>: how it was started and how it stands now.</summary>
public sealed class RecordedSound(string name, Playback playback) : IAudioChannel
{
    public string Name => name;
    public Playback Playback { get; } = playback;
    public float Volume { get; set; } = playback.Volume;
    public bool Paused { get; set; }
    public bool Stopped { get; private set; }

    /// <summary>Whether it was left to play to its end, rather than cut.</summary>
    public bool PlayedOut { get; private set; }
    public bool IsAudible => !Stopped && !Paused && Volume > 0;

    public void Feed() { }

    public void Stop() => Stopped = true;

    public void Finish() => Stopped = PlayedOut = true;
}
