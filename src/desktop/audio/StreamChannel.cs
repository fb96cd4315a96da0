using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace FreeKick.Desktop;

/// <summary>Music on the audio device. A thread of its own decodes it, and the device holds enough to outlast a stall.</summary>
sealed class StreamChannel : Channel
{
    const int PiecesPerSecond = 5, PiecesAhead = 6;

    readonly DynamicSoundEffectInstance queue;
    readonly BlockingCollection<byte[]> decoded = new(PiecesAhead);
    readonly CancellationTokenSource stopped = new();
    Action? reportFailure;

    public StreamChannel(AudioClip clip, Playback playback, Action<string> report)
        : this(new DynamicSoundEffectInstance(clip.SampleRate, (AudioChannels)clip.Channels), playback) =>
        new Thread(() => Decode(clip, playback.Repeats, report)) { IsBackground = true, Name = "Music" }.Start();

    StreamChannel(DynamicSoundEffectInstance queue, Playback playback) : base(queue, playback) => this.queue = queue;

    public override void Feed()
    {
        while (queue.PendingBufferCount < PiecesAhead && decoded.TryTake(out var piece))
            queue.SubmitBuffer(piece);
        Interlocked.Exchange(ref reportFailure, null)?.Invoke();
    }

    public override void Stop()
    {
        stopped.Cancel();
        base.Stop();
    }

    void Decode(AudioClip clip, int repeats, Action<string> report)
    {
        try
        {
            using var music = new MusicStream(clip, repeats);
            var samples = new short[clip.SampleRate / PiecesPerSecond * clip.Channels];
            for (int count; (count = music.Read(samples)) > 0;)
                decoded.Add(MemoryMarshal.AsBytes(samples.AsSpan(0, count)).ToArray(), stopped.Token);
        }
        catch (OperationCanceledException)
        {
            // The music was stopped.
        }
        catch (Exception exception)
        {
            // An exception that left this thread would end the game.
            reportFailure = () => report($"The music {clip.Name} can't be played: {exception.Message}");
        }
    }
}
