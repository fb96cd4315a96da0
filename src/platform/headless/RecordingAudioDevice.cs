namespace FreeKick.Platform;

/// <summary>A device that makes no sound and remembers what it was asked to play.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>Every play so far, oldest first. A test may clear it.</summary>
    public List<RecordedSound> Played { get; } = [];

    /// <summary>The names of the clips that were started at a volume above zero, oldest first.</summary>
    public IEnumerable<string> Heard => Played.Where(sound => sound.Playback.Volume > 0).Select(sound => sound.Name);

    /// <summary>The name of the looping clip that can be heard now, or null.</summary>
    public string? Music => Played.FindLast(sound => sound.Playback.Loops && sound.IsAudible)?.Name;

    public void Prepare(AudioClip clip) { }

    public IAudioChannel Start(AudioClip clip, Playback playback)
    {
        Played.Add(new RecordedSound(clip.Name, playback));
        return Played[^1];
    }
}
