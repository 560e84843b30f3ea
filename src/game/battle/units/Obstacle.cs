namespace _Core.Game.Units;

/// <summary>Tells units which way to go round a collider on the obstacle layer.</summary>
public sealed class Obstacle : Component
{
    public static readonly PhysicsLayers Layer = PhysicsLayers.Named("Obstacle");

    public Vector2 awayPoint { private get; init; }

    /// <summary>Zombies walk straight through.</summary>
    public bool AllyOnly { get; init; }

    /// <summary>The point in the world that units are pushed away from.</summary>
    public Vector2 AwayPoint => Transform.Position.ToXY() + awayPoint;

    /// <summary>Finds the first obstacle on the way to a target, and where on it the line of sight ends.</summary>
    public static bool IsBetween(Vector2 from, Vector2 target, out (Transform? Transform, Vector2 Offset) result)
    {
        Vector2 way = target - from;
        result = Physics.CastRay(from, way, way.Length(), Layer) is { } hit
            ? (hit.Transform, hit.Point - hit.Transform.Position.ToXY())
            : default;
        return result.Transform is not null;
    }
}
