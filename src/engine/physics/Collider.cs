namespace Gravewatch.Engine;

/// <summary>A shape that rays can hit and triggers can touch. It follows its entity's place, turn and scale.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }
    public PhysicsLayers Layer { get; init; } = PhysicsLayers.Default;

    /// <summary>
    /// A trigger reports what it touches to its entity's <see cref="IContactHandler"/>; nothing hits it.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger passes through unnoticed.</summary>
    public PhysicsLayers ExcludedLayers { get; set; }

    public PhysicsBody? Body => Entity.GetInParents<PhysicsBody>();

    /// <summary>Rises with each enabling, so that a reused object counts as a new one.</summary>
    internal int Life { get; private set; }

    internal abstract Shape WorldShape { get; }

    private protected Vector2 WorldCentre => Vector2.Transform(Offset, Transform.ToWorld);

    protected override void OnEnable()
    {
        Life++;
        Runtime.Current.Physics.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
