namespace _Core.Game.Effects;

/// <summary>
/// A pooled effect that shows one of its variants at a place, and puts itself away after a while. It switches itself
/// off as soon as its particles have played, so that the scene does not carry it for the rest of that while.
/// </summary>
public abstract class TimedEffect<TSelf, TVariant> : PoolingBehaviour<TSelf>
    where TSelf : TimedEffect<TSelf, TVariant>
    where TVariant : struct, Enum
{
    private const float Lifetime = 5;

    private readonly Dictionary<Entity, Particles[]> _particles = [];

    /// <summary>One inactive child for each variant that shows anything, made of particles.</summary>
    public required Dictionary<TVariant, Entity> effects { get; init; }

    public void Set(TVariant type, Vector3 position)
    {
        Entity? variant = VariantOf(type);
        variant?.SetActive(true);
        Transform.Position = position;
        AddToPoolAfter(Lifetime);
        StartRoutine(SwitchOffOncePlayed(variant is null ? [] : ParticlesOf(variant)));
    }

    public override void OnAddToPool()
    {
        base.OnAddToPool();
        foreach (Entity variant in effects.Values)
            variant.SetActive(false);
    }

    protected virtual Entity? VariantOf(TVariant type) => effects.GetValueOrDefault(type);

    private IEnumerator SwitchOffOncePlayed(Particles[] particles)
    {
        // Particles count as playing from their activation, so the first look already finds them.
        while (Array.Exists(particles, static part => part.IsPlaying))
            yield return null;
        Entity.SetActive(false);
    }

    private Particles[] ParticlesOf(Entity variant)
    {
        if (!_particles.TryGetValue(variant, out Particles[]? particles))
            _particles.Add(variant, particles = [.. variant.GetAllBelow<Particles>()]);
        return particles;
    }
}
