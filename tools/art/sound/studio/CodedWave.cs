namespace FreeKick.Art;

/// <summary>
/// Writes music in the game's 4-bit adaptive code, as a WAV file. Each code is the one of the sixteen that the game's own
/// decoder turns into the sample nearest the wanted one, so the two can never drift apart.
/// </summary>
static class CodedWave
{
    const int BlockBytesPerChannel = 1024;

    public static void Save(string path, short[][] channels)
    {
        var (count, frames) = (channels.Length, channels[0].Length);
        var blockBytes = BlockBytesPerChannel * count;
        var perBlock = ImaAdpcm.FramesPerBlock(blockBytes, count);
        var blocks = (frames + perBlock - 1) / perBlock;

        // Music loops: the first block starts with the step that the last one ended on, as if there were no seam.
        var states = new ImaAdpcm.State[count];
        Encode(channels, blockBytes, states);
        var data = Encode(channels, blockBytes, states);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(4 + 28 + 12 + 8 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(20);
        file.Write((short)0x11);
        file.Write((short)count);
        file.Write(Signal.Rate);
        file.Write((int)((long)Signal.Rate * blockBytes / perBlock));
        file.Write((short)blockBytes);
        file.Write((short)4);
        file.Write((short)2);
        file.Write((short)perBlock);
        file.Write("fact"u8);
        file.Write(4);
        file.Write(frames);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    static byte[] Encode(short[][] channels, int blockBytes, ImaAdpcm.State[] states)
    {
        var (count, frames) = (channels.Length, channels[0].Length);
        var perBlock = ImaAdpcm.FramesPerBlock(blockBytes, count);
        var data = new byte[(frames + perBlock - 1) / perBlock * blockBytes];
        var codes = new int[perBlock];
        for (var (start, offset) = (0, 0); start < frames; start += perBlock, offset += blockBytes)
            for (var channel = 0; channel < count; channel++)
            {
                var block = data.AsSpan(offset, blockBytes);
                var first = channels[channel][start];
                states[channel].Sample = first;
                (block[4 * channel], block[4 * channel + 1], block[4 * channel + 2]) =
                    ((byte)first, (byte)(first >> 8), (byte)states[channel].Step);

                states[channel] = Search(channels[channel], start, perBlock, states[channel], codes);
                for (var i = 1; i < perBlock; i++)
                    block[4 * count + ((i - 1) / 8 * count + channel) * 4 + (i - 1) % 8 / 2] |=
                        (byte)(codes[i] << ((i - 1) % 2 * 4));
            }
        return data;
    }

    /// <summary>
    /// Finds a block's codes by following the few best runs of them at once, which leaves less noise than taking the
    /// nearest code at each sample. The piece's last sample counts the most: the loop puts it beside the first.
    /// </summary>
    static ImaAdpcm.State Search(short[] samples, int start, int perBlock, ImaAdpcm.State state, int[] codes)
    {
        const int Width = 4;
        var paths = new (int Parent, int Code)[perBlock, Width];
        (ImaAdpcm.State State, double Error)[] runs = [(state, 0)];
        var next = new List<(ImaAdpcm.State State, double Error, int Parent, int Code)>(16 * Width);
        var kept = new List<(ImaAdpcm.State State, double Error)>(Width);
        for (var i = 1; i < perBlock; i++)
        {
            var at = start + i;
            var (wanted, weight) = at < samples.Length ? (samples[at], at == samples.Length - 1 ? 1000.0 : 1) : ((short)0, 0.0);
            next.Clear();
            for (var parent = 0; parent < runs.Length; parent++)
                for (var code = 0; code < 16; code++)
                {
                    var trial = runs[parent].State;
                    var miss = ImaAdpcm.Next(ref trial, code) - wanted;
                    next.Add((trial, runs[parent].Error + weight * miss * miss, parent, code));
                }
            next.Sort(static (a, b) => a.Error.CompareTo(b.Error));

            kept.Clear();
            foreach (var (trial, error, parent, code) in next)
            {
                if (kept.Exists(run => run.State.Sample == trial.Sample && run.State.Step == trial.Step))
                    continue;
                paths[i, kept.Count] = (parent, code);
                kept.Add((trial, error));
                if (kept.Count == Width)
                    break;
            }
            runs = [.. kept];
        }

        for (int i = perBlock - 1, run = 0; i >= 1; run = paths[i--, run].Parent)
            codes[i] = paths[i, run].Code;
        return runs[0].State;
    }
}
