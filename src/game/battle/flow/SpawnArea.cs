namespace _Core.Game.General;

/// <summary>A rectangle of the field in which units appear.</summary>
public sealed class SpawnArea : Component
{
    public Vector2 offset { private get; init; }
    public Vector2 area { private get; init; } = Vector2.One;

    public Vector2 GetRandomPoint() =>
        new Vector2(Rng.Range(-area.X / 2, area.X / 2), Rng.Range(-area.Y / 2, area.Y / 2))
        + offset + Transform.Position.ToXY();
}
