namespace Gravewatch.Engine;

/// <summary>The file whose lock keeps other runs out of the folder. The system lets go of it however a run ends.</summary>
internal static class LockFile
{
    /// <summary>Opens the lock and holds it, or throws; a lock that can't be opened is made anew where it can.</summary>
    public static FileStream Take(string path)
    {
        // Its time is set once it is held, which must not reach a file that a link points to.
        Disk.RemoveLink(path);
        try
        {
            return Open(path, FileMode.OpenOrCreate);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's lock, one made read-only, or a folder in its place: it is of no use to any run.
            return MakeAnew(path);
        }
    }

    private static FileStream MakeAnew(string path)
    {
        string temporary = path + ".tmp";
        File.Delete(temporary);

        // Held before it takes the name, so that no other run can take it meanwhile. Windows renames an open file only
        // where it is shared for deleting, which still keeps everyone else from opening it.
        FileStream renewed = Open(
            temporary, FileMode.CreateNew, OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None);
        try
        {
            if (Directory.Exists(path))
                new DamagedFile(path, "game", ".lock", isHeavy: true).SetAside();
            FileRights.AllowReplacing(path);
            File.Move(temporary, path, overwrite: true);
            return renewed;
        }
        catch
        {
            renewed.Dispose();
            Disk.TryDelete(temporary);
            throw;
        }
    }

    // Opened for writing too, since a named pipe opened only to read would wait for a writer that never comes.
    private static FileStream Open(string path, FileMode mode, FileShare share = FileShare.None) =>
        new(path, mode, FileAccess.ReadWrite, share);
}
