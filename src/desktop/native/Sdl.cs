/*
 * Declares the functions, constants and structs through which the window, sound, event and message
 * box code reaches SDL 2. The static constructor runs before the first call and registers a
 * resolver, which turns the one import name into the file name that the running system uses.
 * Signatures and field layouts must match SDL's C declarations, since nothing checks them at run
 * time.
 */
using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>The calls into SDL that MonoGame does not offer. It is the same library that MonoGame loads.</summary>
internal static unsafe partial class Sdl
{
    public const uint AudioSubsystem = 0x10;
    public const uint VideoSubsystem = 0x20;
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // An assembly can have only one resolver, and setting a second throws. The 0 for other
        // names, such as libc, leaves them to the default search.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    public static partial int SDL_InitSubSystem(uint subsystems);

    [LibraryImport(Library)]
    public static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayUsableBounds(int display, out Box bounds);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_CreateWindow(string title, int x, int y, int width, int height, int flags);

    /// <summary>
    /// Counts pixels, where SDL_GetWindowSize counts window units: at double density, 800 units are
    /// 1600 pixels.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_GL_GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_ShowWindow(nint window);

    [LibraryImport(Library)]
    public static partial void SDL_GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    public static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    public static partial int SDL_GetWindowBordersSize(
        nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must stay in place until it
    /// is freed.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    public static partial int SDL_GL_SetSwapInterval(int interval);

    [LibraryImport(Library)]
    public static partial void SDL_EnableScreenSaver();

    [LibraryImport(Library)]
    public static partial void SDL_DisableScreenSaver();

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint context);

    /// <summary>
    /// Removes a watch only when both the function and the context equal those it was added with.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint context);

    /// <remarks>Given no event to fill, it leaves the one that came in the queue.</remarks>
    [LibraryImport(Library)]
    public static partial int SDL_WaitEventTimeout(SdlEvent* happened, int milliseconds);

    /// <summary>
    /// Gives 0 on failure. With 0 for changes, SDL converts to the device's format itself, so Fill
    /// always meets the wanted one. A device opens paused.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(
        nint name, int capture, in AudioFormat wanted, nint got, int changes);

    [LibraryImport(Library)]
    public static partial void SDL_PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library)]
    public static partial void SDL_CloseAudioDevice(uint device);

    public record struct Box(int X, int Y, int Width, int Height);

    public struct AudioFormat
    {
        public int SampleRate;
        public ushort Encoding;
        public byte Channels;
        public byte Silence;
        public ushort BufferFrames;
        /// <summary>
        /// Starts at byte 12: the fields before it take 4 + 2 + 1 + 1 + 2 = 10 bytes, and alignment
        /// skips two, as in SDL's struct.
        /// </summary>
        public uint BufferBytes;
        /// <summary>
        /// Called on SDL's audio thread with Context, the buffer and its length, which is in bytes
        /// and not in samples.
        /// </summary>
        public delegate* unmanaged<nint, short*, int, void> Fill;
        public nint Context;
    }
}
