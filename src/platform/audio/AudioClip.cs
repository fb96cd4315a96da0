using NVorbis;

namespace FreeKick.Platform;

/// <summary>A sound file: a WAV effect, which a device holds whole, or Ogg music, which it streams.</summary>
public sealed class AudioClip
{
    AudioClip(string file, int sampleRate, int channels, float length) =>
        (File, SampleRate, Channels, Length) = (file, sampleRate, channels, length);

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>The file's full path.</summary>
    public string File { get; }

    public bool IsStreamed => IsOgg(File);
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <exception cref="InvalidDataException">The file holds no sound that can be played.</exception>
    internal static AudioClip Read(string file)
    {
        if (!IsOgg(file))
        {
            var wave = WaveFile.Open(file);
            return new AudioClip(file, wave.SampleRate, wave.Channels, wave.Seconds);
        }

        try
        {
            using var stream = System.IO.File.OpenRead(file);
            using var music = new VorbisReader(stream, closeOnDispose: false);
            return new AudioClip(file, music.SampleRate, music.Channels, (float)music.TotalTime.TotalSeconds);
        }
        catch (ArgumentException exception)
        {
            throw new InvalidDataException("It is not an Ogg Vorbis file.", exception);
        }
    }

    static bool IsOgg(string file) => file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);
}
