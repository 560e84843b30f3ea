/*
 * RecalculateStats takes the configured stats and multiplies in the level, the tier, the session
 * values and the special upgrades. It starts again from Config at each call, so GetStats must hand
 * out unscaled values, or the products would pile up. Setup has to set CurrentStats first, because
 * the old maximum health is read from it; SetTier and Upgrade then trigger the recalculation.
 */
namespace _Core.Game.Defence;

public sealed partial class Building
{
    public Stats CurrentStats { get; private set; } = null!;
    public TowerStats? CurrentTowerStats => CurrentStats as TowerStats;
    public DeployerStats? CurrentDeployerStats => CurrentStats as DeployerStats;

    // What reward cards have added in this battle. These reach the stats with the next recalculation.
    public float SessionHPMultiplier { get; set; } = 1;
    public float SessionPowerMultiplier { get; set; } = 1;
    /// <summary>
    /// A divider shortens the interval: 1.25 turns 1 second into 0.8.
    /// </summary>
    public float SessionFrequencyDivider { get; set; } = 1;
    public float SessionDurationMultiplier { get; set; } = 1;
    public float SessionRangeMultiplier { get; set; } = 1;
    public float SessionCooldownDivider { get; set; } = 1;

    // These are read by each unit that a deployer releases.
    public float SessionUnitPowerMultiplier { get; set; } = 1;
    public float SessionUnitHPMultiplier { get; set; } = 1;
    public float SessionUnitFrequencyDivider { get; set; } = 1;
    public int SessionRicochetCount { get; set; }

    public void RecalculateStats()
    {
        float maxHealthBefore = CurrentStats.Health;
        Stats stats = CurrentStats = Config.GetStats()!;
        float level = Config.InGameUpgrades.GetStatMultiplier(InGameLevel);
        float tier = Config.TierUpgrades.GetStatMultiplier(Tier);

        float frequencyDivider = SessionFrequencyDivider;
        if (stats is TowerStats tower)
        {
            // A tower's level raises both its power and its rate of fire; a deployer's goes into
            // its units instead.
            frequencyDivider = frequencyDivider * level * SpecialFactor(SpecialUpgrade.IncreaseFireRate);

            // The tier counts twice in a tower's power.
            tower.Power = tier * (level * tier * SessionPowerMultiplier * tower.Power);
            tower.Range = tier * (SessionRangeMultiplier * tower.Range);
        }
        else if (stats is DeployerStats deployer)
        {
            frequencyDivider *= SpecialFactor(SpecialUpgrade.SpawnRate);
            deployer.UnitPower = tier * (level * deployer.UnitPower);
            deployer.UnitHealth = tier * (level * deployer.UnitHealth);
        }

        float cooldownLeft = MathF.Max(100 - SpecialValue(SpecialUpgrade.CDReduction), 0) / 100;
        // A CDReduction of 30 and a divider of 1.4 turn 10 into 0.7 / 1.4 * 10 = 5; a reduction of
        // 100 or more leaves no cooldown.
        stats.Cooldown = cooldownLeft / MathF.Max(SessionCooldownDivider, 1) * stats.Cooldown;
        stats.Frequency /= frequencyDivider;
        stats.Duration = SpecialFactor(SpecialUpgrade.ModifyDuration) * SessionDurationMultiplier * stats.Duration;
        stats.Health *= SessionHPMultiplier;
        // A higher maximum is given as health too: 50 of 100 becomes 70 of 120. A lower one leaves
        // the current health as it is.
        if (stats.Health > maxHealthBefore)
            Heal(stats.Health - maxHealthBefore);
    }
}
