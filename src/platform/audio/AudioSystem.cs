namespace FreeKick.Platform;

/// <summary>Finds clips and plays them on a limited pool of voices, in real time whatever the time scale.</summary>
public sealed class AudioSystem(AssetLibrary assets, IHost host)
{
    public const int VoiceCount = 24;

    readonly List<Voice> voices = [];
    bool suspended;

    /// <summary>The clip at a path such as "Sound/logo", with or without its extension; null when missing or broken.</summary>
    public AudioClip? Clip(string path) => Load(path) ?? Load(path + ".wav");

    /// <summary>Gets a clip ready, so that its first play starts without a hitch.</summary>
    public void Prepare(AudioClip clip) => host.AudioDevice.Prepare(clip);

    /// <summary>
    /// Starts a clip. With every voice in use it takes the oldest of the lowest priority, or gives null if all outrank it.
    /// </summary>
    public Voice? Play(AudioClip clip, Playback playback)
    {
        if (!MakeRoom(playback.Priority))
            return null;

        playback = playback with { Volume = Maths.Clamp01(playback.Volume), Rate = Math.Clamp(playback.Rate, 0.5f, 2) };
        var voice = new Voice(clip, playback, host.AudioDevice.Start(clip, playback));
        if (suspended)
            voice.Suspended = true;
        voices.Add(voice);
        return voice;
    }

    internal void Advance(float realSeconds)
    {
        foreach (var voice in voices)
            voice.Advance(realSeconds);
        DropEnded();
    }

    internal void Suspend(bool suspend)
    {
        suspended = suspend;
        foreach (var voice in voices)
            voice.Suspended = suspend;
    }

    internal void StopAll() => voices.ForEach(voice => voice.Stop());

    void DropEnded() => voices.RemoveAll(static voice => voice.HasEnded);

    bool MakeRoom(int priority)
    {
        DropEnded();
        if (voices.Count < VoiceCount)
            return true;

        var weakest = voices.MinBy(voice => voice.Priority)!;
        if (weakest.Priority <= priority)
            weakest.Stop();
        return weakest.HasEnded;
    }

    AudioClip? Load(string file)
    {
        try
        {
            return assets.Load(file, AudioClip.Read);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            host.Report($"The sound {file} can't be played: {exception.Message}");
            return null;
        }
    }
}
