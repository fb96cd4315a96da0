namespace FreeKick.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait(float Duration, bool InRealTime = false, bool UntilEndOfFrame = false)
{
    /// <summary>The next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(0, UntilEndOfFrame: true);

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}
