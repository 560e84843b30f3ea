namespace Gravewatch.Engine;

/// <summary>
/// A file that the game writes whole into the player's folder for someone to take away, such as a table. It takes the
/// place of the one before as a save does: never written through a link, and not stopped by a file made read-only.
/// </summary>
public static class ExportFile
{
    /// <summary>
    /// Lets <paramref name="write"/> make the file under the name it is given, then puts it in place.
    /// </summary>
    /// <exception cref="IOException">The file could not be written; the one before is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The system did not let the game write the file.</exception>
    public static void Write(string path, Action<string> write) => Disk.ReplaceFrom(path, write);

    /// <summary>Whether an error is one that <see cref="Write"/> gives when the disk or the system refuses.</summary>
    public static bool IsRefusal(Exception error) => Disk.IsFailure(error);
}
