namespace Tarnwick.TWHelpers.Component;

using Component = Gravewatch.Engine.Component;

/// <summary>Calls authored listeners when it starts.</summary>
public sealed class StartEvents(Action? onStart) : Component
{
    protected override void OnStart() => onStart?.Invoke();
}
