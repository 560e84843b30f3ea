using System.Runtime.InteropServices;

namespace Gravewatch.Desktop;

/// <summary>
/// Holds the system's requests to end until the game is between frames and can save. A game that does not get there
/// soon is ended by the deadline, with what its last whole frame saved.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _quit = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals(QuitDeadline deadline)
    {
        Deadline = deadline;
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public QuitSignals()
        : this(new QuitDeadline())
    {
    }

    public CancellationToken Token => _quit.Token;
    public QuitDeadline Deadline { get; }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    /// <summary>Does what a signal does; the system's handlers call it on a thread of their own.</summary>
    internal void Receive(PosixSignalContext signal)
    {
        // The system's own way would end the game with nothing saved, and with a box's copy of the process left
        // behind, holding the lock: a signal to the whole group reaches that copy too, and so comes here twice.
        signal.Cancel = true;
        if (_quit.IsCancellationRequested)
        {
            // Whoever asks twice is dealing with a game that hangs, and gets the end at once.
            Deadline.EndNow(Deadline.Status);
            return;
        }

        _quit.Cancel();
        Deadline.Start();
    }
}
