namespace Gravewatch.Engine;

/// <summary>
/// A player's file that the system does not let the game read. It is not damage: the file may be whole, so the game
/// stops before it could change any of the player's files, and the message tells the player which file and why.
/// </summary>
public sealed class ForbiddenFileException(string path) : IOException(
    $"Gravewatch stopped, since the system does not let it read {path}, which it left as it was.")
{
    public string Path { get; } = path;

    internal static void ThrowIfForbidden(string path)
    {
        if (FileRights.IsForbidden(path))
            throw For(path);
    }

    /// <summary>
    /// Names the folder instead where that is what may not be entered: the file may not even exist. A folder that
    /// may be entered but not listed still lets the file be named.
    /// </summary>
    internal static ForbiddenFileException For(string path) =>
        new(Disk.IsTaken(path) ? path : System.IO.Path.GetDirectoryName(path)!);
}
