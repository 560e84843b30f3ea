using static System.Environment;

namespace Gravewatch.Engine;

/// <summary>The folder with the player's files, which one process at a time holds open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly Lock _logGuard = new();
    private FileStream? _lock;
    private LogFile? _log;

    /// <summary>
    /// Whether this run holds no lock since it found none there: it may take one only while no file has appeared in its
    /// place, since any run that saved meanwhile would have left its lock behind.
    /// </summary>
    private bool _isWaiting;

    /// <summary>Why this run may never save here again.</summary>
    private FolderRefusal? _refusal;

    private DataFolder(string path) => Path = path;

    public string Path { get; }

    private string LockPath => PathOf("game.lock");

    /// <summary>Where an application's files belong on this system. On Linux that follows XDG_DATA_HOME.</summary>
    public static string PathFor(string application) => System.IO.Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), application);

    /// <summary>
    /// Opens a folder, creating it when missing. Gives none, and touches nothing, when another run holds it.
    /// A folder that can't be written still opens: the writes that fail will tell the player.
    /// </summary>
    /// <exception cref="ForbiddenFileException">The lock may not be read, so no one can tell whether a run holds it.
    /// </exception>
    public static DataFolder? TryOpen(string path)
    {
        var folder = new DataFolder(System.IO.Path.GetFullPath(path));
        try
        {
            folder.Claim();
        }
        catch (FolderRefusal refusal)
        {
            if (Disk.IsHeldElsewhere(refusal))
                return null;
            folder._isWaiting = !LockFile.IsThere(folder.LockPath);
        }

        return folder;
    }

    /// <summary>
    /// Adds to the log file, or where it could not be opened or has no room, puts warnings and errors on the standard
    /// error. A run that is given this folder sends its log here by itself.
    /// </summary>
    public void WriteLog(LogEntry entry)
    {
        lock (_logGuard)
        {
            if (_log?.Write(entry) is not true && entry.Level != LogLevel.Info)
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }

    public void Dispose()
    {
        lock (_logGuard)
            _log?.Dispose();
        _lock?.Dispose();
    }

    internal string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>
    /// Makes sure that the folder is there and is ours, or throws. It comes before every write, so this run writes
    /// only while it holds the lock of the file named game.lock, which no other run can then take.
    /// </summary>
    internal void Claim()
    {
        if (_refusal is not null)
            throw _refusal;
        try
        {
            Directory.CreateDirectory(Path);
            if (_lock is not null)
                return;
            if (_isWaiting && LockFile.IsThere(LockPath))
                throw TakenOver();
            _lock = LockFile.Take(LockPath);
        }
        catch (Exception error) when (Disk.IsHeldElsewhere(error))
        {
            throw TakenOver(error);
        }
        catch (Exception error) when (Disk.IsFailure(error) && error is not (FolderRefusal or ForbiddenFileException))
        {
            throw FolderRefusal.For(Path, error);
        }

        _isWaiting = false;
        lock (_logGuard)
        {
            _log?.Dispose();
            _log = new LogFile(PathOf("game.log"));
        }
    }

    /// <summary>Never to save again: whatever this run would save is older than what another may have saved.</summary>
    private FolderRefusal TakenOver(Exception? cause = null) => _refusal = new FolderRefusal(
        $"Another copy of the game took over {Path}, so this one can no longer save.", cause);

    /// <summary>
    /// Whether the lock was taken away since it was claimed: removed, or replaced, as with the folder. The system
    /// never lets that happen on Windows, where a file that is held open keeps its name.
    /// </summary>
    internal bool IsLost()
    {
        if (_lock is null || OperatingSystem.IsWindows())
            return false;
        try
        {
            if (FileIdentity.Of(LockPath) == FileIdentity.Of(_lock.SafeFileHandle))
                return false;
        }
        catch (IOException)
        {
            // What can't be looked at is left alone; the writes will tell.
            return false;
        }

        _lock.Dispose();
        _lock = null;
        _isWaiting = true;
        return true;
    }
}
