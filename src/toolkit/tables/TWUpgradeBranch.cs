namespace Tarnwick.TWUpgrade;

/// <summary>The cost and value of each level of an upgrade: a table, then a straight line without end.</summary>
public sealed class TWUpgradeBranch : Asset
{
    /// <summary>Row i is level i. There must be at least one.</summary>
    public required UpgradeData[] Upgrades { get; init; }

    /// <summary>What each level past the table adds.</summary>
    public required UpgradeData DefaultUpgrade { get; init; }

    /// <summary>The first level that can't be reached; negative for none.</summary>
    public int MaxLevel { get; init; } = -1;

    /// <summary>The row of a level; none for a level that is in the table but can't be reached.</summary>
    public UpgradeData? this[int index] => index >= Upgrades.Length
        ? Upgrades[^1].Add(DefaultUpgrade, index - Upgrades.Length + 1)
        : IsMaxLevel(index) ? null : Upgrades[index];

    public bool IsMaxLevel(int index) => MaxLevel >= 0 && index >= MaxLevel;

    /// <summary>Whether the level after <paramref name="index"/> can be bought.</summary>
    public bool CanUpgrade(int index, int currency) =>
        !IsMaxLevel(index) && this[index + 1] is { } next && next.CanUpgrade(currency);

    /// <summary>One level's row.</summary>
    public sealed class UpgradeData
    {
        public int Cost { get; init; }
        public float Value { get; init; }

        public UpgradeData Add(UpgradeData other, int count) =>
            new() { Cost = Cost + count * other.Cost, Value = Value + other.Value * count };

        public bool CanUpgrade(int currency) => currency >= Cost;
    }
}
