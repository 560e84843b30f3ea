namespace Gravewatch.Harness;

public partial class TestHost
{
    /// <summary>The player's files.</summary>
    public TemporaryFolder Files { get; } = new();

    public List<SoundPlay> Sounds { get; } = [];
    public List<HapticPulse> Haptics { get; } = [];
    public List<AnalyticsEvent> Analytics { get; } = [];

    /// <summary>Everything that the player was to be told since the last start, whether shown yet or not.</summary>
    public IReadOnlyList<string> Notices => Platform.Notices.Posted;

    /// <summary>Empties the log and the lists above, which would otherwise count as the game's own memory.</summary>
    public void ForgetRecords()
    {
        _log.Clear();
        Sounds.Clear();
        Haptics.Clear();
        Analytics.Clear();
    }

    public void Press(Key key)
    {
        Platform.Keyboard.Enqueue(key);
        Step();
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Platform.Keyboard.Enqueue(character);
        Step();
    }

    private void WatchPlatform()
    {
        Platform.Sound.Played += Sounds.Add;
        Platform.Haptics.Pulsed += Haptics.Add;
        Platform.Analytics.Recorded += Analytics.Add;
    }
}
