using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>The limits that the system sets to what a process may hold, where one is too tight for the game.</summary>
internal static partial class SystemLimits
{
    /// <summary>
    /// The runtime keeps two descriptors open for each library that it has loaded, some fifty by the time the game
    /// plays, and a battle holds about 130 in all. This leaves room for the drivers of a real machine and for a save.
    /// </summary>
    public const int FilesNeeded = 256;

    /// <summary>The address space, not the memory, that the runtime, the drivers and their threads reserve.</summary>
    public const long GigabytesNeeded = 16;

    /// <summary>
    /// Some sixty threads play on a machine of sixteen cores, more where there are more. The limit counts every process
    /// and thread of the user, so this is the least that could do, not a promise.
    /// </summary>
    public const int ThreadsNeeded = 128;

    private const long Gigabyte = 1L << 30;

    // The numbers by which the two systems name each limit.
    private const int LinuxFiles = 7, MacFiles = 8;
    private const int LinuxThreads = 6, MacThreads = 7;
    private const int LinuxAddressSpace = 9, MacAddressSpace = 5;

    /// <summary>The sentence that says why the game can't start, or none where it can.</summary>
    public static string? Shortage()
    {
        if (OperatingSystem.IsWindows())
            return null;
        bool isMac = OperatingSystem.IsMacOS();
        if (Current(isMac ? MacFiles : LinuxFiles) is { } files && files < FilesNeeded)
        {
            return $"Gravewatch needs to hold {FilesNeeded} files open at once, "
                + $"but this system lets it hold only {files}.";
        }

        // The superuser is not held to the limit on threads. The mac's limit counts the user's processes instead.
        if (!Environment.IsPrivilegedProcess && Current(isMac ? MacThreads : LinuxThreads) is { } threads
            && threads < ThreadsNeeded)
        {
            return $"Gravewatch needs to run {ThreadsNeeded} threads at once, "
                + $"but this system lets its user run only {threads}{(isMac ? " processes" : "")}.";
        }

        if (Current(isMac ? MacAddressSpace : LinuxAddressSpace) is { } bytes
            && bytes < (ulong)(GigabytesNeeded * Gigabyte))
        {
            // Rounded down, so that a limit just short of the need never reads as the need itself.
            return $"Gravewatch needs {GigabytesNeeded} GB of address space, "
                + $"but this system lets it have only {Math.Floor(10.0 * bytes / Gigabyte) / 10:0.#} GB.";
        }

        return null;
    }

    /// <remarks>No limit reads as the largest number.</remarks>
    private static ulong? Current(int resource) => GetLimit(resource, out Limit limit) == 0 ? limit.Current : null;

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    /// <remarks>Both are unsigned longs on the 64-bit systems that the game is built for.</remarks>
    private readonly record struct Limit(ulong Current, ulong Highest);
}
