namespace _Core.Game.Units;

/// <summary>The authored definition of one kind of soldier or zombie.</summary>
public sealed class UnitConfig : Asset
{
    public enum Faction
    {
        Ally = 0,
        Enemy = 1,
    }

    /// <summary>The name is the animator state that plays when the unit appears.</summary>
    public enum SpawnEffect
    {
        None = 0,
        DirtSpawn = 1,
    }

    public required Sprite FrontSprite { get; init; }
    public required Sprite BackSprite { get; init; }
    public required Sprite HealthBarSprite { get; init; }
    public Faction FactionType { get; init; }
    public Unit.Stats Stats { get; init; } = new();
    public UnitDieEffect.Type DieEffectType { get; init; }
    public ATKMeleeEffect.Type MeleeEffectType { get; init; }
    public ATKRangedEffect.Type RangedEffectType { get; init; }
    public SpawnEffect SpawnEffectType { get; init; }

    /// <summary>Towards the player level.</summary>
    public int SoftExperienceOnDeath { get; init; }

    /// <summary>Towards the battle's next offer.</summary>
    public int ExperienceOnDeath { get; init; }

    public int CoinsOnDeath { get; init; }

    public bool IsRanged => Stats.Behavior == Unit.Stats.CombatBehavior.Ranged;
    public bool IsMelee => Stats.Behavior == Unit.Stats.CombatBehavior.Melee;
    public bool IsExplode => Stats.Behavior == Unit.Stats.CombatBehavior.Explode;
}
