namespace Gravewatch.Engine;

/// <summary>The menu that says what is recorded and where, and switches the recording off. A view draws it.</summary>
public sealed class PrivacyMenu(Analytics analytics, string filePath)
{
    public bool IsOpen { get; private set; }

    /// <summary>The file that the events go to.</summary>
    public string FilePath => filePath;

    public bool IsRecording
    {
        get => analytics.IsRecording;
        set => analytics.IsRecording = value;
    }

    public void Show() => IsOpen = true;

    public void Close() => IsOpen = false;
}
