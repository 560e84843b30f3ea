namespace Gravewatch.Engine;

/// <summary>Careful ways with files.</summary>
internal static class Disk
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsHeldElsewhere(Exception error) =>
        error.HResult is WindowsSharingViolation or LinuxWouldBlock or BsdWouldBlock;

    /// <summary>Replaces a file so that a crash or a power cut leaves either the old one or the new one.</summary>
    public static void Replace(string path, byte[] content) => Replace(path, stream => stream.Write(content));

    /// <summary>Replaces a file with what <paramref name="write"/> puts in its stead, as above.</summary>
    public static void Replace(string path, Action<FileStream> write) => ReplaceFrom(path, temporary =>
    {
        using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
        write(stream);
        stream.Flush(flushToDisk: true);
    });

    /// <summary>Replaces a file with the one that <paramref name="write"/> makes under the name it is given.</summary>
    public static void ReplaceFrom(string path, Action<string> write)
    {
        string temporary = path + ".tmp";

        // Whatever has that name is a leftover of ours or was put there: opening it could write through a link.
        Clear(temporary);
        try
        {
            write(temporary);
            FileRights.AllowReplacing(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            // On a full disk a half-written file would take the room that the next try needs.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Lets a file that has outgrown its limit take the place of the one that did so before.</summary>
    public static void RetireIfLarger(string path, long limit)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > limit)
        {
            Clear(path + ".old");
            file.MoveTo(path + ".old", overwrite: true);
        }
    }

    /// <summary>Whether anything has the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Removes a link that has taken the name of a file of ours.</summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }

    /// <summary>
    /// Clears the name of a file that is only ever added to of a link, a folder and an empty entry. An empty file loses
    /// nothing, and a named pipe shows no length: opening one waits for a reader that never comes.
    /// </summary>
    public static void ClearForAdding(string path)
    {
        if (new FileInfo(path) is { LinkTarget: not null } or { Exists: true, Length: 0 } || Directory.Exists(path))
            Clear(path);
    }

    /// <summary>Clears a name that the game writes through: a file or a link goes, a folder is kept aside.</summary>
    public static void Clear(string path)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
            SetAside(path);
        else
            File.Delete(path);
    }

    /// <summary>Moves a folder out of the way of the game's files, since what it holds may be the player's.</summary>
    public static void SetAside(string path) =>
        new DamagedFile(path, System.IO.Path.GetFileName(path), "", isHeavy: true).SetAside();

    /// <summary>Whether an entry is a file that shows nothing to read: empty, a named pipe or a device.</summary>
    public static bool IsBlank(string path) => new FileInfo(path) is { Exists: true, Length: 0 };

    /// <summary>Reads a whole file that is not larger than the limit; gives none for one that is.</summary>
    public static byte[]? ReadUpTo(string path, int limit)
    {
        // Opening a named pipe would wait for a writer that may never come, and a device may never end.
        if (IsBlank(path))
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (stream.CanSeek && stream.Length > limit)
            return null;

        // A device or a growing file tells no true length, so what counts is what can be read.
        var content = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (content.Length + read > limit)
                return null;
            content.Write(buffer, 0, read);
        }

        return content.ToArray();
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            // It was only in the way; the next write tries again.
        }
    }
}
