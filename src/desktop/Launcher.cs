/*
 * Loads the content and warms up code on pool threads while the calling thread connects to the
 * display and claims the data folder, then opens the window, boots the game and hands over to the
 * loop. Run gives 0 once the loop ends, and 1 by way of Fail when a step of the start is refused.
 * The using declarations let go in reverse order: runtime, window, folder, then quit signals.
 */
using Gravewatch.Desktop.Native;
using Microsoft.Xna.Framework.Graphics;

namespace Gravewatch.Desktop;

/// <summary>Takes a game from launch to exit.</summary>
public static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(Func<ContentLibrary> load, Func<ContentLibrary, RuntimeOptions> options, Action boot)
    {
        using var quit = new QuitSignals();
        Task<ContentLibrary> loading = Task.Run(load);
        WarmUp.Painters();
        _ = loading.ContinueWith(loaded => WarmUp.Game(loaded.Result, options(loaded.Result), boot));
        if (!Display.TryConnect())
            return Fail("Gravewatch needs a display to open its window on, and none was found.");

        using DataFolder? folder = DataFolder.TryOpen(DataFolder.PathFor(HostWindow.Title));
        if (folder is null)
            return Fail("Gravewatch is already running.");

        try
        {
            using var window = new HostWindow();
            // GetResult rethrows the loader's own exception, where Result would wrap it in an
            // AggregateException that the catch clauses below don't match.
            ContentLibrary content = loading.GetAwaiter().GetResult();
            window.SetIcon(content.Sprite("ui/app_icon"));
            using var runtime = new Runtime(options(content) with { DataFolder = folder });
            boot();

            // The first step only loads the scene, and would show an empty window.
            runtime.Step(FramePacer.StepLength);
            new GameLoop(window, runtime).Run(quit.Token);
            return 0;
        }
        catch (ContentException bad)
        {
            return Fail(bad.Message);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("Gravewatch needs a graphics driver with OpenGL, and none was found.");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
