using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>
/// Watches the connection to the X server. Left alone, the X library ends the process the moment that it breaks, with
/// whatever the last frames earned still unsaved.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static Action? s_lost;

    /// <param name="lost">Runs on the thread that found the connection broken, and must end the process.</param>
    public static void Watch(Action lost)
    {
        s_lost = lost;

        // SDL opens the same library, so the handler is the one that its connection calls.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            && NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out nint setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnLost);
        }
    }

    /// <remarks>A handler that returns lets the library end the process after all.</remarks>
    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        s_lost?.Invoke();
        return 0;
    }
}
