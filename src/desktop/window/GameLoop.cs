using System.Diagnostics;
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop;

/// <summary>Plays a runtime in a window: feeds it input, steps it in time with the clock and draws it.</summary>
public sealed partial class GameLoop(HostWindow window, Runtime runtime)
{
    public const string FirstFrameMessage = "The first frame is on the display.";
    public const string NoSoundMessage = "There is no sound device, so the game plays silently.";

    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = new();
    private readonly Rumble _rumble = new();
    private (bool KeepsAwake, int SyncCount, Int2 WindowSize)? _applied;
    private bool _hasDrawnScene;
    private bool _hasShownFrame;
    private bool _hasToldOfSound;

    /// <summary>Returns when the player closes the window, or when <paramref name="quit"/> asks for it.</summary>
    internal void Run(QuitSignals quit)
    {
        var pointerReader = new PointerReader(() => window.Letterbox, () => window.Density, runtime.Pointer.Enqueue);
        using var pointer = new EventWatch(pointerReader.Read);
        using var keys = new EventWatch(new KeyReader(Platform.Keyboard).Read);
        using var speaker = new Speaker(Platform.Sound.Mixer);
        Platform.Haptics.Pulsed += _rumble.Play;

        window.Show(
            () =>
            {
                EndOnRequest(quit);
                TellOfSound(speaker);
                Wake(speaker);
                PlayFrame();
            },
            WaitForNextFrame,
            () =>
            {
                if (!EndOnRequest(quit))
                    Rest(speaker);
            });

        // However the window was closed, what is left of closing must not keep the player waiting.
        quit.Deadline.Start();
    }

    private bool EndOnRequest(QuitSignals quit)
    {
        if (quit.Token.IsCancellationRequested)
            window.Exit();
        return quit.Token.IsCancellationRequested;
    }

    private void PlayFrame()
    {
        _clock.Start();
        for (int steps = _pacer.BeginFrame(_clock.Elapsed.TotalSeconds); steps > 0; steps--)
            runtime.Step(FramePacer.StepLength);
        _rumble.Step();
        ApplyScreenSettings();
        ReadOnlySpan<Quad> quads = runtime.Draw();
        _hasDrawnScene |= !quads.IsEmpty;
        window.Renderer.Draw(quads, window.Letterbox);
    }

    /// <summary>Once the search for a sound device has ended. The log takes entries only on this thread.</summary>
    private void TellOfSound(Speaker speaker)
    {
        if (_hasToldOfSound || speaker.HasDevice is not { } found)
            return;
        _hasToldOfSound = true;
        if (!found)
        {
            Log.Info(NoSoundMessage);
            Console.Error.WriteLine(NoSoundMessage);
        }
    }

    private void WaitForNextFrame()
    {
        if (_hasDrawnScene && !_hasShownFrame)
        {
            _hasShownFrame = true;
            Log.Info(FirstFrameMessage);
            window.LogDensity();
            Garbage.CollectBetweenScenes();
        }

        double seconds = _pacer.TimeToNextFrame(_clock.Elapsed.TotalSeconds, Screen.Current.TargetFrameRate);
        if (seconds > 0)
            Thread.Sleep((int)Math.Ceiling(seconds * 1000));
    }

    private void ApplyScreenSettings()
    {
        // The size is part of this because MonoGame may put its own swap interval back on a resize.
        Screen screen = Screen.Current;
        (bool KeepsAwake, int SyncCount, Int2) wanted =
            (screen.SleepTimeout == Screen.NeverSleep, screen.VerticalSyncCount, window.Letterbox.WindowSize);
        if (_applied == wanted)
            return;
        _applied = wanted;
        Display.KeepAwake(wanted.KeepsAwake);
        Display.SetVerticalSync(wanted.SyncCount);
    }
}
