namespace FreeKick.Platform;

/// <summary>
/// The layout of a WAV file: 16-bit samples, which effects come in, or 4-bit adaptive code, which music comes in.
/// Opening it reads only its headers.
/// </summary>
public sealed record WaveFile(string Path, int SampleRate, int Channels, long DataStart, int DataLength)
{
    const short Plain = 1, Adaptive = 0x11;
    const int BytesPerSample = 2;

    /// <summary>Set when the samples are in <see cref="ImaAdpcm"/> code, in blocks of this many bytes.</summary>
    public int BlockBytes { get; private init; }

    public bool IsCoded => BlockBytes > 0;

    public long Frames { get; private init; }

    public float Seconds => (float)Frames / SampleRate;

    /// <exception cref="InvalidDataException">It is not a mono or stereo WAV file in either of those forms.</exception>
    public static WaveFile Open(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var stream = reader.BaseStream;
        var (format, rate, channels, blockBytes, bits, frames) = (0, 0, 0, 0, 0, -1L);

        for (stream.Position = 12; stream.Position + 8 < stream.Length;)
        {
            ReadOnlySpan<byte> name = reader.ReadBytes(4);
            long declared = reader.ReadUInt32(), start = stream.Position, size = Math.Min(declared, stream.Length - start);

            if (name.SequenceEqual("fmt "u8) && size >= 16)
            {
                (format, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                stream.Position += 4;
                (blockBytes, bits) = (reader.ReadInt16(), reader.ReadInt16());
            }
            else if (name.SequenceEqual("fact"u8) && size >= 4)
            {
                frames = reader.ReadUInt32();
            }
            else if (name.SequenceEqual("data"u8) && channels is 1 or 2 && rate > 0)
            {
                if (format == Plain && bits == 16)
                {
                    var length = (int)(size - size % (BytesPerSample * channels));
                    return new WaveFile(path, rate, channels, start, length) { Frames = length / (BytesPerSample * channels) };
                }
                if (format == Adaptive && bits == 4 && blockBytes > ImaAdpcm.HeaderBytes * channels
                    && (blockBytes - ImaAdpcm.HeaderBytes * channels) % (4 * channels) == 0)
                {
                    var blocks = size / blockBytes;
                    var most = blocks * ImaAdpcm.FramesPerBlock(blockBytes, channels);
                    return new WaveFile(path, rate, channels, start, (int)(blocks * blockBytes))
                    {
                        BlockBytes = blockBytes, Frames = frames < 0 ? most : Math.Min(frames, most),
                    };
                }
            }
            stream.Position = start + size + size % 2;
        }
        throw new InvalidDataException("It is not a mono or stereo WAV file of 16-bit samples or of 4-bit adaptive code.");
    }

    /// <summary>The samples of a plain file, interleaved.</summary>
    public short[] ReadSamples()
    {
        using var stream = File.OpenRead(Path);
        var samples = new short[DataLength / BytesPerSample];
        stream.Position = DataStart;
        stream.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>All the samples from -1 to 1, interleaved, decoded when they are coded. For tools: music is streamed.</summary>
    /// <exception cref="IOException">The file can't be read to its end.</exception>
    /// <exception cref="InvalidDataException">A block of the music is broken.</exception>
    public float[] ReadAll()
    {
        using ISampleSource source = IsCoded
            ? new MusicStream(this, repeats: 0, decodesInStep: true)
            : new HeldSamples(ReadSamples(), Channels, SampleRate, repeats: 0);
        var samples = new float[Frames * Channels];
        for (var at = 0; at < samples.Length && source.CanRead(1);)
        {
            var got = source.Read(samples.AsSpan(at)) * Channels;
            if (got == 0)
                break;
            at += got;
        }
        if (source.Failure is { } failure)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        return samples;
    }
}
