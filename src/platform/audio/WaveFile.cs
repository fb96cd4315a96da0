namespace FreeKick.Platform;

/// <summary>The layout of a 16-bit PCM WAV file. Opening it reads only its headers.</summary>
public sealed record WaveFile(string Path, int SampleRate, int Channels, long DataStart, int DataLength)
{
    const int BytesPerSample = 2;

    public float Seconds => (float)DataLength / (BytesPerSample * Channels) / SampleRate;

    /// <exception cref="InvalidDataException">It is not a mono or stereo WAV file of 16-bit samples.</exception>
    public static WaveFile Open(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var stream = reader.BaseStream;
        var (rate, channels, bits) = (0, 0, 0);

        for (stream.Position = 12; stream.Position + 8 < stream.Length;)
        {
            ReadOnlySpan<byte> name = reader.ReadBytes(4);
            long declared = reader.ReadUInt32(), start = stream.Position, size = Math.Min(declared, stream.Length - start);

            if (name.SequenceEqual("fmt "u8) && size >= 16)
            {
                stream.Position += 2;
                (channels, rate) = (reader.ReadInt16(), reader.ReadInt32());
                stream.Position += 6;
                bits = reader.ReadInt16();
            }
            else if (name.SequenceEqual("data"u8) && bits == 16 && channels is 1 or 2 && rate > 0)
            {
                return new WaveFile(path, rate, channels, start, (int)(size - size % (BytesPerSample * channels)));
            }
            stream.Position = start + size + size % 2;
        }
        throw new InvalidDataException("It is not a mono or stereo WAV file of 16-bit samples.");
    }

    /// <summary>The samples, little-endian and interleaved.</summary>
    public byte[] ReadSamples()
    {
        using var stream = File.OpenRead(Path);
        var samples = new byte[DataLength];
        stream.Position = DataStart;
        stream.ReadExactly(samples);
        return samples;
    }
}
