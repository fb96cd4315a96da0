using NVorbis;

namespace FreeKick.Platform;

/// <summary>A sound file: a WAV effect, which a device holds whole, or Ogg music, which it streams.</summary>
public sealed class AudioClip
{
    AudioClip(string file, bool streamed, float length) => (File, IsStreamed, Length) = (file, streamed, length);

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>The file's full path.</summary>
    public string File { get; }

    public bool IsStreamed { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <exception cref="InvalidDataException">The file holds no sound that can be played.</exception>
    internal static AudioClip Read(string file)
    {
        if (!file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
            return new AudioClip(file, streamed: false, WaveFile.Open(file).Seconds);

        try
        {
            using var stream = System.IO.File.OpenRead(file);
            using var music = new VorbisReader(stream, closeOnDispose: false);
            return new AudioClip(file, streamed: true, (float)music.TotalTime.TotalSeconds);
        }
        catch (ArgumentException exception)
        {
            throw new InvalidDataException("It is not an Ogg Vorbis file.", exception);
        }
    }
}
