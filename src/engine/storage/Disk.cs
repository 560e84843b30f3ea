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
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Lets a file that has outgrown its limit take the place of the one that did so before.</summary>
    public static void RetireIfLarger(string path, long limit)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > limit)
            file.MoveTo(path + ".old", overwrite: true);
    }
}
