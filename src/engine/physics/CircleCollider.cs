/*
 * Scales the radius by the transform's world X axis alone, so it stays a circle.
 */
namespace Gravewatch.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape WorldShape =>
        new(WorldCentre, Vector2.UnitX, Vector2.Zero, Radius * Transform.ToWorld.X.Length());
}
