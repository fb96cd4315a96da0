/*
 * Lays SDL's event memory out as a struct, so that the event watch can read it in place and
 * WindowEvents can queue copies. Type has to be checked before the other fields are read, since
 * Button, KeyCode and X share bytes with one another's events.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace FreeKick.Desktop;

/// <summary>
/// WindowEvents queues the range from Window to Wheel, so a value added outside it would not be
/// delivered.
/// </summary>
enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

enum SdlWindowChange : byte { Exposed = 3, Resized = 6, Minimised = 7, Maximised = 8, Restored = 9, Focused = 12, Unfocused = 13 }

/// <summary>SDL's event record. Its fields overlap: the type tells which of them mean something.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
readonly struct SdlEvent
{
    [FieldOffset(0)] public readonly SdlEventType Type;
    /// <summary>When SDL heard it, in milliseconds since it started.</summary>
    [FieldOffset(4)] public readonly uint Milliseconds;
    [FieldOffset(12)] public readonly SdlWindowChange WindowChange;
    [FieldOffset(13)] public readonly byte KeyRepeat;
    [FieldOffset(20)] public readonly int KeyCode;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    [FieldOffset(28)] public readonly float SidewaysNotches;
    [FieldOffset(32)] public readonly float WheelNotches;

    public string ReadText()
    {
        // Only for Text events: their characters start at byte 12 and end at the first zero within
        // 32 bytes. What lies behind that zero is leftover and is cut off.
        var text = MemoryMarshal.AsBytes(new ReadOnlySpan<SdlEvent>(in this)).Slice(12, 32);
        return Encoding.UTF8.GetString(text[..text.IndexOf((byte)0)]);
    }
}
