using static System.Environment;

namespace Gravewatch.Engine;

/// <summary>The folder with the player's files, which one process at a time holds open.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly Lock _logGuard = new();
    private FileStream? _lock;
    private LogFile? _log;

    /// <summary>The files as this run found them, or last left them, while it holds no lock.</summary>
    private string? _footprint;

    /// <summary>Why this run may never save here again.</summary>
    private FolderRefusal? _refusal;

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
            if (Disk.IsHeldElsewhere(error))
                return null;

            // Other runs may start as well. Whichever first saves once the folder can be written keeps it.
            folder._footprint = folder.Footprint();
        }

        return folder;
    }

    /// <summary>
    /// Adds to the log file, or where none could be opened, puts warnings and errors on the standard error. A run that
    /// is given this folder sends its log here by itself.
    /// </summary>
    public void WriteLog(LogEntry entry)
    {
        lock (_logGuard)
        {
            if (_log is { IsOpen: true })
                _log.Write(entry);
            else if (entry.Level != LogLevel.Info)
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

    /// <summary>Makes sure that the folder is there and is ours, or throws. It comes before every write.</summary>
    internal void Claim()
    {
        if (_refusal is not null)
            throw _refusal;
        try
        {
            Directory.CreateDirectory(Path);
            if (_lock is not null)
                return;
            _lock = LockFile.Take(LockPath);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw FolderRefusal.For(Path, error);
        }

        if (_footprint is not null && _footprint != Footprint())
        {
            // This run's progress is older than what is there now, and would undo another run's.
            _lock.Dispose();
            _lock = null;
            _refusal = new FolderRefusal(
                $"Another copy of the game saved its progress in {Path} meanwhile, so this one can no longer save.");
            throw _refusal;
        }

        _footprint = null;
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

    /// <summary>What the player's files look like, as far as a save by another run would change it.</summary>
    private string Footprint() => string.Join(';', ((string[])["progress.json", "progress.json.bak", "settings.json"])
        .Select(name => new FileInfo(PathOf(name)))
        .Select(file => file.Exists ? $"{file.Length} {file.LastWriteTimeUtc.Ticks}" : "none"));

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

        // Another run may take the lock first, and save before it lets go. This run must not then undo that.
        _footprint = Footprint();
        return true;
    }
}
