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

    public static void Send(int process, int signal)
    {
        if (Kill(process, signal) != 0)
            throw new System.ComponentModel.Win32Exception(Marshal.GetLastPInvokeError());
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);
}
