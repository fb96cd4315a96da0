using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>
/// The machine's audio device, which plays the <see cref="Mixer"/>'s stream. Without one it says so once and plays
/// nothing.
/// </summary>
public sealed class SpeakerDevice(Action<string> report) : IAudioDevice
{
    // About 35 ms. A busy machine calls for the samples up to 40 ms late, and the sound server holds only about one period
    // ahead, so a period of 12 ms left holes; this one bridges nearly all of them. A kick waits for the next call and then
    // behind what the server holds, and so reaches the speakers 35 to 90 ms after the swipe, 55 ms on average.
    const ushort FramesAtOnce = 1536;

    readonly Mixer mixer = new(report, MusicDecoding.Ahead);
    SdlAudio.Fill? fill;
    float[] mix = [];
    bool? available;

    // Opened on first use, when the window library is up.
    bool IsAvailable => available ??= Open();

    public void Prepare(AudioClip clip)
    {
        if (IsAvailable)
            mixer.Prepare(clip);
    }

    public IAudioChannel? Start(AudioClip clip, Playback playback) => IsAvailable ? mixer.Start(clip, playback) : null;

    bool Open()
    {
        fill = Fill;
        var wanted = new SdlAudio.Format
        {
            Rate = Mixer.Rate, SampleFormat = SdlAudio.FloatSamples, Channels = 2, Frames = FramesAtOnce,
            Callback = Marshal.GetFunctionPointerForDelegate(fill),
        };
        var got = default(SdlAudio.Format);
        var device = AlsaMessages.Hushed(() =>
            SdlAudio.InitSubSystem(SdlAudio.System) == 0 ? SdlAudio.Open(0, 0, wanted, out got, 0) : 0);
        if (device == 0)
        {
            report($"There is no audio device; the game runs without sound. {Sdl.Error}");
            return false;
        }

        mix = new float[2 * got.Frames];
        SdlAudio.Pause(device, 0);
        return true;
    }

    // On the device's thread. With no changes allowed, SDL asks for exactly the format that was wanted.
    void Fill(nint userData, nint samples, int bytes)
    {
        if (mix.Length * sizeof(float) < bytes)
            mix = new float[bytes / sizeof(float)];
        var part = mix.AsSpan(0, bytes / sizeof(float));
        mixer.Mix(part);
        Marshal.Copy(mix, 0, samples, part.Length);
    }
}
