namespace Tarnwick.TWHelpers.Component;

using Component = Gravewatch.Engine.Component;

/// <summary>Destroys its entity some game time after it starts.</summary>
public sealed class DestroyAfterSeconds(float duration) : Component
{
    protected override void OnStart() => Entity.DestroyAfter(duration);
}
