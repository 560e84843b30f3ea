using _Core.Authoring;
using Gravewatch.Desktop.Native;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gravewatch.Desktop;

/// <summary>Takes the game from launch to exit.</summary>
internal static class Program
{
    private static int Main()
    {
        Task<ContentLibrary> loading = Task.Run(() => GameSetup.LoadContent(GameSetup.ContentFolder));
        Task<SKBitmap> icon = loading.ContinueWith(loaded => HostWindow.PaintIcon(loaded.Result.Sprite("ui/app_icon")),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        WarmUp.Begin(loading);
        using var quit = new QuitSignals();
        if (!Display.TryConnect())
            return Fail("Gravewatch needs a display to open its window on, and none was found.");

        using DataFolder? folder = DataFolder.TryOpen(DataFolder.PathFor(HostWindow.Title));
        if (folder is null)
            return Fail("Gravewatch is already running.");

        try
        {
            using var window = new HostWindow();
            Play(window, loading.GetAwaiter().GetResult(), icon, folder, quit);
            return 0;
        }
        catch (ContentException bad)
        {
            return Fail(bad.Message);
        }
        catch (ForbiddenFileException forbidden)
        {
            // Let go before the box, which may outlive the process: nothing here stops the player from starting again.
            folder.Dispose();
            return Fail(forbidden.Message);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("Gravewatch needs a graphics driver with OpenGL, and none was found.");
        }
    }

    private static void Play(
        HostWindow window, ContentLibrary content, Task<SKBitmap> icon, DataFolder folder, QuitSignals quit)
    {
        using var runtime = new Runtime(
            GameSetup.Options(content) with { DataFolder = folder, TrueClock = WakefulClock.ForThisSystem() });
        GameSetup.Boot(content);

        // The first step only loads the scene, and would show an empty window.
        runtime.Step(FramePacer.StepLength);
        using (SKBitmap pixels = icon.GetAwaiter().GetResult())
            window.SetIcon(pixels);
        new GameLoop(window, runtime).Run(quit);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);

        // Started from a launcher, the game has no standard error that anyone reads.
        Display.Alert(message);
        return 1;
    }
}
