using Microsoft.Win32.SafeHandles;

namespace FreeKick.Platform;

/// <summary>
/// Music read from its file a block at a time, in step with the playing. It holds one block and makes no garbage, where
/// decoding a whole piece ahead would take megabytes.
/// </summary>
sealed class MusicStream : ISampleSource
{
    readonly WaveFile wave;
    readonly SafeFileHandle file;
    readonly byte[] block;
    readonly short[] decoded;
    long framesLeft, nextBlock;
    int held, taken;

    /// <exception cref="IOException">The file can't be opened.</exception>
    public MusicStream(WaveFile wave)
    {
        this.wave = wave;
        file = File.OpenHandle(wave.Path);
        block = new byte[wave.BlockBytes];
        decoded = new short[ImaAdpcm.FramesPerBlock(wave.BlockBytes, wave.Channels) * wave.Channels];
        Rewind();
    }

    public int Channels => wave.Channels;
    public int SampleRate => wave.SampleRate;

    /// <exception cref="IOException">The file can't be read, or holds less than its header said.</exception>
    /// <exception cref="InvalidDataException">A block is broken.</exception>
    public int Read(Span<float> frames)
    {
        var filled = 0;
        while (filled < frames.Length && (taken < held || NextBlock()))
        {
            var count = Math.Min(frames.Length - filled, held - taken);
            for (var i = 0; i < count; i++)
                frames[filled + i] = decoded[taken + i] / 32768f;
            (filled, taken) = (filled + count, taken + count);
        }
        return filled / Channels;
    }

    public void Rewind() => (framesLeft, nextBlock, held, taken) = (wave.Frames, 0, 0, 0);

    public void Dispose() => file.Dispose();

    bool NextBlock()
    {
        if (framesLeft <= 0)
            return false;

        var at = wave.DataStart + nextBlock++ * wave.BlockBytes;
        if (RandomAccess.Read(file, block, at) < block.Length)
            throw new EndOfStreamException("The music ends before its header says it does.");

        var frames = (int)Math.Min(ImaAdpcm.DecodeBlock(block, Channels, decoded), framesLeft);
        framesLeft -= frames;
        (held, taken) = (frames * Channels, 0);
        return frames > 0;
    }
}
