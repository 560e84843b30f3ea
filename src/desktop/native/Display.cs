using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>The player's monitor.</summary>
public static class Display
{
    private static bool s_isConnected;

    /// <summary>Where the desktop lies without its task bars, on the monitor that the window is sized for.</summary>
    internal static Sdl.Box? UsableBounds => Sdl.SDL_GetDisplayUsableBounds(0, out Sdl.Box box) == 0 ? box : null;

    /// <summary>Starts the video system, and tells whether a window could be seen. Call it first.</summary>
    public static bool TryConnect()
    {
        Sdl.SDL_SetHint("SDL_APP_NAME", HostWindow.Title);
        Sdl.SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Merely trying Wayland where there is none makes it print complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL falls back on a driver that draws to nowhere.
        s_isConnected = Sdl.SDL_InitSubSystem(Sdl.VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(Sdl.SDL_GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
        return s_isConnected;
    }

    /// <summary>
    /// Shows why the game can't go on, and waits until the player has read it. Does nothing without a display.
    /// </summary>
    public static void Alert(string message)
    {
        if (s_isConnected)
            _ = Sdl.SDL_ShowSimpleMessageBox(Sdl.ErrorBox, HostWindow.Title, message, window: 0);
    }

    internal static void KeepAwake(bool awake)
    {
        if (awake)
            Sdl.SDL_DisableScreenSaver();
        else
            Sdl.SDL_EnableScreenSaver();
    }

    /// <summary>How many refreshes each frame waits for; 0 for none.</summary>
    internal static void SetVerticalSync(int count) => Sdl.SDL_GL_SetSwapInterval(count);
}
