using Microsoft.Win32.SafeHandles;

namespace FreeKick.Platform;

/// <summary>
/// Music decoded from its file a block at a time, ahead of the playing, into a ring of about three quarters of a second.
/// One side decodes (<see cref="ReadAhead"/>), the other plays (<see cref="Read"/>), each moving only its own count, so
/// neither waits for the other and a slow disk only ever holds up the decoding. It makes no garbage once it is made,
/// where decoding a whole piece ahead would take megabytes.
/// </summary>
sealed class MusicStream : ISampleSource
{
    const int RingFrames = 32768;

    readonly WaveFile wave;
    readonly bool decodesInStep;
    readonly byte[] block;
    readonly short[] decoded, ring;
    readonly int blockFrames;
    SafeFileHandle? file;
    long framesLeft, nextBlock;
    int repeatsLeft;

    // Written by the decoding side only, read by both.
    long written;
    volatile bool finished;
    volatile Exception? failure;

    // Written by the playing side only, read by both.
    long taken;
    volatile bool closed;

    /// <param name="decodesInStep">
    /// Whether the playing side decodes what it needs itself, when nothing else will: for a mix made faster than real time.
    /// </param>
    public MusicStream(WaveFile wave, int repeats, bool decodesInStep)
    {
        (this.wave, this.decodesInStep, repeatsLeft, framesLeft) = (wave, decodesInStep, repeats, wave.Frames);
        block = new byte[wave.BlockBytes];
        blockFrames = ImaAdpcm.FramesPerBlock(wave.BlockBytes, wave.Channels);
        decoded = new short[blockFrames * wave.Channels];
        ring = new short[RingFrames * wave.Channels];
    }

    public int Channels => wave.Channels;
    public int SampleRate => wave.SampleRate;
    public Exception? Failure => failure;

    /// <summary>Set once the playing side has let go of the stream; the decoding side then closes the file.</summary>
    public bool IsClosed => closed;

    long Held => Volatile.Read(ref written) - Volatile.Read(ref taken);

    public bool CanRead(int frames)
    {
        if (decodesInStep && Held < frames)
            ReadAhead();

        // The end is read first: once it is set, the count it follows is final.
        var ended = finished;
        return Held >= frames || ended;
    }

    public int Read(Span<float> frames)
    {
        var count = (int)Math.Min(frames.Length / Channels, Held);
        for (var i = 0; i < count * Channels; i++)
            frames[i] = ring[(int)((taken * Channels + i) % ring.Length)] / 32768f;
        Volatile.Write(ref taken, taken + count);
        return count;
    }

    /// <summary>Decodes until the ring is full or the music has ended. On the decoding side only.</summary>
    public void ReadAhead()
    {
        try
        {
            while (!finished && !closed && RingFrames - Held >= blockFrames)
                DecodeBlock();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            failure = exception;
            finished = true;
        }
    }

    /// <summary>Lets go of the stream. On the playing side; the file goes with the decoding side's next turn.</summary>
    public void Dispose()
    {
        closed = true;
        if (decodesInStep)
            CloseFile();
    }

    /// <summary>On the decoding side only.</summary>
    public void CloseFile() => file?.Dispose();

    void DecodeBlock()
    {
        if (framesLeft <= 0)
        {
            if (repeatsLeft == 0 || wave.Frames == 0)
            {
                finished = true;
                return;
            }
            (framesLeft, nextBlock) = (wave.Frames, 0);
            repeatsLeft = repeatsLeft == Playback.Forever ? repeatsLeft : repeatsLeft - 1;
        }

        file ??= File.OpenHandle(wave.Path);
        if (RandomAccess.Read(file, block, wave.DataStart + nextBlock++ * wave.BlockBytes) < block.Length)
            throw new EndOfStreamException("The music ends before its header says it does.");

        var frames = (int)Math.Min(ImaAdpcm.DecodeBlock(block, Channels, decoded), framesLeft);
        framesLeft -= frames;
        var at = written * Channels;
        for (var i = 0; i < frames * Channels; i++)
            ring[(int)((at + i) % ring.Length)] = decoded[i];
        Volatile.Write(ref written, written + frames);
    }
}
