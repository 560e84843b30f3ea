namespace Gravewatch.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed record AnimatorState(string Name)
{
    /// <summary>Seconds of game time; a state without one lasts until it is left.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Poses the object for a share of the duration, from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>The state that follows the duration; without one this state repeats.</summary>
    public string? Next { get; init; }

    /// <summary>The state that each trigger leads to.</summary>
    public IReadOnlyList<(string Trigger, string State)> Transitions { get; init; } = [];

    public AnimatorStateHook[] Hooks { get; init; } = [];
}
