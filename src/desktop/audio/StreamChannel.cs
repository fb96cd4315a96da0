/*
 * Plays a music clip by topping up a device queue with pieces read from a MusicStream; the base
 * constructor starts the queue while it is still empty, so sound comes only once Feed has been
 * called, and Feed must be called again before the queue runs dry.
 */
using Microsoft.Xna.Framework.Audio;

namespace FreeKick.Desktop;

/// <summary>Music on the audio device, which is given enough of it ahead to outlast a stall.</summary>
sealed class StreamChannel : Channel
{
    /// <summary>
    /// At most 5 × 65,536 = 327,680 bytes wait in the queue: about 1.9 seconds of 16-bit stereo at
    /// 44,100 Hz.
    /// </summary>
    const int PieceBytes = 1 << 16, PiecesAhead = 5;

    readonly DynamicSoundEffectInstance queue;
    readonly MusicStream music;
    readonly byte[] piece = new byte[PieceBytes];
    Action<Exception>? reportFailure;

    public StreamChannel(AudioClip clip, Playback playback, Action<string> report)
        : this(new DynamicSoundEffectInstance(clip.SampleRate, (AudioChannels)clip.Channels), clip, playback) =>
        reportFailure = failure => report($"The music {clip.Name} can't be played: {failure.Message}");

    StreamChannel(DynamicSoundEffectInstance queue, AudioClip clip, Playback playback) : base(queue, playback) =>
        (this.queue, music) = (queue, new MusicStream(clip, playback.Repeats));

    public override void Feed()
    {
        while (queue.PendingBufferCount < PiecesAhead && music.Read(piece) is > 0 and var length)
            queue.SubmitBuffer(piece, 0, length);

        // Clearing the action after its first use keeps a lasting failure from being reported at
        // each later call.
        if (reportFailure != null && music.Failure is { } failure)
        {
            reportFailure(failure);
            reportFailure = null;
        }
    }

    public override void Stop()
    {
        music.Dispose();
        base.Stop();
    }
}
