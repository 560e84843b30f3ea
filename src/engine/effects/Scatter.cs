namespace Gravewatch.Engine;

/// <summary>
/// Puts what is only for show, a floating number or a flying coin, at a place drawn around another. The place comes
/// from the show's own stream and is never handed back, so keep these to objects that no rule reads.
/// </summary>
public static class Scatter
{
    /// <param name="onRim">On the circle of that radius rather than anywhere within it.</param>
    public static void PlaceNear(this Transform transform, Vector3 center, float radius, bool onRim = false)
    {
        Vector2 offset = ShowRandom.InsideUnitCircle;
        transform.Position = center + new Vector3(radius * (onRim ? offset.Normalized() : offset), 0);
    }

    /// <summary>Moves to a place within <paramref name="radius"/> of <paramref name="center"/>.</summary>
    public static ValueTween<Transform> TweenPositionNear(
        this Transform transform, Vector3 center, float radius, float duration) =>
        transform.TweenPosition(center + new Vector3(radius * ShowRandom.InsideUnitCircle, 0), duration);
}
