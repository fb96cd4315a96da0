namespace FreeKick.Platform;

/// <summary>A sound file: a plain WAV effect, which a device holds whole, or coded music, which it streams.</summary>
public sealed class AudioClip
{
    AudioClip(WaveFile wave) => Wave = wave;

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>The file's full path.</summary>
    public string File => Wave.Path;

    public WaveFile Wave { get; }

    public bool IsStreamed => Wave.IsCoded;
    public int SampleRate => Wave.SampleRate;
    public int Channels => Wave.Channels;

    /// <summary>In seconds.</summary>
    public float Length => Wave.Seconds;

    /// <exception cref="InvalidDataException">The file holds no sound that can be played.</exception>
    internal static AudioClip Read(string file) => new(WaveFile.Open(file));
}
