namespace Gravewatch.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Transform Transform, Vector2 Point);

/// <summary>Questions about the scene's colliders.</summary>
public static class Physics
{
    /// <summary>The first collider on the given layers along a ray. One that holds the origin is hit at once.</summary>
    public static RayHit? CastRay(Vector2 origin, Vector2 direction, float length, PhysicsLayers layers) =>
        Runtime.Current.Physics.CastRay(origin, direction.Normalized(), length, layers);
}
