namespace FreeKick.Platform;

/// <summary>
/// Holds the mix under a ceiling without a hard edge. It looks 1.5 ms ahead, so the gain that a frame needs is known before
/// the frame is let out, and the gain leans down to it over the whole look-ahead: a peak meets a smooth dip rather than a
/// clip. The gain comes back over about a fifth of a second. Under the ceiling the mix passes unchanged, only later by
/// the look-ahead. It makes no garbage.
/// </summary>
sealed class Limiter
{
    /// <summary>About -2 dBFS, which leaves room for the peaks that fall between samples.</summary>
    public const float Ceiling = 0.8f;

    public const int LookAhead = 64;

    // The share of the way back to full gain that is made in a frame.
    const float Recovery = 1 / (0.2f * Mixer.Rate);

    // The frames on their way out; for the last so many frames in, the gain each needs and the gain chosen then.
    readonly float[] delayed = new float[2 * LookAhead];
    readonly float[] needed = new float[LookAhead + 1], chosen = new float[LookAhead + 1];
    int delayedAt, neededAt;
    float gain = 1;

    public Limiter()
    {
        Array.Fill(needed, 1f);
        Array.Fill(chosen, 1f);
    }

    /// <summary>Limits interleaved stereo frames in place.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            var (left, right) = (stereo[2 * frame], stereo[2 * frame + 1]);
            var loudest = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            needed[neededAt] = loudest > Ceiling ? Ceiling / loudest : 1;

            // Down at once to what any frame still on its way needs, and back up slowly.
            var least = 1f;
            foreach (var need in needed)
                least = MathF.Min(least, need);
            gain = MathF.Min(least, gain + (1 - gain) * Recovery);
            chosen[neededAt] = gain;

            // Each of the gains chosen since the frame that goes out now came in was at most what that frame needs, and so
            // is their mean, which moves smoothly.
            var sum = 0f;
            foreach (var each in chosen)
                sum += each;
            var heard = sum / chosen.Length;

            var slot = 2 * delayedAt;
            (stereo[2 * frame], stereo[2 * frame + 1]) = (delayed[slot] * heard, delayed[slot + 1] * heard);
            (delayed[slot], delayed[slot + 1]) = (left, right);
            delayedAt = (delayedAt + 1) % LookAhead;
            neededAt = (neededAt + 1) % needed.Length;
        }
    }
}
