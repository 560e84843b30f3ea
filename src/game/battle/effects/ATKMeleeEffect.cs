namespace _Core.Game.Effects;

/// <summary>A melee blow. Its up axis points from the attacker to the target.</summary>
public sealed class ATKMeleeEffect : TimedEffect<ATKMeleeEffect, ATKMeleeEffect.Type>
{
    public enum Type
    {
        None = -1,
        Default = 0,
        Ally = 1,
        Enemy = 2,
    }

    /// <summary>A unit without a blow says None and never gets here, so a missing variant is an error.</summary>
    protected override Entity VariantOf(Type type) => effects[type];
}
