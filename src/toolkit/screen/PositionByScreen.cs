/*
 * Places the object relative to the camera whenever ScreenManager passes a world size to its
 * callback, and stops listening when destroyed. The public GetPosition computes the same point
 * from the current size without moving anything.
 */
namespace Tarnwick.TWScreenManager;

/// <summary>Keeps an object at a point of the camera's view.</summary>
public sealed class PositionByScreen : Component
{
    [Flags]
    public enum Axis
    {
        X = 1,
        Y = 16,
        Both = X | Y,
    }

    public Axis axis { private get; init; } = Axis.Both;

    /// <summary>From -1 at the left or bottom edge to 1 at the right or top edge.</summary>
    public Vector2 PositionRatio { get; init; }

    public Int2 PixelOffset { get; init; }
    public float PixelPerUnit { get; init; } = 100;

    public Vector3 GetPosition() => GetPosition(ScreenManager.WorldWidth, ScreenManager.WorldHeight);

    protected override void OnStart() => ScreenManager.FollowWorldSize(PositionObject);

    protected override void OnDestroy()
    {
        // The manager may already be gone, and then there is nothing to unsubscribe from.
        if (ScreenManager.Instance is { } manager)
            manager.OnScreenWorldSizeChange -= PositionObject;
    }

    private void PositionObject(float width, float height) => Transform.Position = GetPosition(width, height);

    private Vector3 GetPosition(float width, float height)
    {
        Vector3 camera = ScreenManager.Camera.Transform.Position;
        // An unselected axis keeps its present coordinate, while Z becomes 0 in every case.
        Vector3 position = Transform.Position with { Z = 0 };
        // The half width turns the ratio into a distance from the centre: an offset of 50 pixels
        // at 100 per unit, a camera at 2, a ratio of 1 and a width of 10 give 0.5 + 2 + 5 = 7.5.
        if (axis.HasFlag(Axis.X))
            position.X = PixelOffset.X / PixelPerUnit + camera.X + PositionRatio.X * width * 0.5f;
        if (axis.HasFlag(Axis.Y))
            position.Y = PixelOffset.Y / PixelPerUnit + camera.Y + PositionRatio.Y * height * 0.5f;
        return position;
    }
}
