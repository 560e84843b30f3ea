namespace Gravewatch.Engine;

public enum FilterPass
{
    Low,
    Band,
    High,
}

/// <summary>A resonant filter whose frequency can glide.</summary>
public sealed class SoundFilter
{
    public FilterPass Pass { get; init; }
    public required float Hz { get; init; }

    /// <summary>Where the frequency starts, if not at <see cref="Hz"/>.</summary>
    public float? From { get; init; }

    /// <summary>The seconds that the glide takes.</summary>
    public float Time { get; init; } = 0.1f;

    public float Q { get; init; } = 0.7f;
}
