/*
 * Connects the battle's reward catalogue to the effects of its cards. OnStart launches a routine
 * that waits for TWSessionRewardManager, then adds the handlers to the catalogue's OnRewardGain
 * entries and installs ResolveCount as a source of live card values. From then on the catalogue
 * calls the handlers, which either set the properties held here or change buildings.
 */
using static _Core.Game.Reward.SessionRewardHandler.KeyCode;

namespace _Core.Game.Reward;

/// <summary>Binds an effect to every reward key, and holds the effects that concern the whole battle.</summary>
public sealed partial class SessionRewardHandler : Singleton<SessionRewardHandler>
{
    private const string CountPrefix = "CountOf";

    public float XPMultiplier { get; set; } = 1;

    /// <summary>Multiplies the damage that enemies take near the middle of the field.</summary>
    public float DamageToNearMultiplier { get; set; } = 1;

    public float UnitDodgeChance { get; set; }

    /// <summary>A dying ally's blast, per point of its maximum health; 0 for none.</summary>
    public float UnitExplodeDamageMultiplier { get; set; }

    public bool BuildingsReflectsDamage { get; set; }

    public static string GetRewardText(TWSessionRewardSO reward) => "+ " + reward.DisplayName;

    /// <summary>
    /// Must run once per catalogue: the effects are added with +=, so a second call would apply
    /// each gain twice.
    /// </summary>
    public void ListenSessionRewards()
    {
        Bind(OnMoreEXPRewardGain, General_MoreEXP);
        Bind(OnMoreDMGToNearRewardGain, General_MoreDMGToNear);
        Bind(OnBuildingHealRewardGain, General_Building_Heal);
        Bind(OnBuildingHPRewardGain, General_Building_HP);
        Bind(OnBuildingReflectDMGRewardGain, General_Building_ReflectDMG);
        Bind(OnUnitExplodeRewardGain, General_Unit_ExplodeOnDie);
        Bind(OnUnitDodgeRewardGain, General_Unit_Dodge);
        Bind(OnBuildingRewardGain,
            Building_Pistol, Building_SoldierHQ, Building_Plasma, Building_Grenade,
            Building_Fire, Building_Rifle, Building_ArmoredSoldierHQ, Building_Missile);
        Bind(OnBuildingDurationRewardGain, Pistol_Duration, Grenade_Duration, Fire_Duration, Missile_Duration);
        Bind(OnBuildingPowerRewardGain,
            Pistol_Power, Plasma_Power, Grenade_Power, Fire_Power, Rifle_Power, Missile_Power);
        Bind(OnBuildingRangeRewardGain,
            Pistol_Range, Plasma_Range, Grenade_DamageRadius, Rifle_Range, Missile_DamageRadius);
        Bind(OnBuildingCDReductionRewardGain,
            Plasma_CooldownReduction, Grenade_CooldownReduction, Missile_CooldownReduction);
        Bind(OnBuildingFrequencyRewardGain, Plasma_Frequency, Rifle_Frequency);
        Bind(OnUnitHPRewardGain, SoldierHQ_UnitHP, ArmoredSoldierHQ_UnitHP);
        Bind(OnUnitFrequencyRewardGain, SoldierHQ_UnitFrequency, ArmoredSoldierHQ_UnitFrequency);
        // Grenade_Slow stands both here and in the next binding, and its two handlers run in the
        // order in which they are bound.
        Bind(OnSpecialRewardGain,
            Pistol_DoubleBullet, SoldierHQ_DoubleSpawn, Plasma_MoreTargets, Fire_BiggerRadius, Fire_ExtraProjectiles,
            Rifle_AutoFire, ArmoredSoldierHQ_DoubleSpawn, Missile_MoreTargets, Grenade_Slow);
        Bind(SetSlowProjectile, Grenade_Slow);
    }

    protected override void OnStart() => StartRoutine(ListenWhenReady());

    private static void Bind(TWSessionRewardManager.RewardGain effect, params ReadOnlySpan<KeyCode> keys)
    {
        // The += reads an entry before writing it, so the catalogue must already hold the key, if
        // only with null; otherwise the lookup throws. TWSessionRewardManager.OnAwake creates
        // these entries.
        foreach (KeyCode key in keys)
            TWSessionRewardManager.Required.OnRewardGain[key.ToString()] += effect;
    }

    /// <summary>
    /// Answers "CountOfPistol_Power" with the number of times the reward under Pistol_Power was
    /// gained. A name without the prefix, an unknown key or a missing catalogue gives 0, which
    /// leaves a card's value at its constant part.
    /// </summary>
    private static float ResolveCount(string name) => name.StartsWith(CountPrefix, StringComparison.Ordinal)
        ? TWSessionRewardManager.Instance?.CountOf(name.Replace(CountPrefix, "")) ?? 0
        : 0;

    private IEnumerator ListenWhenReady()
    {
        yield return CoroutineHelper.WaitUntil(() => TWSessionRewardManager.Instance is not null);
        ListenSessionRewards();

        // The resolver outlives the battle, and one copy of it is enough.
        TWSessionRewardValue.GetCustomValue -= ResolveCount;
        // The removal above finds a copy added by an earlier handler, because delegates to the
        // same static method are equal.
        TWSessionRewardValue.GetCustomValue += ResolveCount;
    }
}
