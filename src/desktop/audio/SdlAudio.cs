using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>SDL's audio output, which plays what is queued for it on a thread of its own.</summary>
static class SdlAudio
{
    public const uint System = 0x10;
    public const ushort FloatSamples = 0x8120;
    public const int TimeCritical = 3;

    [StructLayout(LayoutKind.Sequential)]
    public struct Format
    {
        public int Rate;
        public ushort SampleFormat;
        public byte Channels;
        public byte Silence;
        public ushort Frames;
        public ushort Padding;
        public uint Bytes;
        public nint Callback;
        public nint UserData;
    }

    [DllImport(Sdl.Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubSystem(uint systems);

    [DllImport(Sdl.Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static extern uint Open(nint device, int capture, in Format wanted, out Format got, int allowedChanges);

    [DllImport(Sdl.Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static extern void Pause(uint device, int pause);

    [DllImport(Sdl.Library, EntryPoint = "SDL_QueueAudio")]
    public static extern int Queue(uint device, float[] samples, uint bytes);

    [DllImport(Sdl.Library, EntryPoint = "SDL_GetQueuedAudioSize")]
    public static extern uint QueuedBytes(uint device);

    [DllImport(Sdl.Library, EntryPoint = "SDL_SetThreadPriority")]
    public static extern int SetThreadPriority(int priority);
}
