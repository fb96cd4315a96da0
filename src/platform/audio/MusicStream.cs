using System.Runtime.InteropServices;
using NVorbis;

namespace FreeKick.Platform;

/// <summary>
/// The 16-bit samples of an Ogg clip, for as often as it repeats. Another thread decodes it once and at full speed:
/// keeping step with the music, the decoder would make half a megabyte of garbage for every second of play.
/// </summary>
public sealed class MusicStream : IDisposable
{
    const int SamplesAtOnce = 1 << 14;

    readonly Task decoding;

    // Outside the heap, so that the megabytes are given back when the music stops and not at some later collection.
    nint samples;
    volatile int decodedBytes;
    volatile bool stopped;
    int position, repeats;

    /// <param name="clip">A streamed clip.</param>
    /// <param name="repeats">How often it starts again, or <see cref="Playback.Forever"/>.</param>
    public MusicStream(AudioClip clip, int repeats)
    {
        this.repeats = repeats;
        decoding = Task.Factory.StartNew(() => Decode(clip.File), TaskCreationOptions.LongRunning);
    }

    public bool HasEnded { get; private set; }

    /// <summary>What kept the rest of the clip from being decoded, if anything has.</summary>
    public Exception? Failure => decoding.Exception?.InnerException;

    /// <summary>Fills in the next interleaved samples that are ready, without waiting, and gives their length in bytes.</summary>
    public int Read(byte[] piece)
    {
        if (HasEnded)
            return 0;

        if (decoding.IsCompleted && position == decodedBytes)
        {
            HasEnded = repeats == 0 || position == 0 || decoding.IsFaulted;
            if (HasEnded)
                return 0;
            (position, repeats) = (0, repeats > 0 ? repeats - 1 : repeats);
        }

        var length = Math.Min(piece.Length, decodedBytes - position);
        if (length > 0)
            Marshal.Copy(samples + position, piece, 0, length);
        position += length;
        return length;
    }

    public void Dispose()
    {
        (stopped, HasEnded) = (true, true);
        decoding.ContinueWith(_ => Marshal.FreeHGlobal(Interlocked.Exchange(ref samples, 0)));
    }

    void Decode(string file)
    {
        using var reader = new VorbisReader(file);
        var left = checked((int)reader.TotalSamples * reader.Channels);
        samples = Marshal.AllocHGlobal(checked(left * sizeof(short)));

        var (exact, rounded) = (new float[SamplesAtOnce], new short[SamplesAtOnce]);
        for (int count; !stopped && left > 0 && (count = reader.ReadSamples(exact, 0, Math.Min(left, SamplesAtOnce))) > 0;)
        {
            for (var i = 0; i < count; i++)
                rounded[i] = (short)(Math.Clamp(exact[i], -1, 1) * short.MaxValue);
            Marshal.Copy(rounded, 0, samples + decodedBytes, count);
            decodedBytes += count * sizeof(short);
            left -= count;
        }
    }
}
