namespace Gravewatch.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RuntimeOptions
{
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>The same seed and input give the same run.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>
    /// Seeds what is only for show, particles and shakes among it, which never changes what happens. By default it
    /// follows <see cref="Seed"/>. The game leaves it so; tests set it, to see that a run goes the same.
    /// </summary>
    public int? ShowSeed { get; init; }

    /// <summary>
    /// Off leaves every effect without its particles. No host of the game turns them off: tests do, to see
    /// that a run goes the same without them.
    /// </summary>
    public bool ShowsParticles { get; init; } = true;

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Where the player's files are kept, if anywhere. The host closes it after the run.</summary>
    public DataFolder? DataFolder { get; init; }

    public SaveSchema SaveSchema { get; init; } = new();

    public INetwork Network { get; init; } = new SystemNetwork();

    /// <summary>Only its timestamps are read, so any monotonic clock will do.</summary>
    public TimeProvider TrueClock { get; init; } = TimeProvider.System;
}
