namespace _Core.Game.Effects;

/// <summary>A unit's shot: it flies to its target, shows an impact and puts itself away.</summary>
public sealed class ATKRangedEffect : PoolingBehaviour<ATKRangedEffect>
{
    private Type _type;

    public enum Type
    {
        None = -1,
        EnemyDefault = 1,
    }

    public required Dictionary<Type, Effect> effects { get; init; }

    public void Set(Type type, Vector3 position)
    {
        _type = type;
        effects.GetValueOrDefault(type)?.Projectile.SetActive(true);
        Transform.Position = position;
    }

    /// <param name="speed">Whole flights per second.</param>
    public Tween MoveTo(Transform target, float speed) =>
        Transform.DoTargetMove(target, speed).SpeedBased().OnComplete(OnMoveComplete);

    public void OnMoveComplete()
    {
        Effect? effect = effects.GetValueOrDefault(_type);
        if (effect?.Impact is not { } impact)
        {
            AddToPool();
            return;
        }

        effect.Projectile.SetActive(false);
        impact.Entity.SetActive(true);
        StartRoutine(ReturnAfter(impact));
    }

    public override void OnAddToPool()
    {
        base.OnAddToPool();
        foreach (Effect effect in effects.Values)
        {
            effect.Projectile.SetActive(false);
            effect.Impact?.Entity.SetActive(false);
        }
    }

    private IEnumerator ReturnAfter(Particles impact)
    {
        // Particles count as playing from their activation, so there is no start to wait for.
        while (impact.IsPlaying)
            yield return null;
        AddToPool();
    }

    /// <summary>The two inactive children that make one kind of shot.</summary>
    public sealed record Effect(Entity Projectile, Particles? Impact);
}
