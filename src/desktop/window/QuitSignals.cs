using System.Runtime.InteropServices;

namespace Gravewatch.Desktop;

/// <summary>Holds the system's requests to end until the game is between frames and can save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _quit = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public CancellationToken Token => _quit.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        // Whoever asks twice is dealing with a game that hangs.
        signal.Cancel = !_quit.IsCancellationRequested;
        _quit.Cancel();
    }
}
