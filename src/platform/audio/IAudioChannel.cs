namespace FreeKick.Platform;

/// <summary>One clip sounding on an <see cref="IAudioDevice"/>.</summary>
public interface IAudioChannel
{
    float Volume { set; }
    bool Paused { set; }

    /// <summary>Called once a frame: a stream reads ahead here.</summary>
    void Feed();

    /// <summary>Ends the sound, if it hasn't ended, and frees the channel. Called exactly once.</summary>
    void Stop();
}
