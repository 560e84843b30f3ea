namespace Gravewatch.Desktop;

/// <summary>
/// Ends the process within a second of a request to quit, whatever the main thread is doing. A game that is between
/// frames closes in the usual way well before that; one that is held up in a long frame, or in closing, is ended with
/// what its last whole frame saved, and never with part of a frame.
/// </summary>
/// <param name="exit">Ends the process; the tests stand in for it.</param>
internal sealed class QuitDeadline(TimeSpan grace, Action exit)
{
    /// <summary>What the usual way gets: a frame, and closing the window and the files, take far less.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(300);

    /// <summary>How long a write under way may take to end: the rest of the second, with room to exit.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    private volatile Func<TimeSpan, bool>? _saveLastFrame;
    private int _started;

    public QuitDeadline()
        : this(Grace, () => Environment.Exit(0))
    {
    }

    /// <summary>Sets what puts the last whole frame on disk, once there is a game to save.</summary>
    public void SaveWith(Func<TimeSpan, bool> saveLastFrame) => _saveLastFrame = saveLastFrame;

    /// <summary>Starts the clock; a second request changes nothing. Safe on any thread.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(Expire) { Name = "Quit deadline", IsBackground = true }.Start();
    }

    private void Expire()
    {
        Thread.Sleep(grace);
        if (_saveLastFrame?.Invoke(Patience) == false)
            Console.Error.WriteLine("Gravewatch could not finish saving in time, so its last change may be missing.");
        exit();
    }
}
