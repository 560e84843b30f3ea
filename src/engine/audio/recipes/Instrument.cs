namespace Gravewatch.Engine;

/// <summary>The layers that sound together for one note.</summary>
public sealed class Instrument
{
    public string Name { get; init; } = "";
    public float Gain { get; init; } = 1;

    /// <summary>The share of a note's written length for which it is held.</summary>
    public float Hold { get; init; } = 0.9f;

    public List<SoundLayer> Layers { get; init; } = [];
}
