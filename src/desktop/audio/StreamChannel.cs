using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace FreeKick.Desktop;

/// <summary>Music on the audio device, decoded a little each frame and far enough ahead to outlast a stall.</summary>
sealed class StreamChannel : Channel
{
    const int PiecesPerSecond = 10, PiecesAhead = 12, MostPiecesPerFrame = 3;

    readonly MusicStream music;
    readonly DynamicSoundEffectInstance queue;
    readonly byte[] piece;

    public StreamChannel(MusicStream music, Playback playback)
        : this(music, new DynamicSoundEffectInstance(music.SampleRate, (AudioChannels)music.Channels), playback) { }

    StreamChannel(MusicStream music, DynamicSoundEffectInstance queue, Playback playback) : base(queue, playback)
    {
        (this.music, this.queue) = (music, queue);
        piece = new byte[music.SampleRate / PiecesPerSecond * music.Channels * sizeof(short)];
        Feed();
    }

    public override void Feed()
    {
        for (var i = 0; i < MostPiecesPerFrame && queue.PendingBufferCount < PiecesAhead; i++)
        {
            var samples = music.Read(MemoryMarshal.Cast<byte, short>(piece.AsSpan()));
            if (samples == 0)
                return;
            queue.SubmitBuffer(piece, 0, samples * sizeof(short));
        }
    }

    public override void Stop()
    {
        base.Stop();
        music.Dispose();
    }
}
