namespace Gravewatch.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RuntimeOptions
{
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>The same seed and input give the same run.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public Action<LogEntry>? LogSink { get; init; }
}
