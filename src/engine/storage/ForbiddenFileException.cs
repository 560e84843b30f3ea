namespace Gravewatch.Engine;

/// <summary>
/// A player's file that the system does not let the game read. It is not damage: the file may be whole, so the game
/// stops before it could change any of the player's files, and the message tells the player which file and why.
/// </summary>
public sealed class ForbiddenFileException(string path) : IOException(
    $"Gravewatch stopped, since the system does not let it read {path}, which it left as it was.")
{
    public string Path { get; } = path;

    /// <summary>Names the folder instead where that is what may not be read, since the file may not even exist.</summary>
    internal static void ThrowIfForbidden(string path)
    {
        if (!FileRights.IsForbidden(path))
            return;
        string folder = System.IO.Path.GetDirectoryName(path)!;
        throw new ForbiddenFileException(FileRights.IsForbiddenFolder(folder) ? folder : path);
    }
}
