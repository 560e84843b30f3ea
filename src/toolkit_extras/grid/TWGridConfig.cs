namespace Tarnwick.TWGridSystem;

/// <summary>The layout of a grid, and its place on the screen.</summary>
public sealed class TWGridConfig : Asset
{
    /// <summary>Columns and rows.</summary>
    public Int2 Size { get; init; } = new(4, 6);

    /// <summary>The gap between neighbouring tiles, in world units.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Left, top, right and bottom.</summary>
    public Vector4 Margin { get; init; }

    /// <summary>The share of the screen's width and height that the grid may take.</summary>
    public Vector2 ScreenFitRatio { get; init; } = Vector2.One;

    /// <summary>Where the grid goes, as a share of the screen.</summary>
    public Vector2 ScreenPositionRatio { get; init; } = Anchor.Centre;

    /// <summary>The point of the grid that goes there, as a share of its size.</summary>
    public Vector2 ScreenPivot { get; init; } = Anchor.Centre;
}
