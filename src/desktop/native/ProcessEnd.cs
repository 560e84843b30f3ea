using System.Globalization;
using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>
/// Ends the process at once, with every thread where it stands. The runtime's own exit runs the libraries' clean-up on
/// the thread that asks, while the main thread may still be drawing with them, which now and then ends in a crash; this
/// runs nothing, and the system lets go of whatever the process held.
/// </summary>
internal static partial class ProcessEnd
{
    private const int Kill = 9;

    public static void Now(int status)
    {
        Console.Error.Flush();
        if (OperatingSystem.IsWindows())
        {
            TerminateProcess(GetCurrentProcess(), (uint)status);
            return;
        }

        EndChildren();
        Exit(status);
    }

    /// <summary>
    /// SDL shows a message box on X from a copy of the process that it makes for the purpose. Left behind, that copy
    /// would keep the box on the screen and the lock of the player's files held, so that the game can't start again.
    /// A box is left behind too when a signal to the whole group reaches the copy as well, so the game calls this on
    /// its own after every box.
    /// </summary>
    public static void EndChildren()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            foreach (string thread in Directory.EnumerateDirectories("/proc/self/task"))
            {
                foreach (string child in File.ReadAllText(Path.Combine(thread, "children")).Split(' ',
                    StringSplitOptions.RemoveEmptyEntries))
                {
                    _ = SendSignal(int.Parse(child, CultureInfo.InvariantCulture), Kill);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A system that doesn't tell has no box to take down either, as far as can be known.
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint status);

    [LibraryImport("kernel32")]
    private static partial nint GetCurrentProcess();
}
