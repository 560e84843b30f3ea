namespace Gravewatch.Engine;

/// <summary>A pause that a routine can yield. It holds no state, so any number of routines can share one.</summary>
public sealed record Wait(float Duration, bool IsRealTime)
{
    /// <summary>Contacts are checked once in every frame in which game time passes.</summary>
    public static readonly Wait PhysicsStep = Seconds(float.Epsilon);

    public static Wait Seconds(float seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);
}
