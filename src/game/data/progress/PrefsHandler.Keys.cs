namespace _Core.General.Helpers;

public static partial class PrefsHandler
{
    /// <summary>More levels than anyone plays, yet few enough that every sum of them fits.</summary>
    public const int MostLevels = 1_000_000;

    /// <summary>
    /// More player levels than a lifetime of battles earns (the last ones take tens of millions of experience), and few
    /// enough that the level, shown counting from 1, fits its badge.
    /// </summary>
    public const int MostPlayerLevels = 998;

    /// <summary>More purchases than the coins of a lifetime buy; the upgrade screen builds a row for each.</summary>
    public const int MostUpgrades = 10_000;

    /// <summary>Coins, experience and attempts stay far enough below the largest number that any two add up.</summary>
    public const int MostCounted = 1_000_000_000;

    /// <summary>
    /// What each key of the progress can hold. A stored value outside it is damage and is skipped as the file is
    /// read; one set outside it is stored as the nearest value inside.
    /// </summary>
    public static SaveSchema DeclareKeys(this SaveSchema schema)
    {
        foreach (string level in (string[])["ReachedLevel", "CurrentLevel", "LastCheckedFeatureLevel"])
            schema.Number(level, 0, MostLevels);
        schema.Number("PlayerLevel", 0, MostPlayerLevels);
        foreach (UpgradeType type in EnumHelper.GetValues<UpgradeType>())
            schema.Number(type + "Upgrade", 0, MostUpgrades);
        schema.Number("UpgradeLevel", 0, MostUpgrades).Number("BuildingUpgradeLevel_*", 0, MostUpgrades);

        string[] counted =
        [
            "SoftCurrency", "LastCollected", "CollectedSoftCurrency", "Experience", "CollectedExperience", "Attempt_*",
        ];
        foreach (string count in counted)
            schema.Number(count, 0, MostCounted);

        // Any number is a truth value: only 0 is false.
        foreach (string flag in (string[])["CardSeen_*", "BallCoin", .. TutorialManager.FlagKeys])
            schema.Number(flag, int.MinValue, int.MaxValue);
        return schema.Number("Version", 0, int.MaxValue).Text("LastDailyStage");
    }

    /// <summary>A sum that stops at the largest number instead of wrapping round to a negative one.</summary>
    private static int Sum(int value, int amount) => int.CreateSaturating((long)value + amount);
}
