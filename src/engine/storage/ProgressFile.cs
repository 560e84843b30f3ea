namespace Gravewatch.Engine;

/// <summary>The progress on disk, with its backup and the copies of whatever was found damaged.</summary>
internal sealed class ProgressFile(DataFolder folder) : SnapshotFile<Progress>
{
    private readonly string _path = folder.PathOf("progress.json");
    private readonly Queue<DamagedFile> _damaged = [];
    private Progress? _lastGood;
    private volatile Progress? _beforeWipe;

    public override string Subject => "Your progress";

    private string BackupPath => _path + ".bak";

    /// <summary>The best state that the files hold. One that had to be mended is not counted as stored.</summary>
    /// <exception cref="ForbiddenFileException">Either file may not be read, and so must not be replaced.</exception>
    public Progress Load(SaveSchema schema, Notices notices)
    {
        ForbiddenFileException.ThrowIfForbidden(_path);
        ForbiddenFileException.ThrowIfForbidden(BackupPath);
        ProgressReading main = Read(_path, ".json", schema);
        if (main is { IsUsable: true, IsDamaged: false })
            return _lastGood = AlreadyStored(main.Progress);
        if (main.IsUsable)
            return Tell(main, "Part of your saved progress could not be read, but the rest was kept.");

        ProgressReading backup = Read(BackupPath, ".json.bak", schema);
        if (backup.IsUsable)
            return Tell(backup, "Your saved progress could not be read, so its backup was loaded.");
        if (Array.Find([main, backup], reading => !reading.Progress.IsEmpty) is { } remains)
            return Tell(remains, "Only part of your saved progress could be read.");
        return main.Exists || backup.Exists
            ? Tell(main, "Your saved progress could not be read, so a new game was started.")
            : AlreadyStored(Progress.Empty);

        Progress Tell(ProgressReading used, string sentence)
        {
            notices.Post(sentence);
            return used.Progress;
        }
    }

    /// <summary>
    /// Keeps the last whole frame as the backup for the rest of the run, since a store is about to be emptied: the
    /// saves that follow would soon put the emptied game in the backup too.
    /// </summary>
    public void KeepBackupForWipe()
    {
        // An empty game is nothing to keep, so a wipe of one keeps what the wipe before it kept.
        if (Newest is { IsEmpty: false } newest)
            _beforeWipe = newest;
    }

    protected override void Write(Progress state)
    {
        // Nothing is written over a damaged file until it is safe under another name.
        for (; _damaged.TryPeek(out DamagedFile? file); _damaged.Dequeue())
            file.SetAside();

        Disk.Replace(_path, ToJson(state));

        // The backup comes from memory, so that harm done to the file meanwhile can't reach it.
        Progress? backup = _beforeWipe ?? _lastGood;
        try
        {
            if (backup is not null || !File.Exists(BackupPath))
                Disk.Replace(BackupPath, ToJson(backup ?? state));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // The earlier state is still the one to keep, so the retry writes it again.
            throw new BackupFailure(error);
        }

        _lastGood = state;
    }

    private ProgressReading Read(string path, string ending, SaveSchema schema)
    {
        var reading = new ProgressReading(path, schema);
        if (reading.IsDamaged)
        {
            Log.Warning($"{path} is damaged: {reading.Faults}");
            _damaged.Enqueue(new DamagedFile(path, "progress", ending, reading.IsHeavy));
        }

        return reading;
    }
}
