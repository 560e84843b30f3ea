using System.Runtime.InteropServices;

namespace Gravewatch.Playtest;

/// <summary>
/// Sends the system's requests to end straight from this process: a command of its own to send them would take
/// longer than the game's save that they are meant to fall into.
/// </summary>
internal static partial class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    private const int NoSuchProcess = 3;

    /// <summary>Returns false when the process has ended already.</summary>
    public static bool TrySend(int process, int signal)
    {
        if (Kill(process, signal) == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        return error == NoSuchProcess ? false : throw new System.ComponentModel.Win32Exception(error);
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);
}
