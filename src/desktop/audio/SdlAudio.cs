using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>SDL's audio output, which asks for the next samples on a thread of its own.</summary>
static class SdlAudio
{
    public const uint System = 0x10;
    public const ushort FloatSamples = 0x8120;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void Fill(nint userData, nint samples, int bytes);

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

    /// <summary>Makes SDL's time-critical threads, the audio device's among them, ask for real-time scheduling.</summary>
    public const string RealTimeHint = "SDL_THREAD_FORCE_REALTIME_TIME_CRITICAL";

    /// <summary>What <see cref="Status"/> gives for a device that has gone away.</summary>
    public const int Stopped = 0;

    [DllImport(Sdl.Library, EntryPoint = "SDL_QuitSubSystem")]
    public static extern void QuitSubSystem(uint systems);

    [DllImport(Sdl.Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static extern uint Open(nint device, int capture, in Format wanted, out Format got, int allowedChanges);

    [DllImport(Sdl.Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static extern void Pause(uint device, int pause);

    [DllImport(Sdl.Library, EntryPoint = "SDL_GetAudioDeviceStatus")]
    public static extern int Status(uint device);

    /// <summary>Waits for the device's thread to end.</summary>
    [DllImport(Sdl.Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static extern void Close(uint device);
}
