using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>
/// The machine's audio device, which plays the <see cref="Mixer"/>'s stream. Without one it says so once and plays
/// nothing; one that goes away is told once, and the default device is opened again as soon as there is one.
/// </summary>
public sealed class SpeakerDevice : IAudioDevice, IDisposable
{
    readonly Mixer mixer;
    readonly SdlSpeakers speakers;
    readonly SpeakerWatch watch;
    readonly CancellationTokenSource quitting = new();
    Thread? watching;
    bool? available;

    public SpeakerDevice(Action<string> report)
    {
        mixer = new(report, MusicDecoding.Ahead);
        speakers = new(mixer);
        watch = new(speakers, mixer, report);
    }

    // Opened on first use, when the window library is up.
    bool IsAvailable => available ??= OpenAndWatch();

    public void Prepare(AudioClip clip)
    {
        if (IsAvailable)
            mixer.Prepare(clip);
    }

    public IAudioChannel? Start(AudioClip clip, Playback playback) => IsAvailable ? mixer.Start(clip, playback) : null;

    /// <summary>Stops looking at the device before the window library goes.</summary>
    public void Dispose()
    {
        quitting.Cancel();
        watching?.Join();
    }

    bool OpenAndWatch()
    {
        if (!watch.Open())
            return false;

        watching = new Thread(Watch) { IsBackground = true, Name = "Speaker watch" };
        watching.Start();
        return true;
    }

    void Watch()
    {
        var clock = Stopwatch.StartNew();
        while (!quitting.Token.WaitHandle.WaitOne(watch.Look(clock.Elapsed)))
        {
        }
    }

    /// <summary>The default device through SDL, which asks for the next samples on a thread of its own.</summary>
    sealed class SdlSpeakers(Mixer mixer) : ISpeakers
    {
        // About 35 ms. A busy machine calls for the samples up to 40 ms late, and the sound server holds only about one
        // period ahead, so a period of 12 ms left holes; this one bridges nearly all of them. A kick waits for the next
        // call and then behind what the server holds, and so reaches the speakers 35 to 90 ms after the swipe, 55 ms on
        // average.
        const ushort FramesAtOnce = 1536;

        SdlAudio.Fill? fill;
        float[] mix = [];
        uint device;

        public bool IsLost => SdlAudio.Status(device) == SdlAudio.Stopped;

        public string? Open()
        {
            fill ??= Fill;
            var wanted = new SdlAudio.Format
            {
                Rate = Mixer.Rate, SampleFormat = SdlAudio.FloatSamples, Channels = 2, Frames = FramesAtOnce,
                Callback = Marshal.GetFunctionPointerForDelegate(fill),
            };
            var got = default(SdlAudio.Format);
            Sdl.SetHint(SdlAudio.RealTimeHint, "1");
            device = AlsaMessages.Hushed(() =>
                SdlAudio.InitSubSystem(SdlAudio.System) == 0 ? SdlAudio.Open(0, 0, wanted, out got, 0) : 0);
            if (device == 0)
            {
                var error = Sdl.Error;
                SdlAudio.QuitSubSystem(SdlAudio.System);
                return error;
            }

            mix = new float[2 * got.Frames];
            SdlAudio.Pause(device, 0);
            return null;
        }

        // The audio system is let go with the device, so that the next opening finds a sound server that started again.
        public void Close()
        {
            SdlAudio.Close(device);
            SdlAudio.QuitSubSystem(SdlAudio.System);
            device = 0;
        }

        // On the device's thread. With no changes allowed, SDL asks for exactly the format that was wanted.
        void Fill(nint userData, nint samples, int bytes)
        {
            RealTime.AskForThisThread();
            if (mix.Length * sizeof(float) < bytes)
                mix = new float[bytes / sizeof(float)];
            var part = mix.AsSpan(0, bytes / sizeof(float));
            mixer.Mix(part);
            Marshal.Copy(mix, 0, samples, part.Length);
        }
    }
}
