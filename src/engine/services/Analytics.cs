namespace Gravewatch.Engine;

/// <summary>Records what the player does in a file of their own. Nothing leaves the machine.</summary>
public sealed class Analytics
{
    internal const string Switch = "analytics";

    private readonly Storage _storage;

    internal Analytics(Storage storage) => _storage = storage;

    public event Action<AnalyticsEvent>? Recorded;

    internal bool IsRecording
    {
        get => _storage.Settings.GetBool(Switch, true);
        set => _storage.Settings.SetBool(Switch, value);
    }

    public void Send(AnalyticsEvent happening)
    {
        if (!IsRecording)
            return;
        _storage.Record(happening);
        Recorded?.Invoke(happening);
    }
}
