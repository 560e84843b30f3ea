namespace Tarnwick.TWScreenManager;

/// <summary>Marks an object whose place on the screen is being looked into. It does nothing.</summary>
public sealed class PositionByScreenDebugger : Component;
