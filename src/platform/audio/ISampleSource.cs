namespace FreeKick.Platform;

/// <summary>
/// Where a <see cref="Mixer"/> voice takes its samples from, in its own rate and channels, laid end to end for as often as
/// the clip repeats.
/// </summary>
interface ISampleSource : IDisposable
{
    int Channels { get; }
    int SampleRate { get; }

    /// <summary>Why the samples stopped short of the clip's end, once they have.</summary>
    Exception? Failure { get; }

    /// <summary>Whether so many frames are there to be read now, or all that are left of the clip.</summary>
    bool CanRead(int frames);

    /// <summary>Fills in the next interleaved frames, from -1 to 1, and gives how many: fewer only at the end.</summary>
    /// <remarks>Only as many as <see cref="CanRead"/> said are sure to be there.</remarks>
    int Read(Span<float> frames);
}
