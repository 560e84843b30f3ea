/*
 * Recomputes the object's scale from the world size that ScreenManager passes to its callback.
 * Each selected axis is worked out first; then, if just one axis is selected, the other may be
 * derived from it.
 */
namespace Tarnwick.TWScreenManager;

/// <summary>Scales an object to a share of the visible world.</summary>
public sealed class FitScaleToScreen : Component
{
    [Flags]
    public enum Axis
    {
        X = 1,
        Y = 16,
        Both = X | Y,
    }

    public Axis selectedAxis { private get; init; } = Axis.Both;

    /// <summary>A selected axis without a share keeps its scale.</summary>
    public Vector2 FitRatio { get; init; }

    public Vector2 Multiplier { get; init; } = Vector2.One;
    public bool xControlsY { private get; init; }
    public float sizeRatioByX { private get; init; } = 1;
    public bool yControlsX { private get; init; }
    public float sizeRatioByY { private get; init; } = 1;

    private bool IsX => selectedAxis == Axis.X;
    private bool IsY => selectedAxis == Axis.Y;
    /// <summary>
    /// The ratio applies only when X is the sole selected axis; with Both, xControlsY has no
    /// effect.
    /// </summary>
    private bool IsRatioByX => xControlsY && IsX;
    private bool IsRatioByY => yControlsX && IsY;

    protected override void OnStart() => ScreenManager.FollowWorldSize(OnScreenWorldSizeChange);

    private void OnScreenWorldSizeChange(float width, float height)
    {
        Vector2 share = FitRatio * new Vector2(width, height);
        // An axis that is not selected ends up at 1 unless a ratio below sets it.
        Vector2 scale = Vector2.One;
        if (selectedAxis.HasFlag(Axis.X))
            scale.X = share.X > 0 ? share.X * Multiplier.X : Transform.LocalScale.X;
        if (selectedAxis.HasFlag(Axis.Y))
            scale.Y = share.Y > 0 ? share.Y * Multiplier.Y : Transform.LocalScale.Y;
        // Must follow the X step, whose result it uses: a share of 5 with a multiplier of 1 and a
        // ratio of 2 gives a scale of (5, 10).
        if (IsRatioByX)
            scale.Y = scale.X * sizeRatioByX;
        if (IsRatioByY)
            scale.X = scale.Y * sizeRatioByY;
        Transform.LocalScale = new Vector3(scale, 0);
    }
}
