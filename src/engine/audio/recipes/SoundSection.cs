namespace Gravewatch.Engine;

/// <summary>A stretch of music. It lasts as long as its longest line, and shorter lines repeat.</summary>
public sealed class SoundSection
{
    public string Name { get; init; } = "";
    public List<SoundLine> Lines { get; init; } = [];
}
