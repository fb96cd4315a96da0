namespace FreeKick.Platform;

/// <summary>
/// What turns clips into sound. It keeps no rules: <see cref="AudioSystem"/> decides what plays and for how long.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Gets a clip ready, so that its first play starts without a hitch.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts a clip; null when the device can't play it.</summary>
    IAudioChannel? Start(AudioClip clip, Playback playback);
}
