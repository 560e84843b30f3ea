namespace _Core.General.Building;

/// <summary>A building that the player owns. Lists tell them apart by identity: a merge changes one in place.</summary>
public sealed class BuildingData(BuildingConfig config, int tier)
{
    public int Tier { get; private set; } = tier;
    public BuildingConfig Config { get; } = config;

    public void SetTier(int tier) => Tier = tier;

    /// <summary>Whether the other is of the same kind and tier.</summary>
    public bool Equals(BuildingData? other) => Config is not null && other?.Config == Config && other.Tier == Tier;
}
