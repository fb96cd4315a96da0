namespace FreeKick.Platform;

/// <summary>Where a <see cref="Mixer"/> voice takes its samples from, in its own rate and channels.</summary>
interface ISampleSource : IDisposable
{
    int Channels { get; }
    int SampleRate { get; }

    /// <summary>Fills in the next interleaved frames, from -1 to 1, and gives how many; none at the end.</summary>
    int Read(Span<float> frames);

    /// <summary>Goes back to the first frame.</summary>
    void Rewind();
}
