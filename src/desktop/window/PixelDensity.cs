using System.Globalization;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop;

/// <summary>
/// A window measured twice: in the points by which the system places it and reports the pointer, and in the pixels
/// that it draws. On a dense display the second is a multiple of the first; elsewhere the two agree.
/// </summary>
public readonly record struct PixelDensity(Int2 WindowSize, Int2 DrawableSize)
{
    /// <summary>Across: 2 on most dense displays, and 1 where the two agree or where no more was asked for.</summary>
    public float PixelsPerPoint => WindowSize.X > 0 ? (float)DrawableSize.X / WindowSize.X : 1;

    /// <summary>The game's screen in the window's pixels.</summary>
    public Letterbox Fit(Int2 screenSize) => new(screenSize, DrawableSize);

    /// <summary>The pixel under a point of the window, both counted from its top left.</summary>
    public Vector2 ToPixels(Vector2 point) => WindowSize.X <= 0 || WindowSize.Y <= 0 ? point
        : point * new Vector2((float)DrawableSize.X / WindowSize.X, (float)DrawableSize.Y / WindowSize.Y);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{PixelsPerPoint:0.##} {(PixelsPerPoint == 1 ? "pixel" : "pixels")} to a point, "
        + $"{DrawableSize.X} x {DrawableSize.Y} in {WindowSize.X} x {WindowSize.Y}");
}
