using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Gravewatch.Engine;

/// <summary>
/// Which file a name leads to, or an open file is, on its disk: two names or handles of one file have the same. A
/// file keeps it when it is renamed or its rights change, and a file put in the place of another gets one of its own.
/// </summary>
internal readonly partial record struct FileIdentity(ulong Device, ulong Number, bool IsPlainFile)
{
    private const int KindBits = 0xF000, PlainFile = 0x8000;
    private const int AtWorkingFolder = -100;
    private const int NoFollowing = 0x100, EmptyPath = 0x1000;
    private const uint KindAndNumber = 0x101;
    private const int BufferSize = 256;
    private const int NoEntry = 2, NotFolder = 20;

    /// <summary>The file that has the name itself, a link not followed; none where nothing has it.</summary>
    public static FileIdentity? Of(string path) => Look(path, handle: null);

    public static FileIdentity? Of(SafeFileHandle handle) => Look("", handle);

    /// <exception cref="IOException">The system does not tell, as where the folder may not be entered, or where its C
    /// library is too old to have the call.</exception>
    private static unsafe FileIdentity? Look(string path, SafeFileHandle? handle)
    {
        byte* status = stackalloc byte[BufferSize];
        bool isAdded = false;
        int result;
        try
        {
            handle?.DangerousAddRef(ref isAdded);
            int descriptor = handle is null ? AtWorkingFolder : (int)handle.DangerousGetHandle();
            result = !OperatingSystem.IsMacOS()
                ? LinuxStatus(descriptor, path, handle is null ? NoFollowing : EmptyPath, KindAndNumber, status)
                : handle is null ? MacLinkStatus(path, status) : MacStatus(descriptor, status);
        }
        catch (EntryPointNotFoundException missing)
        {
            throw new IOException("The system can't tell which file a name leads to.", missing);
        }
        finally
        {
            if (isAdded)
                handle!.DangerousRelease();
        }

        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoEntry or NotFolder ? null : throw new IOException($"{path} can't be looked at.", error);
        }

        // The mac's own layout has a device of four bytes, then the kind and links, then the number at eight. The
        // Linux call has one layout on every machine, unlike the older calls.
        return OperatingSystem.IsMacOS()
            ? new FileIdentity(*(uint*)status, *(ulong*)(status + 8), IsPlain(*(ushort*)(status + 4)))
            : new FileIdentity(
                (ulong)*(uint*)(status + 136) << 32 | *(uint*)(status + 140), *(ulong*)(status + 32),
                IsPlain(*(ushort*)(status + 28)));
    }

    private static bool IsPlain(ushort mode) => (mode & KindBits) == PlainFile;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LinuxStatus(int folder, string path, int flags, uint mask, byte* status);

    private static bool IsIntel => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static unsafe int MacLinkStatus(string path, byte* status) =>
        IsIntel ? MacLinkStatusX64(path, status) : MacLinkStatusArm(path, status);

    private static unsafe int MacStatus(int descriptor, byte* status) =>
        IsIntel ? MacStatusX64(descriptor, status) : MacStatusArm(descriptor, status);

    // On Intel macs the calls of the layout above have names of their own; the plain names are of an older layout.
    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int MacLinkStatusX64(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int MacLinkStatusArm(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int MacStatusX64(int descriptor, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int MacStatusArm(int descriptor, byte* status);
}
