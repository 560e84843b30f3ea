namespace Gravewatch.Engine;

/// <summary>What one or more instruments play in a section.</summary>
public sealed class SoundLine
{
    /// <summary>Instrument names, separated by spaces.</summary>
    public required string For { get; init; }

    /// <summary>Bars of equal length, in the notation of docs/sound.md.</summary>
    public required List<string> Bars { get; init; }
}
