namespace Gravewatch.ToolkitExtras.Tests;

/// <summary>Moves only when told, so that the time that sockets take in a test doesn't count.</summary>
internal sealed class StoppedClock : TimeProvider
{
    private long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan time) => _ticks += time.Ticks;
}
