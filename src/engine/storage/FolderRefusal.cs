namespace Gravewatch.Engine;

/// <summary>
/// Nothing can be saved in the data folder at all. The message says which folder and why, for the player.
/// </summary>
internal sealed class FolderRefusal : IOException
{
    private const int ReadOnlyDisk = 30;

    public FolderRefusal(string message, Exception? cause = null) : base(message, cause)
    {
        // Passed on, so that a folder held by another run is still told from one that refuses.
        if (cause is not null)
            HResult = cause.HResult;
    }

    public static FolderRefusal For(string folder, Exception cause)
    {
        string why = cause switch
        {
            UnauthorizedAccessException => "the system does not let the game write there",
            { HResult: ReadOnlyDisk } => "its disk can only be read",
            _ when File.Exists(folder) => "a file has taken the folder's name",
            _ when Disk.IsHeldElsewhere(cause) => "another copy of the game has it open",
            PathTooLongException => "its path is longer than the system allows",
            _ => $"the system says \"{WithoutFolder(cause.Message, folder).TrimEnd('.')}\"",
        };
        return new($"Nothing can be saved in {folder}, since {why}, but the game will keep trying.", cause);
    }

    /// <summary>The system's message, which names the folder again where the sentence has named it already.</summary>
    private static string WithoutFolder(string message, string folder) => message
        .Replace(folder + Path.DirectorySeparatorChar, "")
        .Replace(folder, Path.GetFileName(folder));
}
