/*
 * Values count General MIDI programs from 0, one below lists that start at 1.
 */
namespace FreeKick.Art;

/// <summary>The General MIDI programs in use.</summary>
enum Instrument
{
    /// <summary>
    /// Not a program number: it lies outside MIDI's 0 to 127.
    /// </summary>
    Drums = -1,
    Piano = 1,
    Glockenspiel = 9,
    Marimba = 12,
    Organ = 17,
    NylonGuitar = 24,
    CleanGuitar = 27,
    RockGuitar = 29,
    FingerBass = 33,
    PickBass = 34,
    Timpani = 47,
    Strings = 48,
    Trumpet = 56,
    Trombone = 57,
    Brass = 61,
    Saxophone = 65,
    Flute = 73,
    SawLead = 81,
    SteelDrum = 114,
}
