namespace Gravewatch.Engine;

/// <summary>A run's stores and their way to the disk. Without a folder they only live in memory.</summary>
internal sealed class Storage : IDisposable
{
    private readonly Notices _notices;
    private readonly ProgressFile? _progressFile;
    private readonly SettingsFile? _settingsFile;
    private readonly AnalyticsFile? _analyticsFile;
    private readonly BackgroundWriter? _writer;
    private readonly HashSet<string> _told = [];

    public Storage(DataFolder? folder, SaveSchema schema, Notices notices)
    {
        _notices = notices;
        Preferences = new PreferenceStore(this, schema);
        Save = new SaveStore(this, schema);
        if (folder is null)
            return;

        _progressFile = new ProgressFile(folder);
        _settingsFile = new SettingsFile(folder);
        _analyticsFile = new AnalyticsFile(folder);
        _writer = new BackgroundWriter(folder, _progressFile, _settingsFile, _analyticsFile);
        Progress = _progressFile.Load(schema, notices);
        Settings.Values = _settingsFile.Load(notices);

        // The writer also watches over the folder, which can be taken away before anything changes.
        _writer.Wake();
    }

    public Progress Progress { get; set; } = Progress.Empty;
    public PreferenceStore Preferences { get; }
    public SaveStore Save { get; }
    public SettingsStore Settings { get; } = new();
    public string AnalyticsPath => _analyticsFile?.Path ?? "";

    /// <summary>Called before a store deletes all that it holds.</summary>
    public void BeforeWipe() => _progressFile?.KeepBackupForWipe();

    public void Record(AnalyticsEvent happening)
    {
        _analyticsFile?.Add(happening);
        _writer?.Wake();
    }

    /// <summary>Passes on what has changed. Called between frames, so that no file holds half a frame.</summary>
    public void HandOver()
    {
        if (_writer is null)
            return;
        if (_progressFile!.Offer(Progress) | _settingsFile!.Offer(Settings.Values))
            _writer.Wake();
        ReportFailures(_writer);
    }

    /// <summary>Writes what the last whole frame handed over. Safe on any thread, also mid-frame.</summary>
    /// <returns>False when a write under way did not end within <paramref name="patience"/>.</returns>
    public bool SaveLastFrame(TimeSpan patience) => _writer?.Flush(patience) ?? true;

    public void Dispose()
    {
        if (_writer is null)
            return;
        HandOver();
        _writer.Dispose();
        ReportFailures(_writer);
    }

    private void ReportFailures(BackgroundWriter writer)
    {
        while (writer.Failures.TryDequeue(out (IPendingFile File, Exception Error) failure))
        {
            (string subject, Exception cause) = failure.Error is BackupFailure backup
                ? (BackupFailure.Subject, backup.InnerException!)
                : (failure.File.Subject, failure.Error);
            Log.Warning($"{subject} could not be saved: {cause.Message}");

            // Lost statistics are no loss to the player. A folder that refuses every file is told of once.
            string sentence = failure.Error is FolderRefusal or BackupFailure
                ? failure.Error.Message
                : $"{subject} could not be saved, but the game will keep trying.";
            if (failure.File != _analyticsFile && _told.Add(sentence))
                _notices.Post(sentence);
        }
    }
}
