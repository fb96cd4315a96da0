namespace FreeKick.Art;

/// <summary>Reads the names of notes ("G#4") and chords ("Dm7") as MIDI keys.</summary>
static class Pitch
{
    public static int Key(string note) => Class(note[..^1]) + 12 * (note[^1] - '0' + 1);

    public static double Hertz(string note) => 440 * Math.Pow(2, (Key(note) - 69) / 12.0);

    /// <summary>The root of a chord in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Root(string chord, int lowest) => Above(lowest, Class(chord));

    /// <summary>A chord's notes within one octave, so that one chord leads to the next in small steps.</summary>
    public static int[] Voicing(string chord, int lowest)
    {
        int[] triad = [0, chord.Contains('m') ? 3 : 4, 7];
        int[] intervals = chord.EndsWith('7') ? [.. triad, 10] : triad;
        return [.. intervals.Select(interval => Above(lowest, Class(chord) + interval)).Order()];
    }

    static int Class(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    static int Above(int lowest, int pitchClass) => lowest + (pitchClass - lowest + 120) % 12;
}
