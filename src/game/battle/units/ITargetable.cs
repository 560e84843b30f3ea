namespace _Core.Game.Units;

/// <summary>Anything that can be attacked: a unit or a building.</summary>
public interface ITargetable : IDestroyable
{
    Transform transform { get; }
    Vector2 Position { get; }
    bool IsAlive { get; }

    /// <param name="source">The attacker; towers give none.</param>
    void TakeDamage(float damage, ITargetable? source);
}
