namespace Tarnwick.TWHelpers.Component;

/// <summary>The ratios of width to height above which <see cref="ValueByScreenRatio"/> picks each value.</summary>
public static class ScreenRatio
{
    public const float Wide = 0.6f;
    public const float Normal = 0.545f;
    public const float Long = 0.4f;
}
