using Microsoft.Xna.Framework.Audio;

namespace FreeKick.Desktop;

/// <summary>The machine's audio device. Without one it says so once and plays nothing.</summary>
public sealed class SpeakerDevice(Action<string> report) : IAudioDevice
{
    readonly Dictionary<(AudioClip Clip, int Times), SoundEffect> effects = [];
    bool? available;

    // Opened on first use, when the window library is up.
    bool IsAvailable => available ??= Open();

    public void Prepare(AudioClip clip)
    {
        if (IsAvailable && !clip.IsStreamed)
            Attempt(clip, () => EffectOf(clip, times: 1));
    }

    public IAudioChannel? Start(AudioClip clip, Playback playback) => !IsAvailable ? null : Attempt<IAudioChannel>(clip, () =>
    {
        if (clip.IsStreamed)
            return new StreamChannel(clip, playback, report);

        var sound = EffectOf(clip, times: playback.Loops ? 1 : playback.Repeats + 1).CreateInstance();
        sound.IsLooped = playback.Loops;
        return new Channel(sound, playback);
    });

    bool Open()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException
            or TypeInitializationException)
        {
            report("There is no audio device; the game runs without sound.");
            return false;
        }
    }

    // The device can only loop for ever, so a counted repeat is the samples laid end to end.
    SoundEffect EffectOf(AudioClip clip, int times)
    {
        if (effects.TryGetValue((clip, times), out var effect))
            return effect;

        var wave = WaveFile.Open(clip.File);
        var once = wave.ReadSamples();
        var samples = times == 1 ? once : new byte[once.Length * times];
        for (var i = 0; i < times; i++)
            once.CopyTo(samples, i * once.Length);
        return effects[(clip, times)] = new SoundEffect(samples, wave.SampleRate, (AudioChannels)wave.Channels);
    }

    T? Attempt<T>(AudioClip clip, Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException
            or InvalidOperationException or InstancePlayLimitException)
        {
            report($"The sound {clip.Name} can't be played: {exception.Message}");
            return null;
        }
    }
}
