namespace FreeKick.Art;

/// <summary>
/// One player of a <see cref="Band"/> and the notes written for him. Time is counted in sixteenths, sixteen to a bar.
/// A rhythm has a letter to a sixteenth and repeats: '.' rests and '-' holds the note before.
/// Chords come one to a bar, or two with a comma between them.
/// </summary>
sealed class Musician(Instrument instrument, double decibels, double pan, double reverb)
{
    public const int Bar = 16;

    readonly List<(int Step, int Length, int Key, int Velocity)> notes = [];

    public Instrument Instrument => instrument;
    public double Decibels => decibels;
    public double Pan => pan;
    public double Reverb => reverb;
    public IReadOnlyList<(int Step, int Length, int Key, int Velocity)> Notes => notes;

    /// <summary>Plays bars parted by '|'. "E5:3" is a note of three sixteenths, "C5+E5:3" two at once, "r:2" a rest.</summary>
    public Musician Tune(int bar, string tune, int transpose = 0)
    {
        var step = bar * Bar;
        foreach (var measure in tune.Split('|'))
        {
            var words = measure.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            foreach (var word in words.Select(word => word.Split(':')))
            {
                var length = int.Parse(word[1]);
                foreach (var note in word[0].Split('+').Where(note => note != "r"))
                    notes.Add((step, length, Pitch.Key(note) + transpose, step % 4 == 0 || length > 2 ? 108 : 96));
                step += length;
            }
            if (step != ++bar * Bar)
                throw new FormatException($"This is not one whole bar: {measure}");
        }
        return this;
    }

    /// <summary>Plays chords: 'X' strongly, 'x' lightly, and a digit picks one note, counted from the lowest.</summary>
    public Musician Chords(int bar, string chords, string rhythm, string lowest) => Follow(bar, chords, rhythm, (chord, letter) =>
    {
        var keys = Pitch.Voicing(chord, Pitch.Key(lowest));
        return char.IsDigit(letter) ? [keys[(letter - '0') % keys.Length] + (letter - '0') / keys.Length * 12] : keys;
    });

    /// <summary>Plays on each chord's root: '1' the root, '5' its fifth, '8' its octave, 'X' or 'x' all three.</summary>
    public Musician Roots(int bar, string chords, string rhythm, string lowest = "E1") =>
        Follow(bar, chords, rhythm, (chord, letter) =>
        {
            var root = Pitch.Root(chord, Pitch.Key(lowest));
            return letter switch { '1' => [root], '5' => [root + 7], '8' => [root + 12], _ => [root, root + 7, root + 12] };
        });

    /// <summary>Beats a drum: 'X' strongly, 'x' lightly, 'o' barely.</summary>
    public Musician Beat(int bar, int bars, Drum drum, string rhythm) => Play(bar, bars, rhythm, (_, _) => [(int)drum]);

    /// <summary>A crash on the first beat of a section and a run down the toms in its last bar.</summary>
    public Musician Frame(int bar, int bars) =>
        Beat(bar, 1, Drum.Crash, "X...............")
            .Beat(bar + bars - 1, 1, Drum.HighTom, "..........Xx....")
            .Beat(bar + bars - 1, 1, Drum.LowTom, "............Xx..")
            .Beat(bar + bars - 1, 1, Drum.FloorTom, "..............XX");

    Musician Follow(int bar, string chords, string rhythm, Func<string, char, int[]> keysOf)
    {
        var bars = chords.Split(' ').Select(measure => measure.Split(',')).ToArray();
        return Play(bar, bars.Length, rhythm, (step, letter) =>
        {
            var measure = bars[step / Bar];
            return keysOf(measure[step % Bar * measure.Length / Bar], letter);
        });
    }

    Musician Play(int bar, int bars, string rhythm, Func<int, char, int[]> keysAt)
    {
        for (var step = 0; step < bars * Bar; step++)
        {
            var letter = rhythm[step % rhythm.Length];
            if (letter is '.' or '-')
                continue;
            var length = 1 + rhythm.Skip(step % rhythm.Length + 1).TakeWhile(next => next == '-').Count();
            var velocity = letter switch { 'X' => 112, 'x' => 86, 'o' => 58, _ => 100 };
            foreach (var key in keysAt(step, letter))
                notes.Add((bar * Bar + step, length, key, velocity));
        }
        return this;
    }
}
