/*
 * Gives the box's world rectangle, worked out from the transform whenever it is asked for.
 */
namespace Gravewatch.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape WorldShape
    {
        get
        {
            Vector2 right = Transform.ToWorld.X, up = Transform.ToWorld.Y;
            Vector2 halfSize = Size * new Vector2(right.Length(), up.Length()) / 2;
            // A width scaled to nothing has no direction, and normalizing it would give NaN.
            Vector2 axis = right == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(right);
            return new Shape(WorldCentre, axis, halfSize, 0);
        }
    }
}
