namespace Gravewatch.Engine;

/// <summary>A part of a picture stretched over four corners, which are in screen units.</summary>
public struct Quad
{
    public Picture Picture;

    /// <summary>The part of the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Rect Source;

    public Vector2 BottomLeft;
    public Vector2 BottomRight;
    public Vector2 TopRight;
    public Vector2 TopLeft;

    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color;

    /// <summary>Nothing outside this part of the screen is touched.</summary>
    public Rect Clip;

    /// <summary>How much larger than native the picture appears, which says how finely to rasterise it.</summary>
    public float Magnification;

    /// <summary>The picture's shape in pure white, instead of its colours.</summary>
    public bool IsSilhouette;

    /// <summary>The corners of the upright box around the quad.</summary>
    public readonly (Vector2 Min, Vector2 Max) Extent => (
        Vector2.MinNative(Vector2.MinNative(BottomLeft, BottomRight), Vector2.MinNative(TopLeft, TopRight)),
        Vector2.MaxNative(Vector2.MaxNative(BottomLeft, BottomRight), Vector2.MaxNative(TopLeft, TopRight)));
}
