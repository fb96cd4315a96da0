namespace FreeKick.Platform;

/// <summary>An effect's samples, held whole in memory and shared by all its plays.</summary>
sealed class HeldSamples(short[] samples, int channels, int sampleRate) : ISampleSource
{
    int position;

    public int Channels => channels;
    public int SampleRate => sampleRate;

    public int Read(Span<float> frames)
    {
        var count = Math.Min(frames.Length, samples.Length - position) / channels * channels;
        for (var i = 0; i < count; i++)
            frames[i] = samples[position + i] / 32768f;
        position += count;
        return count / channels;
    }

    public void Rewind() => position = 0;

    public void Dispose() { }
}
