/*
 * Takes a unit's health down or up and shows the change as a floating number. TakeDamage runs in a
 * fixed order: dodge, scaling, loss of health, a possible change of target, then death. Die calls
 * TryExplode for units that are not enemies, whose blast feeds back into the TakeDamage of nearby
 * enemies.
 */
namespace _Core.Game.Units;

public sealed partial class Unit
{
    private const float NearCentreRadius = 5;
    private const float DeathBlastRadius = 1.5f;

    public void TakeDamage(float damage, ITargetable? source)
    {
        if (!IsAlive || TryDodge())
            return;
        float factor = CurrentStats.DamageTakenModifier;
        DamageTakenMultiplier(ref factor);
        // With a base factor of 1, a near-centre multiplier of 1.5 and a modifier of 0.2, the
        // factor is 1.8 and 10 damage becomes 18.
        damage *= factor;
        SetHealth(CurrentHealth - damage);
        if (IsEnemy)
            IndicateDamageTaken(damage);

        // A unit still on its way to a building turns on the unit that hit it. The flag makes
        // CheckTarget keep that attacker even out of range.
        if (source is Unit && CurrentTarget is Building && !IsTargetInRange)
        {
            CurrentTarget = source;
            _ignoreTargetDistance = true;
        }

        if (!IsAlive)
            Die();
    }

    public bool TryDodge()
    {
        // Enemies never roll, and a chance of 0 fails against any roll from 0 up.
        bool dodges = IsAlly && SessionRewardHandler.Required.UnitDodgeChance > Rng.Value;
        if (dodges)
            IndicateDamageTaken(0);
        return dodges;
    }

    public float NearToCenterMultiplier() =>
        Position.Length() <= NearCentreRadius ? SessionRewardHandler.Required.DamageToNearMultiplier : 1;

    public void Heal(float heal)
    {
        if (!IsAlive)
            return;
        SetHealth(MathF.Min(CurrentHealth + heal, CurrentStats.Health));
        IndicateHealTaken(heal);
    }

    /// <summary>The blast of a dying ally, once a reward has armed it.</summary>
    public void TryExplode()
    {
        float multiplier = SessionRewardHandler.Required.UnitExplodeDamageMultiplier;
        if (multiplier <= 0)
            return;
        ExplosionEffect.ShowAt(Position);
        foreach (Unit enemy in _manager.Grid.Within(UnitConfig.Faction.Enemy, Position, DeathBlastRadius))
            enemy.TakeDamage(CurrentStats.Health * multiplier, this);
    }

    public void IndicateDamageTaken(float damage)
    {
        ConfigManager config = ConfigManager.Required;
        if (damage <= 0)
            Indicate("Miss", damage, config.DamageTakenIndicatorMinMaxSize, config.MissDamageColor);
        else
            Indicate(damage.ToString("0"), damage, config.DamageTakenIndicatorMinMaxSize, config.DefaultDamageColor);
    }

    public void IndicateHealTaken(float heal) => Indicate(
        heal.ToString("0"), heal, ConfigManager.Required.HealIndicatorMinMaxSize, ConfigManager.Required.HealColor);

    private void Indicate(string text, float amount, Vector2 sizes, Color color) =>
        FloatingNumber.Show(text, Position, amount, CurrentStats.Health, sizes, color, onRim: true);
}
