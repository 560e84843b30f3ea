namespace Gravewatch.Engine;

/// <summary>What the system lets this run do with a file: files of another user, or marked read-only.</summary>
internal static class FileRights
{
    /// <summary>
    /// Gives a file that is only ever added to, and that may be read but not written, a copy of it that may. That
    /// is the case of a file that was made read-only, or that came from another user.
    /// </summary>
    public static void MakeAddable(string path)
    {
        if (!File.Exists(path))
            return;
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0).Dispose();
        }
        catch (UnauthorizedAccessException) when (OperatingSystem.IsWindows())
        {
            // There a rename can't take the place of an open file, but the user's own mark can be taken back.
            AllowReplacing(path);
        }
        catch (UnauthorizedAccessException)
        {
            using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            Disk.Replace(path, old.CopyTo);
        }
    }

    /// <summary>Lets a rename take the place of a file that Windows marks read-only, as the user may have.</summary>
    public static void AllowReplacing(string path)
    {
        if (OperatingSystem.IsWindows() && new FileInfo(path) is { Exists: true, IsReadOnly: true } file)
            file.IsReadOnly = false;
    }

    /// <summary>
    /// Whether the system forbids this run to read what has the name, or what a link there leads to. A folder in the
    /// file's place is no file of ours, and a blank entry may be a pipe, which opening would wait on.
    /// </summary>
    public static bool IsForbidden(string path)
    {
        try
        {
            if (Disk.IsBlank(path) || Directory.Exists(path))
                return false;
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return false;
        }
    }
}
