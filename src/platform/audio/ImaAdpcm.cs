namespace FreeKick.Platform;

/// <summary>
/// The 4-bit adaptive code in which music is kept: a quarter of the size of plain samples, and cheap enough to decode
/// as it plays, a block at a time, without leaving anything for the collector.
/// </summary>
/// <remarks>
/// A block starts, for each channel, with its first sample and step; then come groups of eight codes, four bytes for
/// each channel in turn, the earlier code of each byte in its low half. A block can be decoded on its own, so a loop
/// goes back to the first block and finds it exactly as it was.
/// </remarks>
public static class ImaAdpcm
{
    static readonly short[] Steps =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107,
        118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963,
        1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894,
        6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794,
        32767,
    ];

    static readonly sbyte[] StepChanges = [-1, -1, -1, -1, 2, 4, 6, 8];

    public const int HeaderBytes = 4;

    /// <summary>Where one channel's decoder stands: the sample it last gave and the size of its next step.</summary>
    public struct State(short sample, int step)
    {
        public int Sample = sample;
        public int Step = Math.Clamp(step, 0, Steps.Length - 1);
    }

    /// <summary>How many frames a block of this size holds.</summary>
    public static int FramesPerBlock(int blockBytes, int channels) =>
        (blockBytes - HeaderBytes * channels) * 2 / channels + 1;

    /// <summary>Takes one code and gives the sample it stands for.</summary>
    public static short Next(ref State state, int code)
    {
        int step = Steps[state.Step], change = step >> 3;
        if ((code & 4) != 0)
            change += step;
        if ((code & 2) != 0)
            change += step >> 1;
        if ((code & 1) != 0)
            change += step >> 2;

        state.Sample = Math.Clamp(state.Sample + ((code & 8) != 0 ? -change : change), short.MinValue, short.MaxValue);
        state.Step = Math.Clamp(state.Step + StepChanges[code & 7], 0, Steps.Length - 1);
        return (short)state.Sample;
    }

    /// <summary>Decodes a whole block into interleaved frames and gives how many it held.</summary>
    /// <exception cref="InvalidDataException">The block is not one of this code for so many channels.</exception>
    public static int DecodeBlock(ReadOnlySpan<byte> block, int channels, Span<short> frames)
    {
        var count = FramesPerBlock(block.Length, channels);
        if (channels is not (1 or 2) || (block.Length - HeaderBytes * channels) % (4 * channels) != 0 || count < 1
            || frames.Length < count * channels)
            throw new InvalidDataException("It is not a block of 4-bit adaptive code.");

        Span<State> states = stackalloc State[channels];
        for (var channel = 0; channel < channels; channel++)
        {
            var header = block[(HeaderBytes * channel)..];
            var first = (short)(header[0] | header[1] << 8);
            states[channel] = new State(first, header[2]);
            frames[channel] = first;
        }

        var codes = block[(HeaderBytes * channels)..];
        for (var group = 0; group * 8 + 1 < count; group++)
            for (var channel = 0; channel < channels; channel++)
                for (var i = 0; i < 8; i++)
                {
                    var code = codes[(group * channels + channel) * 4 + i / 2] >> (i % 2 * 4) & 0xF;
                    frames[(1 + group * 8 + i) * channels + channel] = Next(ref states[channel], code);
                }
        return count;
    }
}
