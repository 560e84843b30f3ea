using System.Runtime.CompilerServices;
using _Core.Authoring;
using Gravewatch.Desktop.Native;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gravewatch.Desktop;

/// <summary>Takes the game from launch to exit.</summary>
internal static class Program
{
    public const string LostDisplayMessage = "Gravewatch has closed, since its display went away.";

    private static int Main()
    {
        using var quit = new QuitSignals();
        if (SystemLimits.Shortage() is { } shortage)
        {
            try
            {
                _ = Display.TryConnect();
                return Fail(quit, shortage);
            }
            catch (IOException)
            {
                // So few that even the libraries that would say so can't be loaded.
                return 1;
            }
        }

        return Start(quit);
    }

    /// <summary>Apart from the check above, so that the libraries that it needs are loaded only after it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Start(QuitSignals quit)
    {
        Task<ContentLibrary> loading = Task.Run(() => GameSetup.LoadContent(GameSetup.ContentFolder));
        Task<SKBitmap> icon = loading.ContinueWith(loaded => HostWindow.PaintIcon(loaded.Result.Sprite("ui/app_icon")),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        WarmUp.Begin(loading);
        if (!Display.TryConnect())
            return Fail(quit, "Gravewatch needs a display to open its window on, and none was found.");
        DisplayLoss.Watch(() =>
        {
            Console.Error.WriteLine(LostDisplayMessage);
            quit.Deadline.EndNow(1);
        });

        DataFolder? opened;
        try
        {
            opened = DataFolder.TryOpen(DataFolder.PathFor(HostWindow.Title));
        }
        catch (ForbiddenFileException forbidden)
        {
            return Fail(quit, forbidden.Message);
        }

        using DataFolder? folder = opened;
        if (folder is null)
            return Fail(quit, "Gravewatch is already running.");

        try
        {
            using var window = new HostWindow();
            Play(window, loading.GetAwaiter().GetResult(), icon, folder, quit);
            return 0;
        }
        catch (ContentException bad)
        {
            return Fail(quit, bad.Message);
        }
        catch (ForbiddenFileException forbidden)
        {
            // Let go before the box, which may outlive the process: nothing here stops the player from starting again.
            folder.Dispose();
            return Fail(quit, forbidden.Message);
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail(quit, "Gravewatch needs a graphics driver with OpenGL, and none was found.");
        }
    }

    private static void Play(
        HostWindow window, ContentLibrary content, Task<SKBitmap> icon, DataFolder folder, QuitSignals quit)
    {
        var runtime = new Runtime(
            GameSetup.Options(content) with { DataFolder = folder, TrueClock = WakefulClock.ForThisSystem() });
        quit.Deadline.Guard(runtime, () =>
        {
            GameSetup.Boot(content);

            // The first step only loads the scene, and would show an empty window.
            runtime.Step(FramePacer.StepLength);
            using (SKBitmap pixels = icon.GetAwaiter().GetResult())
                window.SetIcon(pixels);
            new GameLoop(window, runtime).Run(quit);
        });
    }

    private static int Fail(QuitSignals quit, string message)
    {
        // A request to quit while the player reads this must not turn the failed start into a success.
        quit.Deadline.Status = 1;
        Console.Error.WriteLine(message);

        // Started from a launcher, the game has no standard error that anyone reads.
        Display.Alert(message);
        ProcessEnd.EndChildren();
        return 1;
    }
}
