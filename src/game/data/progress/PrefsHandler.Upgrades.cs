namespace _Core.General.Helpers;

public static partial class PrefsHandler
{
    /// <summary>The index of the next node to buy on the upgrade path.</summary>
    public static int GetUpgradeLevel() => Get("UpgradeLevel");

    public static void SetUpgradeLevel(int level) => Set("UpgradeLevel", level);

    /// <summary>How many upgrades of a type have been bought.</summary>
    public static int GetUpgrade(UpgradeType type) => Get(type + "Upgrade");

    public static void SetUpgrade(UpgradeType type, int value) => Set(type + "Upgrade", value);

    /// <summary>
    /// Whether the count of a type is at the most that the store holds, so that a purchase would be lost.
    /// </summary>
    public static bool IsUpgradeFull(UpgradeType type) => GetUpgrade(type) >= MostUpgrades;

    public static void Upgrade(UpgradeType type) => SetUpgrade(type, Sum(GetUpgrade(type), 1));

    public static int GetBuildingUpgradeLevel(string id) => Get("BuildingUpgradeLevel_" + id);

    public static void SetBuildingUpgradeLevel(string id, int level) => Set("BuildingUpgradeLevel_" + id, level);

    public static void UpgradeBuilding(string id) => SetBuildingUpgradeLevel(id, Sum(GetBuildingUpgradeLevel(id), 1));

    public static void ResetBuildingUpgrade(string id) => SetBuildingUpgradeLevel(id, 0);

    public static void ResetUpgrades()
    {
        SetUpgradeLevel(0);
        foreach (UpgradeType type in EnumHelper.GetValues<UpgradeType>())
            SetUpgrade(type, 0);
        foreach (BuildingConfig building in ConfigManager.Required.BuildingList)
            ResetBuildingUpgrade(building.ID);
    }
}
