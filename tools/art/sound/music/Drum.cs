/*
 * Values are MIDI key numbers that choose the sound, so renumbering a member would make it play
 * another drum.
 */
namespace FreeKick.Art;

/// <summary>The General MIDI percussion keys in use.</summary>
enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    FloorTom = 41,
    Hat = 42,
    LowTom = 45,
    OpenHat = 46,
    HighTom = 48,
    Crash = 49,
    Tambourine = 54,
    MutedConga = 62,
    HighConga = 63,
    LowConga = 64,
    HighAgogo = 67,
    LowAgogo = 68,
    Shaker = 70,
}
