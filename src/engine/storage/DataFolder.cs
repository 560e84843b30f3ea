using static System.Environment;

namespace Gravewatch.Engine;

/// <summary>The folder with the player's files, which one process at a time holds open.</summary>
public sealed class DataFolder : IDisposable
{
    private FileStream? _lock;
    private LogFile? _log;

    private DataFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>Where an application's files belong on this system. On Linux that follows XDG_DATA_HOME.</summary>
    public static string PathFor(string application) => System.IO.Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), application);

    /// <summary>
    /// Opens a folder, creating it when missing. Gives none, and touches nothing, when it is open elsewhere.
    /// A folder that can't be written still opens: the writes that fail will tell the player.
    /// </summary>
    public static DataFolder? TryOpen(string path)
    {
        var folder = new DataFolder(System.IO.Path.GetFullPath(path));
        try
        {
            folder.Claim();
            folder._log = new LogFile(folder.PathOf("game.log"));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (folder._lock is null && Disk.IsHeldElsewhere(error))
                return null;
        }

        return folder;
    }

    /// <summary>Adds to the log file. A run that is given this folder sends its log here by itself.</summary>
    public void WriteLog(LogEntry entry) => _log?.Write(entry);

    public void Dispose()
    {
        _log?.Dispose();
        _lock?.Dispose();
    }

    internal string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>Makes sure that the folder is there and is ours, or throws. It comes before every write.</summary>
    internal void Claim()
    {
        Directory.CreateDirectory(Path);

        // The system lets go of the lock however the process ends, so the file's presence means nothing.
        _lock ??= new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }
}
