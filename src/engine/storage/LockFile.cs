namespace Gravewatch.Engine;

/// <summary>
/// The file named game.lock, whose lock the system gives to one run at a time, and lets go of however the run ends.
/// A run saves only while the lock it holds is on the file of that name. It never puts another file in the place of
/// one that a run may hold, so a second run either gets the lock of that very file, or is told that it is taken.
/// </summary>
internal static class LockFile
{
    private const int ReadOnlyDisk = 30;

    /// <summary>Takes the lock of the file of that name, made where none is, or throws.</summary>
    /// <exception cref="IOException">Another run holds the lock (<see cref="Disk.IsHeldElsewhere"/>), or the folder
    /// can't be written.</exception>
    /// <exception cref="ForbiddenFileException">The file may not be opened, so none can tell who holds it.</exception>
    public static FileStream Take(string path)
    {
        // No run takes a link or a folder for its lock, so none can hold what has the name.
        Disk.RemoveLink(path);
        if (Directory.Exists(path))
            Disk.SetAside(path);
        try
        {
            return Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception error) when (
            error is UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } && File.Exists(path))
        {
            // Made read-only, or another user's: the system's lock needs only the right to read.
            return OpenToRead(path);
        }
    }

    /// <summary>Whether the name has a file that some run may have taken for its lock.</summary>
    public static bool IsThere(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    private static FileStream OpenToRead(string path)
    {
        // Opened only to read, a named pipe would wait for a writer that never comes.
        if (!OperatingSystem.IsWindows() && FileIdentity.Of(path) is { IsPlainFile: false })
            throw ForbiddenFileException.For(path);
        try
        {
            return Open(path, FileMode.Open, FileAccess.Read);
        }
        catch (UnauthorizedAccessException) when (!OperatingSystem.IsWindows())
        {
            // The player's own lock may have lost every right; giving one back leaves it the same file.
            UnixFileMode mode = File.GetUnixFileMode(path);
            try
            {
                File.SetUnixFileMode(path, mode | UnixFileMode.UserRead);
            }
            catch (UnauthorizedAccessException)
            {
                throw ForbiddenFileException.For(path);
            }

            try
            {
                return Open(path, FileMode.Open, FileAccess.Read);
            }
            catch (IOException error) when (Disk.IsHeldElsewhere(error))
            {
                // Another run's lock, then, which is left as it was.
                File.SetUnixFileMode(path, mode);
                throw;
            }
        }
    }

    private static FileStream Open(string path, FileMode mode, FileAccess access)
    {
        var file = new FileStream(path, mode, access, FileShare.None);
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                // So that a run of another user can tell that this one holds it, whatever the player's mask.
                File.SetUnixFileMode(file.SafeFileHandle, File.GetUnixFileMode(file.SafeFileHandle) |
                    UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's lock, which its owner may read by.
            }
        }

        return file;
    }
}
