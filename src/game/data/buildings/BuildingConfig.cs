namespace _Core.General.Building;

using Building = Game.Defence.Building;

/// <summary>The authored definition of one kind of building.</summary>
public sealed class BuildingConfig : Asset
{
    /// <summary>"T" for a tower or "D" for a deployer, and a number. Saves and cards name the kind by it.</summary>
    public required string ID { get; init; }

    /// <summary>The reached level at which the kind is granted and can be found.</summary>
    public int UnlocksAt { get; init; }

    public required string DisplayName { get; init; }
    public string Description { get; init; } = "";
    public required Sprite Sprite { get; init; }
    public string Icon { get; init; } = "";
    public Building.Type Type { get; init; }
    public Building.TargetUnit Target { get; init; }
    public Building.TowerActionStyle TowerActionStyle { get; init; }
    public LaserEffect.Type LaserType { get; init; }

    /// <summary>A tower that shoots or throws starts with the entry "Default".</summary>
    public ProjectileDictionary ProjectileConfig { get; init; } = [];

    /// <summary>Where beams and shots leave the tower, in world units from its position.</summary>
    public Vector2 TowerEffectOffset { get; init; }

    public Building.TowerStats towerStats { private get; init; } = new();

    /// <summary>What a deployer releases.</summary>
    public UnitConfig? Unit { get; init; }

    public Building.DeployerStats deployerStats { private get; init; } = new();
    public Building.InGameUpgrades InGameUpgrades { get; init; } = new();
    public Building.TierUpgrades TierUpgrades { get; init; } = new();

    public bool IsTower => Type == Building.Type.Tower;
    public bool IsDeployer => Type == Building.Type.Deployer;

    public bool IsProjectile =>
        IsTower && TowerActionStyle is Building.TowerActionStyle.Projectile or Building.TowerActionStyle.Throwable;

    /// <summary>A fresh copy of the base stats, with the player's global upgrades applied.</summary>
    public Building.Stats? GetStats()
    {
        Building.Stats? stats = IsTower ? towerStats with { } : IsDeployer ? deployerStats with { } : null;
        ApplyGeneralUpgrades(stats);
        return stats;
    }

    public void GetUpgradedValuesForTower(int level, out float power) => power = towerStats.Power;

    public void GetUpgradedValuesForDeployer(int level, out float unitPower, out float unitHealth) =>
        (unitPower, unitHealth) = (deployerStats.UnitPower, deployerStats.UnitHealth);

    private static void ApplyGeneralUpgrades(Building.Stats? stats)
    {
        if (stats is null)
            return;
        stats.Cooldown *= ConfigManager.GetLatestUpgradeValue(UpgradeType.Cooldown);
        stats.Health *= ConfigManager.GetLatestUpgradeValue(UpgradeType.Health);

        float power = ConfigManager.GetLatestUpgradeValue(UpgradeType.Power);
        if (stats is Building.TowerStats tower)
            tower.Power *= power;
        if (stats is Building.DeployerStats deployer)
        {
            deployer.UnitPower *= power;
            deployer.UnitHealth *= power;
        }
    }

    public sealed class ProjectileDictionary : SerializedDictionary<string, TowerProjectileConfig>;
}
