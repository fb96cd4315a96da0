/*
 * Binds the native SDL2 functions that the window code calls directly, each by its exported name.
 * The static constructor registers a resolver before the first of these calls, so that one library
 * name finds the right file on each system. Hints are set first, then Init is called, and the
 * other window calls work on a handle that the caller passes in. Results come back as SDL gives
 * them: callers compare Init and GetDisplayUsableBounds with 0, and Error tells the reason of a
 * failure.
 */
using System.Runtime.InteropServices;

namespace FreeKick.Desktop;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame doesn't pass on.</summary>
static class Sdl
{
    public const uint Video = 0x20;

    public const string Library = "SDL2";

    /// <summary>
    /// The resolver is asked about the whole assembly's imports, so it returns 0 for other names,
    /// which leaves them to the normal search. Windows takes that way too, as SDL2 is already the
    /// file's name there. An assembly accepts only one resolver; registering a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name != Library || OperatingSystem.IsWindows() ? 0
        : NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    /// <summary>
    /// SDL keeps just a function pointer, which the garbage collector doesn't see. Whoever adds a
    /// watch must hold the delegate in a field until it is removed, as WindowEvents does.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    public static string Error => Marshal.PtrToStringUTF8(GetError()) ?? "";

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint systems);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    /// <summary>
    /// Xna.Rectangle fits here because it is laid out like SDL's own: x, y, width and height as
    /// four 32-bit integers.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Xna.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    /// <summary>The size of the window's picture in pixels, which may be larger than its size in points.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static extern void GetDrawableSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetWindowSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must outlive it. The
    /// pitch is the length of a row in bytes, not in pixels.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGlFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    /// <summary>Whether the current OpenGL context has an extension: not 0 if it has.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_ExtensionSupported")]
    public static extern int GlExtensionSupported([MarshalAs(UnmanagedType.LPUTF8Str)] string extension);

    [DllImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static extern int SetSwapInterval(int interval);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL looks for the same function and the same user data, so pass the very delegate and value
    /// that were given to AddEventWatch.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// With 0 for takeInto the event stays in the queue, so a wait can end early and the event is
    /// still there to be read.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static extern int WaitForEvent(nint takeInto, int milliseconds);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    /// <summary>
    /// The list is allocated by SDL, and the caller hands it back with Free.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    public static extern nint GetPreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    public static extern void Free(nint memory);

    /// <summary>Needs no window and no setting up of SDL, and waits until the player closes it.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint kind, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    /// <summary>
    /// Returned as a pointer because SDL owns the text: a string return type would make the
    /// marshaller free it.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetError")]
    static extern nint GetError();
}
