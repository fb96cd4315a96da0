using NVorbis;

namespace FreeKick.Platform;

/// <summary>Decodes an Ogg clip piece by piece. Where it repeats, its first sample follows its last within one piece.</summary>
/// <param name="clip">A streamed clip.</param>
/// <param name="repeats">How often it starts again, or <see cref="Playback.Forever"/>.</param>
public sealed class MusicStream(AudioClip clip, int repeats) : IDisposable
{
    VorbisReader reader = new(clip.File);
    float[] decoded = [];

    /// <summary>Fills in interleaved samples and gives their number, which falls short only at the very end.</summary>
    public int Read(Span<short> samples)
    {
        if (decoded.Length < samples.Length)
            decoded = new float[samples.Length];

        var filled = reader.ReadSamples(decoded, 0, samples.Length);
        while (filled < samples.Length && repeats != 0 && clip.Length > 0)
        {
            StartAgain();
            var more = reader.ReadSamples(decoded, filled, samples.Length - filled);
            if (more == 0)
                break;
            filled += more;
        }

        for (var i = 0; i < filled; i++)
            samples[i] = (short)(Math.Clamp(decoded[i], -1, 1) * short.MaxValue);
        return filled;
    }

    public void Dispose() => reader.Dispose();

    // A new decoder is certain to give the same samples as the first time; a seek is not.
    void StartAgain()
    {
        if (repeats > 0)
            repeats--;
        reader.Dispose();
        reader = new VorbisReader(clip.File);
    }
}
