namespace Gravewatch.Desktop;

/// <summary>
/// Ends the process within a second of a request to quit, whatever the main thread is doing. A game that is between
/// frames closes in the usual way well before that; one that is held up in a long frame, or in closing, is ended with
/// what its last whole frame saved, and never with part of a frame.
/// </summary>
/// <param name="exit">Ends the process; the tests stand in for it.</param>
internal sealed class QuitDeadline(TimeSpan grace, Action exit)
{
    /// <summary>What the usual way gets: a frame and the closing of the window and the files take far less.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(300);

    /// <summary>How long a write that is under way may take to end; the rest of the second, with room to exit.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    private readonly Lock _lock = new();
    private Func<TimeSpan, bool>? _saveLastFrame;
    private bool _started;

    public QuitDeadline()
        : this(Grace, () => Environment.Exit(0))
    {
    }

    /// <summary>Sets what puts the last whole frame on disk, once there is a game to save.</summary>
    public void SaveWith(Func<TimeSpan, bool> saveLastFrame)
    {
        lock (_lock)
            _saveLastFrame = saveLastFrame;
    }

    /// <summary>Starts the clock; a second request changes nothing. Safe on any thread.</summary>
    public void Start()
    {
        lock (_lock)
        {
            if (_started)
                return;
            _started = true;
        }

        new Thread(Expire) { Name = "Quit deadline", IsBackground = true }.Start();
    }

    private void Expire()
    {
        Thread.Sleep(grace);

        // The lock keeps the game from being taken away while its last frame is being saved.
        lock (_lock)
        {
            if (_saveLastFrame?.Invoke(Patience) == false)
                Console.Error.WriteLine("Gravewatch ended while saving, so the last change may be missing.");
            exit();
        }
    }
}
