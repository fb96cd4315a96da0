/*
 * Turns a written score into stereo sound by running FluidSynth once per musician and summing the
 * takes. Callers hire musicians and write parts on the objects they get back, then call Perform.
 * The parts must be complete by then, since Record writes them to a MIDI file at that moment.
 */
using System.Runtime.InteropServices;

namespace FreeKick.Art;

/// <summary>A piece of music. Each musician is recorded alone and levelled, so the mix is stated in decibels.</summary>
sealed class Band(int tempo, int bars)
{
    /// <summary>
    /// Extra bars rendered after the score, so that held notes and reverb can die away; Seconds
    /// does not count them.
    /// </summary>
    const int RingingBars = 2;

    readonly List<Musician> musicians = [];

    public double Seconds => bars * 4 * 60.0 / tempo;

    public Musician Hire(Instrument instrument, double decibels, double pan = 0, double reverb = 0.45)
    {
        musicians.Add(new Musician(instrument, decibels, pan, reverb));
        return musicians[^1];
    }

    /// <summary>The piece played once, with its last notes ringing on.</summary>
    public Recording Perform()
    {
        var (left, right) = (Signal.Silence(), Signal.Silence());
        foreach (var take in musicians.Select(Record))
        {
            left.Add(take.Channels[0]);
            right.Add(take.Channels[1]);
        }
        return new Recording(left, right).Each(channel => channel.Filter(Pass.High, 35));
    }

    Recording Record(Musician musician)
    {
        using var scratch = new ScratchFolder();
        var (notes, take) = (scratch.PathOf("notes.mid"), scratch.PathOf("take.raw"));
        File.WriteAllBytes(notes, MidiFile.Of(musician, tempo, (bars + RingingBars) * Musician.Bar));
        var soundFont = Installed.File("/usr/share/sounds/sf2/FluidR3_GM.sf2", "fluid-soundfont-gm");
        Installed.Run("fluidsynth", package: "fluidsynth",
            "-niq", "-C", "0", "-r", $"{Signal.Rate}", "-T", "raw", "-O", "float", "-F", take,
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.damp=0.3",
            "-o", "synth.reverb.width=1", soundFont, notes);

        // Left and right samples alternate, so frame i lies at 2i and 2i + 1. The copy to an array
        // is needed because a local function cannot capture a span.
        var interleaved = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(take)).ToArray();
        Signal Side(int side) =>
            new([.. Enumerable.Range(0, interleaved.Length / 2).Select(i => (double)interleaved[2 * i + side])]);
        return new Recording(Side(0), Side(1)).LevelLoudest(musician.Decibels);
    }
}
