/*
 * Feeds a mixer voice floats from a shared array that it only reads, while position and repeats
 * left belong to one play.
 */
namespace FreeKick.Platform;

/// <summary>An effect's samples, held whole in memory and shared by all its plays.</summary>
sealed class HeldSamples(short[] samples, int channels, int sampleRate, int repeats) : ISampleSource
{
    int position, repeatsLeft = repeats;

    public int Channels => channels;
    public int SampleRate => sampleRate;
    public Exception? Failure => null;

    public bool CanRead(int frames) => true;

    public int Read(Span<float> frames)
    {
        // Counts samples, not frames: 3 mono samples with one repeat fill 3 + 3 = 6 of 8 wanted,
        // and the short count marks the end.
        var filled = 0;
        while (filled < frames.Length)
        {
            if (position == samples.Length)
            {
                // Without the length check, an empty clip repeated forever would never leave this
                // loop.
                if (repeatsLeft == 0 || samples.Length == 0)
                    break;
                (position, repeatsLeft) = (0, repeatsLeft == Playback.Forever ? repeatsLeft : repeatsLeft - 1);
            }

            var count = Math.Min(frames.Length - filled, samples.Length - position);
            for (var i = 0; i < count; i++)
                frames[filled + i] = samples[position + i] / 32768f;
            (filled, position) = (filled + count, position + count);
        }
        return filled / channels;
    }

    /// <summary>
    /// Other plays may still be reading the array.
    /// </summary>
    public void Dispose() { }
}
