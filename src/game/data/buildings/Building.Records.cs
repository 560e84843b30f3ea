namespace _Core.Game.Defence;

public sealed partial class Building
{
    /// <summary>The names are also what analytics is told.</summary>
    public enum Type
    {
        Tower = 0,
        Deployer = 1,
    }

    /// <summary>A tower hurts enemies or heals allies.</summary>
    public enum TargetUnit
    {
        Enemy = 0,
        Ally = 1,
    }

    public enum TowerActionStyle
    {
        Laser = 0,
        Projectile = 1,
        Throwable = 2,
    }

    public abstract record Stats
    {
        public float Health { get; internal set; }

        /// <summary>Seconds between two actions.</summary>
        public float Frequency { get; internal set; }

        /// <summary>Seconds of the active window, from its first action.</summary>
        public float Duration { get; internal set; }

        /// <summary>Seconds of the pause after the window.</summary>
        public float Cooldown { get; internal set; }
    }

    public sealed record TowerStats : Stats
    {
        /// <summary>Damage or healing per action on one unit.</summary>
        public float Power { get; internal set; }

        public float Range { get; internal set; }

        /// <summary>The reach of a shot that explodes.</summary>
        public float Radius { get; internal set; }
    }

    /// <summary>The two values multiply the released units' own stats.</summary>
    public sealed record DeployerStats : Stats
    {
        public float UnitPower { get; internal set; } = 1;
        public float UnitHealth { get; internal set; } = 1;
    }

    /// <summary>One step of a level or tier table.</summary>
    public abstract class UpgradeStep
    {
        public bool OverrideStatMultiplier { get; init; }
        public float StatMultiplier { get; init; }

        internal static float Sum(IEnumerable<UpgradeStep> steps, float usualStep) => steps.Aggregate(
            1f, (factor, step) => factor + (step.OverrideStatMultiplier ? step.StatMultiplier : usualStep));
    }

    /// <summary>What each in-battle level adds to the stat factor. There are as many levels as rows.</summary>
    public sealed class InGameUpgrades
    {
        public float StatMultiplier { get; init; }
        public List<Upgrade> Upgrades { get; init; } = [];

        public float GetStatMultiplier(int level) => UpgradeStep.Sum(Upgrades.Take(level - 1), StatMultiplier);

        public sealed class Upgrade : UpgradeStep;
    }

    /// <summary>What each tier above 0 adds to the stat factor.</summary>
    public sealed class TierUpgrades
    {
        public float StatMultiplier { get; init; }
        public List<Upgrade> Upgrades { get; init; } = [];

        public float GetStatMultiplier(int tier) => UpgradeStep.Sum(Upgrades.Take(tier), StatMultiplier);

        public sealed class Upgrade : UpgradeStep
        {
            public List<TWSessionRewardSO> SpecialUpgrades { get; init; } = [];
        }
    }
}
