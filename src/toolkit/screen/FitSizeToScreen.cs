/*
 * Turns a share of the world size passed by ScreenManager into the SizeDelta of the entity's
 * rectangle.
 */
namespace Tarnwick.TWScreenManager;

/// <summary>Sizes an interface rectangle to a share of the visible world.</summary>
public sealed class FitSizeToScreen : Component
{
    [Flags]
    public enum Axis
    {
        X = 1,
        Y = 16,
        Both = X | Y,
    }

    /// <summary>An axis without a share keeps its size.</summary>
    public Vector2 FitRatio { get; init; }

    public Vector2 Multiplier { get; init; } = Vector2.One;
    public Axis selectedAxis { private get; init; } = Axis.Both;

    private UiRect RectTransform => Entity.Rect;

    protected override void OnStart() => ScreenManager.FollowWorldSize(OnScreenSizeChange);

    private void OnScreenSizeChange(float width, float height)
    {
        // World units are converted to interface units here: a ratio of 0.5, a width of 10 and 100
        // units per world unit make 500.
        Vector2 share = FitRatio * new Vector2(width, height) * Screen.UnitsPerWorldUnit;
        // Starting from the present size is what leaves an unselected axis unchanged.
        Vector2 size = RectTransform.SizeDelta;
        if (selectedAxis.HasFlag(Axis.X) && share.X > 0)
            size.X = share.X * Multiplier.X;
        if (selectedAxis.HasFlag(Axis.Y) && share.Y > 0)
            size.Y = share.Y * Multiplier.Y;
        RectTransform.SizeDelta = size;
    }
}
