namespace Tarnwick.TWHelpers.Data;

/// <summary>Ratios of width to height that tell kinds of screen apart, where only a tablet counts as wide.</summary>
public static class ScreenRatio
{
    public const float Wide = 0.725f;
    public const float Normal = 0.545f;
    public const float Long = 0.4f;
}
