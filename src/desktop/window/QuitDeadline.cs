using System.Diagnostics;
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop;

/// <summary>
/// Ends the process within a second of a request to quit, whatever the main thread is doing. A game that is between
/// frames closes in the usual way well before that; one that is held up in a long frame, or in closing, is ended with
/// what its last whole frame saved, and never with part of a frame.
/// </summary>
/// <param name="exit">Ends the process with a status; the tests stand in for it.</param>
internal sealed class QuitDeadline(TimeSpan grace, Action<int> exit)
{
    public const string LateMessage = "Gravewatch could not finish saving in time, so its last change may be missing.";

    /// <summary>What the usual way gets: a frame, and closing the window and the files, take far less.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(300);

    /// <summary>How long a write under way may take to end: the rest of the second, with room to exit.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    /// <summary>Held while the files are saved to or closed, which must never happen at once.</summary>
    private readonly Lock _files = new();
    private Func<TimeSpan, bool>? _saveLastFrame;
    private int _started;
    private volatile int _status;

    public QuitDeadline()
        : this(Grace, ProcessEnd.Now)
    {
    }

    /// <summary>What the process ends with when the deadline ends it: 0, or 1 once the start has failed.</summary>
    public int Status
    {
        get => _status;
        set => _status = value;
    }

    /// <summary>
    /// Plays a run that the deadline saves with its last whole frame until <paramref name="play"/> is over, and then
    /// closes it. This is how the game is put together with its deadline, so that the tests play it the same way.
    /// </summary>
    public void Guard(Runtime runtime, Action play)
    {
        SaveWith(runtime.SaveLastFrame);
        try
        {
            play();
        }
        finally
        {
            Close(runtime.Dispose);
        }
    }

    /// <summary>Sets what puts the last whole frame on disk, once there is a game to save.</summary>
    public void SaveWith(Func<TimeSpan, bool> saveLastFrame)
    {
        lock (_files)
            _saveLastFrame = saveLastFrame;
    }

    /// <summary>
    /// Closes the game that is saved; a deadline that falls meanwhile waits for it, and then saves nothing.
    /// </summary>
    public void Close(Action close)
    {
        lock (_files)
        {
            _saveLastFrame = null;
            close();
        }
    }

    /// <summary>Starts the clock; a second request changes nothing. Safe on any thread.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(Expire) { Name = "Quit deadline", IsBackground = true }.Start();
    }

    /// <summary>Puts the last whole frame on disk and ends the process, on the thread that calls it.</summary>
    public void EndNow(int status)
    {
        long start = Stopwatch.GetTimestamp();
        bool held = _files.TryEnter(Patience);
        try
        {
            TimeSpan left = Patience - Stopwatch.GetElapsedTime(start);
            if (!held || _saveLastFrame?.Invoke(left > TimeSpan.Zero ? left : TimeSpan.Zero) == false)
                Console.Error.WriteLine(LateMessage);
            exit(status);
        }
        finally
        {
            if (held)
                _files.Exit();
        }
    }

    private void Expire()
    {
        Thread.Sleep(grace);
        EndNow(Status);
    }
}
