namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Sets the edges and size of interface rectangles. Each edge is measured inward from its anchor.</summary>
public static class UIExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    public static void SetVertical(this UiRect rect, float top, float bottom)
    {
        rect.SetTop(top);
        rect.SetBottom(bottom);
    }

    public static void SetHorizontal(this UiRect rect, float left, float right)
    {
        rect.SetLeft(left);
        rect.SetRight(right);
    }

    /// <summary>Anchors the rectangle to all of its parent. An edge that is not given keeps its offset.</summary>
    public static void SetMargin(
        this UiRect rect, float? top = null, float? bottom = null, float? left = null, float? right = null)
    {
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax) = (Anchor.Centre, Anchor.BottomLeft, Anchor.TopRight);
        rect.OffsetMin = rect.OffsetMin.Clone(left, bottom);
        rect.OffsetMax = rect.OffsetMax.Clone(-right, -top);
    }

    public static void SetSizeDelta(this UiRect rect, float? width = null, float? height = null) =>
        rect.SizeDelta = rect.SizeDelta.Clone(width, height);

    public static void SetNativeSizeOnCenter(this Image image)
    {
        image.SetNativeSize();
        image.Rect.Pin(Anchor.Centre, Vector2.Zero, image.Rect.SizeDelta);
    }
}
