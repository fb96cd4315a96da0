namespace FreeKick.Platform;

/// <summary>How a clip is to be played.</summary>
/// <param name="Volume">From 0 to 1.</param>
/// <param name="Pan">From -1, left only, to 1, right only.</param>
/// <param name="Rate">The speed, from 0.5 to 2; the pitch goes with it.</param>
/// <param name="Repeats">How often it is played again after the first time, or <see cref="Forever"/>.</param>
/// <param name="Priority">When the voices run out, the lowest gives way.</param>
public readonly record struct Playback(float Volume, float Pan = 0, float Rate = 1, int Repeats = 0, int Priority = 0)
{
    public const int Forever = -1;

    public bool Loops => Repeats < 0;
}
