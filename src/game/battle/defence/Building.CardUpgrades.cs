namespace _Core.Game.Defence;

public sealed partial class Building
{
    // Kept as reward values, so that one with a live part is worked out again at each use.
    private readonly Dictionary<SpecialUpgrade, TWSessionRewardValue> _specialUpgrades = [];

    /// <summary>A card carries one as a value under the member's name.</summary>
    public enum SpecialUpgrade
    {
        ExtraTarget = 0,
        SpawnRate = 1,
        DoubleSpawnChance = 2,
        CDReduction = 3,
        ExtraProjectile = 4,
        IncreaseFireRate = 5,
        ModifyDuration = 6,
        ProjectileSize = 7,
        ExtraProjectileAngle = 8,

        // What a hit does to a unit's stats, as a fraction, and for how many seconds.
        U_ModifyDMG = 100,
        U_ModifyDMGDuration = 101,
        U_ModifySpeed = 102,
        U_ModifySpeedDuration = 103,
        U_ModifyDMGTaken = 104,
        U_ModifyDMGTakenDuration = 105,
        U_ModifyATKSpeed = 106,
        U_ModifyATKSpeedDuration = 107,
    }

    public int TargetCount => 1 + (int)SpecialValue(SpecialUpgrade.ExtraTarget);
    public int ProjectileCount => 1 + (int)SpecialValue(SpecialUpgrade.ExtraProjectile);
    public int ProjectileAngle => (int)SpecialValue(SpecialUpgrade.ExtraProjectileAngle);
    public float ProjectileSize => SpecialFactor(SpecialUpgrade.ProjectileSize);

    /// <summary>Whether gaining it again replaces the value instead of adding to it.</summary>
    public static bool IsSingleTimeSpecialUpgrade(SpecialUpgrade kind) => kind
        is SpecialUpgrade.ExtraProjectileAngle
        or SpecialUpgrade.U_ModifyDMGDuration or SpecialUpgrade.U_ModifySpeedDuration
        or SpecialUpgrade.U_ModifyDMGTakenDuration or SpecialUpgrade.U_ModifyATKSpeedDuration;

    public void GainSpecialUpgrade(TWSessionRewardSO.SessionRewardValueDictionary values)
    {
        foreach (SpecialUpgrade kind in EnumHelper.GetValues<SpecialUpgrade>())
        {
            if (!values.TryGetValue(kind.ToString(), out TWSessionRewardValue? gained))
                continue;
            bool addsUp = _specialUpgrades.ContainsKey(kind) && !IsSingleTimeSpecialUpgrade(kind);
            _specialUpgrades[kind] = addsUp ? _specialUpgrades[kind] + gained : gained;
        }
    }

    /// <summary>Puts this building's timed modifiers on a unit that it has hit.</summary>
    public void ApplyEffect(Unit target)
    {
        Apply(SpecialUpgrade.U_ModifyDMG, SpecialUpgrade.U_ModifyDMGDuration, nameof(Unit.Stats.Damage));
        Apply(SpecialUpgrade.U_ModifySpeed, SpecialUpgrade.U_ModifySpeedDuration, nameof(Unit.Stats.MovementSpeed));
        Apply(SpecialUpgrade.U_ModifyDMGTaken, SpecialUpgrade.U_ModifyDMGTakenDuration,
            nameof(Unit.Stats.DamageTakenModifier));
        Apply(SpecialUpgrade.U_ModifyATKSpeed, SpecialUpgrade.U_ModifyATKSpeedDuration, nameof(Unit.Stats.AttackSpeed));

        void Apply(SpecialUpgrade modifier, SpecialUpgrade duration, string statName)
        {
            if (_specialUpgrades.TryGetValue(modifier, out TWSessionRewardValue? value))
                target.ApplyStatModifier(this, statName, value, _specialUpgrades[duration]);
        }
    }

    private float SpecialValue(SpecialUpgrade kind) => _specialUpgrades.GetValueOrDefault(kind)?.Value ?? 0;

    private float SpecialFactor(SpecialUpgrade kind) => 1 + SpecialValue(kind) / 100;
}
