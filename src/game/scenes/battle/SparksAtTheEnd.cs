namespace _Core.Authoring;

/// <summary>Leaves an impact where a shot ends. The shot is back in its pool by then, so others show it.</summary>
internal sealed class SparksAtTheEnd(SharedEffect impact) : Component
{
    protected override void OnDisable() => impact.PlayAt(Transform.Position.ToXY());
}
