/*
 * Turns gained reward cards into changes on the battle. The handlers share the signature of
 * TWSessionRewardManager.RewardGain, and those bound in ListenSessionRewards run from
 * GainSessionReward with the new count and the card's values. Battle-wide handlers overwrite a
 * property of this class, while building handlers choose their targets through LivingConcerned,
 * Deployers or LivingOfKind and change each one. Share reads the percentages, and Give skips the
 * effect when the card lacks the amount.
 */
using Values = Tarnwick.TWSessionRewards.TWSessionRewardSO.SessionRewardValueDictionary;

namespace _Core.Game.Reward;

public sealed partial class SessionRewardHandler
{
    private static IEnumerable<Building> Buildings => DefenceManager.Required.Buildings;

    // The battle-wide values are set from the number of gains; a building's values grow with each gain.
    public void OnMoreEXPRewardGain(int count, Values values) =>
        XPMultiplier = 1 + Share(values, "XP", count) ?? XPMultiplier;

    /// <summary>
    /// The sum is worked out before ??, and 1 plus a missing share is null, so a card without "DMG"
    /// leaves the multiplier as it was. A value of 20 at the third gain gives 1 + 60 / 100 = 1.6.
    /// </summary>
    public void OnMoreDMGToNearRewardGain(int count, Values values) =>
        DamageToNearMultiplier = 1 + Share(values, "DMG", count) ?? DamageToNearMultiplier;

    public void OnUnitExplodeRewardGain(int count, Values values) =>
        UnitExplodeDamageMultiplier = 1 + Share(values, "HPDMG", count) ?? UnitExplodeDamageMultiplier;

    /// <summary>
    /// A plain chance with no 1 added: a value of 5 gained twice gives 0.1.
    /// </summary>
    public void OnUnitDodgeRewardGain(int count, Values values) =>
        UnitDodgeChance = Share(values, "Dodge", count) ?? UnitDodgeChance;

    /// <summary>
    /// Neither the count nor the values matter, so a repeated gain changes nothing.
    /// </summary>
    public void OnBuildingReflectDMGRewardGain(int count, Values values) => BuildingsReflectsDamage = true;

    /// <summary>
    /// Acts once, at the moment of the gain, and recalculates no stats. A value of 30 passes 0.3 to
    /// HealPercentage.
    /// </summary>
    public void OnBuildingHealRewardGain(int count, Values values) =>
        Give(LivingConcerned(values), Share(values, "Heal"), (building, share) => building.HealPercentage(share));

    public void OnBuildingHPRewardGain(int count, Values values) =>
        RaiseStat(values, "HP", (building, share) => building.SessionHPMultiplier += share);

    public void OnBuildingDurationRewardGain(int count, Values values) =>
        RaiseStat(values, "Duration", (building, share) => building.SessionDurationMultiplier += share);

    public void OnBuildingPowerRewardGain(int count, Values values) =>
        RaiseStat(values, "Power", (building, share) => building.SessionPowerMultiplier += share);

    public void OnBuildingRangeRewardGain(int count, Values values) =>
        RaiseStat(values, "Range", (building, share) => building.SessionRangeMultiplier += share);

    /// <summary>
    /// The value is added to a divider rather than taken off the cooldown: 25 adds 0.25 with each
    /// gain.
    /// </summary>
    public void OnBuildingCDReductionRewardGain(int count, Values values) =>
        RaiseStat(values, "CDReduction", (building, share) => building.SessionCooldownDivider += share);

    public void OnBuildingFrequencyRewardGain(int count, Values values) =>
        RaiseStat(values, "Frequency", (building, share) => building.SessionFrequencyDivider += share);

    /// <summary>
    /// Reaches no building if the card lacks NeedsDeployer, whereas LivingConcerned would then take
    /// them all. No stats are recalculated here.
    /// </summary>
    public void OnUnitHPRewardGain(int count, Values values) => Give(
        Deployers(values), Share(values, "UnitHP"), (deployer, share) => deployer.SessionUnitHPMultiplier += share);

    public void OnUnitPowerRewardGain(int count, Values values) => Give(Deployers(values), Share(values, "UnitPower"),
        (deployer, share) => deployer.SessionUnitPowerMultiplier += share);

    public void OnUnitFrequencyRewardGain(int count, Values values) => Give(Deployers(values),
        Share(values, "UnitFrequency"), (deployer, share) => deployer.SessionUnitFrequencyDivider += share);

    /// <summary>
    /// Hops are a plain number, so Share and its division by 100 are bypassed. The cast drops a
    /// fraction: 1.9 adds 1.
    /// </summary>
    public void OnUnitRicochetRewardGain(int count, Values values) => Give(
        Deployers(values), values.GetValueOrDefault("UnitRicochet")?.Value,
        (deployer, hops) => deployer.SessionRicochetCount += (int)hops);

    /// <summary>
    /// One gain tries to level up every living building of the named kind, not just one of them.
    /// </summary>
    public void OnBuildingRewardGain(int count, Values values)
    {
        foreach (Building building in LivingOfKind(values))
            building.TryUpgrade();
    }

    public void OnSpecialRewardGain(int count, Values values)
    {
        foreach (Building building in LivingOfKind(values))
        {
            building.GainSpecialUpgrade(values);

            // A faster fire or spawn shows at once, not only after the building's next level.
            building.RecalculateStats();
        }
    }

    /// <summary>
    /// For Grenade_Slow this runs after OnSpecialRewardGain, because ListenSessionRewards binds it
    /// second.
    /// </summary>
    public void SetSlowProjectile(int count, Values values)
    {
        foreach (Building building in LivingOfKind(values))
            building.SetProjectileConfig("Slow");
    }

    /// <summary>A card's percentage as a fraction; none if the card lacks it.</summary>
    private static float? Share(Values values, string key, int times = 1) =>
        values.GetValueOrDefault(key)?.Value * times / 100;

    private static void Give(IEnumerable<Building> buildings, float? amount, Action<Building, float> apply)
    {
        // A missing amount ends here, before any building is looked at. An amount of 0 goes
        // through, so RaiseStat still recalculates.
        if (amount is null)
            return;
        foreach (Building building in buildings)
            apply(building, amount.Value);
    }

    /// <summary>
    /// Joining delegates with + keeps their order: a building's value is raised first, and
    /// RecalculateStats then runs with the new value in place.
    /// </summary>
    private static void RaiseStat(Values values, string key, Action<Building, float> raise) =>
        Give(LivingConcerned(values), Share(values, key), raise + ((building, _) => building.RecalculateStats()));

    /// <summary>The towers that a card names, else the deployers that it names, else every building.</summary>
    private static IEnumerable<Building> LivingConcerned(Values values) => Buildings.Where(building =>
        building.IsAlive && (values.ContainsKey(RewardKeys.NeedsTower)
            ? building.IsTowerNamedBy(values)
            : !values.ContainsKey(RewardKeys.NeedsDeployer) || building.IsDeployerNamedBy(values)));

    /// <summary>Destroyed ones too: they may yet be revived.</summary>
    private static IEnumerable<Building> Deployers(Values values) =>
        Buildings.Where(building => building.IsDeployerNamedBy(values));

    /// <summary>
    /// The ID must match exactly, so a negative number does not stand for every building here: -1
    /// spells "T-1". A card that names no kind gives null, which equals no actual ID.
    /// </summary>
    private static IEnumerable<Building> LivingOfKind(Values values) =>
        Buildings.Where(building => building.IsAlive && building.Config.ID == RewardKeys.KindNamedBy(values));
}
