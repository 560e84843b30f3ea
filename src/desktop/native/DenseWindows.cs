using System.Reflection;

namespace Gravewatch.Desktop.Native;

/// <summary>
/// Asks for windows that draw at the display's full pixel density. Without it a dense display shows the window at
/// half its density, scaled up and blurred. MonoGame creates its window without asking, and SDL can't be asked after,
/// so MonoGame's call that creates the window is replaced before the game makes one.
/// </summary>
internal static class DenseWindows
{
    private const int AllowHighDensity = 0x2000;

    /// <summary>Whether the windows that MonoGame creates from now on ask for full density.</summary>
    public static bool Request()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static;
        FieldInfo? create = typeof(Xna.Game).Assembly.GetType("Sdl+Window")?.GetField("SDL_CreateWindow", Private);
        MethodInfo dense = typeof(DenseWindows).GetMethod(nameof(Create), Private)!;
        if (create is null)
            return false;
        Delegate? call = Delegate.CreateDelegate(create.FieldType, dense, throwOnBindFailure: false);
        if (call is not null)
            create.SetValue(null, call);
        return call is not null;
    }

    private static nint Create(string title, int x, int y, int width, int height, int flags) =>
        Sdl.SDL_CreateWindow(title, x, y, width, height, flags | AllowHighDensity);
}
