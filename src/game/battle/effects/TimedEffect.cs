namespace _Core.Game.Effects;

/// <summary>A pooled effect that shows one of its variants at a place, and puts itself away after a while.</summary>
public abstract class TimedEffect<TSelf, TVariant> : PoolingBehaviour<TSelf>
    where TSelf : TimedEffect<TSelf, TVariant>
    where TVariant : struct, Enum
{
    private const float Lifetime = 5;

    /// <summary>One inactive child for each variant that shows anything.</summary>
    public required Dictionary<TVariant, Entity> effects { get; init; }

    public void Set(TVariant type, Vector3 position)
    {
        VariantOf(type)?.SetActive(true);
        Transform.Position = position;
        AddToPoolAfter(Lifetime);
    }

    public override void OnAddToPool()
    {
        base.OnAddToPool();
        foreach (Entity variant in effects.Values)
            variant.SetActive(false);
    }

    protected virtual Entity? VariantOf(TVariant type) => effects.GetValueOrDefault(type);
}
