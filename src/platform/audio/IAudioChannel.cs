namespace FreeKick.Platform;

/// <summary>One clip sounding on an <see cref="IAudioDevice"/>.</summary>
public interface IAudioChannel
{
    float Volume { set; }
    bool Paused { set; }

    /// <summary>Called once a frame, to tell on the game's side what went wrong on the device's.</summary>
    void Feed();

    /// <summary>Ends the sound, if it hasn't ended, and frees the channel.</summary>
    void Stop();

    /// <summary>
    /// Frees the channel once the clip has played to its end, which the device, having started it a little late, may reach
    /// a little after the game's clock.
    /// </summary>
    void Finish();
}
