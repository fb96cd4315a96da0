using Microsoft.Xna.Framework.Audio;

namespace FreeKick.Desktop;

/// <summary>One sound on the audio device. It starts to play when it is made.</summary>
class Channel : IAudioChannel
{
    readonly SoundEffectInstance sound;

    public Channel(SoundEffectInstance sound, Playback playback)
    {
        this.sound = sound;
        (sound.Volume, sound.Pan, sound.Pitch) = (playback.Volume, Math.Clamp(playback.Pan, -1, 1), MathF.Log2(playback.Rate));
        sound.Play();
    }

    public float Volume
    {
        set => sound.Volume = value;
    }

    // Resuming a sound that has run out would start it again.
    public bool Paused
    {
        set
        {
            if (value && sound.State == SoundState.Playing)
                sound.Pause();
            else if (!value && sound.State == SoundState.Paused)
                sound.Resume();
        }
    }

    public virtual void Feed() { }

    public virtual void Stop()
    {
        sound.Stop();
        sound.Dispose();
    }
}
