using static System.Environment;

namespace Gravewatch.Engine;

/// <summary>The folder with the player's files, which one process at a time holds open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly Lock _logGuard = new();
    private FileStream? _lock;
    private LogFile? _log;

    private DataFolder(string path) => Path = path;

    public string Path { get; }

    private string LockPath => PathOf("game.lock");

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
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (folder._lock is null && Disk.IsHeldElsewhere(error))
                return null;
        }

        return folder;
    }

    /// <summary>Adds to the log file. A run that is given this folder sends its log here by itself.</summary>
    public void WriteLog(LogEntry entry)
    {
        lock (_logGuard)
            _log?.Write(entry);
    }

    public void Dispose()
    {
        lock (_logGuard)
            _log?.Dispose();
        _lock?.Dispose();
    }

    internal string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>Makes sure that the folder is there and is ours, or throws. It comes before every write.</summary>
    internal void Claim()
    {
        Directory.CreateDirectory(Path);
        if (_lock is not null)
            return;

        // The system lets go of the lock however the process ends, so the file's presence means nothing. Its time is
        // set below, which must not reach a file that a link points to.
        Disk.RemoveLink(LockPath);

        // Opened for writing too, since a named pipe opened only to read would wait for a writer that never comes.
        _lock = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        try
        {
            // The time marks the lock as this run's, so that another run's lock is never taken for it.
            File.SetLastWriteTimeUtc(_lock.SafeFileHandle, DateTime.UtcNow);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A lock that can't be marked still keeps other runs out.
        }

        lock (_logGuard)
        {
            _log?.Dispose();
            _log = new LogFile(PathOf("game.log"));
        }
    }

    /// <summary>
    /// Whether the folder, and the lock with it, was taken away since it was claimed. The lock is then let go,
    /// so that the next claim takes it again, if no other run has taken it meanwhile.
    /// </summary>
    internal bool IsLost()
    {
        try
        {
            if (_lock is null || File.GetLastWriteTimeUtc(LockPath) == File.GetLastWriteTimeUtc(_lock.SafeFileHandle))
                return false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // What can't be looked at is left alone; the writes will tell.
            return false;
        }

        _lock.Dispose();
        _lock = null;
        return true;
    }
}
