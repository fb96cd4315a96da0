/*
 * Turns a musician's notes into the bytes of a one-track MIDI file. Events gather with absolute
 * ticks, are sorted, and then become the waits between events that the format stores. The track is
 * built before the headers, which need its length.
 */
namespace FreeKick.Art;

/// <summary>Writes one musician's notes as a standard MIDI file.</summary>
static class MidiFile
{
    const int TicksPerStep = 24;
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    const int DrumChannel = 9, PanControl = 10, ReverbControl = 91;

    /// <summary>The file ends at <paramref name="steps"/>, and so does its rendering.</summary>
    public static byte[] Of(Musician musician, int tempo, int steps)
    {
        var channel = musician.Instrument == Instrument.Drums ? DrumChannel : 0;
        List<(int Tick, int[] Bytes)> events =
        [
            (0, [0xFF, 0x51, 3, .. BigEndian(60_000_000 / tempo, 3)]),
            (0, [ProgramChange | channel, Math.Max((int)musician.Instrument, 0)]),
            (0, [Control | channel, PanControl, (int)(64 + 63 * musician.Pan)]),
            (0, [Control | channel, ReverbControl, (int)(127 * musician.Reverb)]),
            (steps * TicksPerStep, [0xFF, 0x2F, 0]),
        ];
        var touch = new Random(1);
        foreach (var (step, length, key, velocity) in musician.Notes)
        {
            events.Add((step * TicksPerStep, [NoteOn | channel, key, velocity + touch.Next(-5, 6)]));
            // The key is let go 4 ticks early, so a one-step note lasts 20 ticks. A note held to
            // the end thus stops before the end event, which was added earlier and would win a tie
            // in the stable sort.
            events.Add(((step + length) * TicksPerStep - TicksPerStep / 5, [NoteOff | channel, key, 0]));
        }

        var (track, now) = (new List<int>(), 0);
        foreach (var (tick, bytes) in events.OrderBy(entry => entry.Tick))
        {
            var wait = tick - now;
            // A wait takes three bytes of seven bits, the high bit set on all but the last: 200
            // becomes 80 81 48 in hex. It must stay below 2^21 ticks.
            track.AddRange([wait >> 14 | 0x80, wait >> 7 & 0x7F | 0x80, wait & 0x7F, .. bytes]);
            now = tick;
        }
        int[] file =
        [
            .. "MThd", .. BigEndian(6, 4), .. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(4 * TicksPerStep, 2),
            .. "MTrk", .. BigEndian(track.Count, 4), .. track,
        ];
        return [.. file.Select(value => (byte)value)];
    }

    static IEnumerable<int> BigEndian(int value, int bytes) =>
        Enumerable.Range(1, bytes).Select(i => value >> 8 * (bytes - i) & 0xFF);
}
