namespace _Core.Authoring;

/// <summary>Leaves an impact where a shot ends. The shot is back in its pool by then, so others show it.</summary>
internal sealed class SparksAtTheEnd(Particles star, Particles sparks) : Component
{
    protected override void OnDisable()
    {
        Vector2 position = Transform.Position.ToXY();
        star.EmitAt(position, 1);
        sparks.EmitAt(position, 3);
    }
}
