namespace FreeKick.Desktop;

/// <summary>
/// The machine's audio device, which plays the <see cref="Mixer"/>'s stream. Without one it says so once and plays
/// nothing.
/// </summary>
/// <remarks>
/// The device doesn't call the game for its samples: it takes them from a queue, which a thread of the game's keeps
/// filled a little ahead. A busy machine, or the collector, holds any thread of the game up now and then by 30 ms and
/// more, and a device that called the game would fall silent meanwhile; the queue bridges that. What it holds is also
/// what a new sound waits behind, so it holds no more: with the device's own period, a kick reaches the speakers about
/// 45 ms after the swipe, 60 ms at the most.
/// </remarks>
public sealed class SpeakerDevice(Action<string> report) : IAudioDevice
{
    // About 12 ms, the period in which the device takes from the queue.
    const ushort DeviceFrames = 512;

    // About 29 ms, and the queue is topped up in steps of 6 ms.
    const int QueuedFrames = 1280, PieceFrames = 256;

    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    readonly Mixer mixer = new(report, MusicDecoding.Ahead);
    uint device;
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
        var wanted = new SdlAudio.Format
        {
            Rate = Mixer.Rate, SampleFormat = SdlAudio.FloatSamples, Channels = 2, Frames = DeviceFrames,
        };
        device = AlsaMessages.Hushed(() =>
            SdlAudio.InitSubSystem(SdlAudio.System) == 0 ? SdlAudio.Open(0, 0, wanted, out _, 0) : 0);
        if (device == 0)
        {
            report($"There is no audio device; the game runs without sound. {Sdl.Error}");
            return false;
        }

        new Thread(Feed) { IsBackground = true, Name = "Speakers" }.Start();
        SdlAudio.Pause(device, 0);
        return true;
    }

    // With no changes allowed, SDL takes exactly the format that was wanted.
    void Feed()
    {
        // As SDL does for a thread of its own that feeds a device; where the system doesn't allow it, nothing changes.
        SdlAudio.SetThreadPriority(SdlAudio.TimeCritical);
        var piece = new float[2 * PieceFrames];
        const uint bytesPerFrame = 2 * sizeof(float);
        while (true)
        {
            while (SdlAudio.QueuedBytes(device) < QueuedFrames * bytesPerFrame)
            {
                mixer.Mix(piece);
                SdlAudio.Queue(device, piece, PieceFrames * bytesPerFrame);
            }
            Thread.Sleep(Nap);
        }
    }
}
