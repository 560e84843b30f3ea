using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>
/// On Linux the sound library prints a screenful of its own errors when there is no sound device. The game says so
/// once, in its own words, so the library is told to keep quiet.
/// </summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        // SDL opens the same library later, and finds the handler in place.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    /// <remarks>
    /// The library also passes the arguments of the format, which a handler that prints nothing leaves unread.
    /// </remarks>
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
