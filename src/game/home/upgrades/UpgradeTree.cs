namespace _Core.Home.UpgradeSystem;

/// <summary>The nodes of the upgrade path, in buying order. Past its last row it goes on in even steps.</summary>
public sealed class UpgradeTree : Asset
{
    public required UpgradeData[] Upgrades { get; init; }

    /// <summary>The type of every row past the table, and what each adds to the cost.</summary>
    public required UpgradeData DefaultUpgrade { get; init; }

    /// <summary>The first row that can't be reached; negative for none.</summary>
    public int MaxLevel { get; init; } = -1;

    public UpgradeData? this[int index] =>
        index >= Upgrades.Length ? Upgrades[^1].Add(DefaultUpgrade, index - Upgrades.Length + 1)
        : IsMaxLevel(index) ? null
        : Upgrades[index];

    public bool IsMaxLevel(int index) => MaxLevel >= 0 && index >= MaxLevel;

    /// <summary>Whether the row after this one is affordable.</summary>
    public bool CanUpgrade(int index, int currency) =>
        !IsMaxLevel(index) && this[index + 1]?.CanUpgrade(currency) == true;

    public sealed class UpgradeData
    {
        public UpgradeType Type { get; init; }

        /// <summary>The step of that type's own table which the node shows.</summary>
        public int Index { get; init; }

        public int Cost { get; init; }

        public UpgradeData Add(UpgradeData other, int count) =>
            new() { Type = other.Type, Index = Index + count, Cost = Cost + count * other.Cost };

        public bool CanUpgrade(int currency) => currency >= Cost;
    }
}
