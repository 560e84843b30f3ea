namespace Gravewatch.Playtest;

/// <summary>What the player owns and is owed, read from this thread's stores and from nothing in the scene.</summary>
internal static class Holdings
{
    public static GameConfig Config { get; } = TestGame.Content.All<GameConfig>().Single();
    public static BuildingData TutorialGift => new(Config.MergeTutorialBuilding, 0);

    public static IEnumerable<BuildingData> Buildings() =>
        [.. Saved(SaveKeys.InventoryItems), .. Saved(SaveKeys.BuildingsCollected), .. Slots().OfType<BuildingData>()];

    /// <summary>Every coin that was ever earned: those in hand, those on their way and those spent.</summary>
    public static int Coins() => PrefsHandler.SoftCurrency + PrefsHandler.LastCollectedCurrency
        + Enumerable.Range(0, PrefsHandler.GetUpgradeLevel()).Sum(node => Config.UpgradeTree[node]!.Cost);

    /// <summary>All experience that was ever earned, including what has become player levels.</summary>
    public static int Experience() => PrefsHandler.Experience + PrefsHandler.CollectedExperience
        + Enumerable.Range(0, PrefsHandler.PlayerLevel).Sum(level => Config.ExperienceTree[level]!.RequiredExperience);

    public static string Sorted(IEnumerable<BuildingData> buildings) =>
        List(buildings.Select(TestGame.Describe).Order());

    /// <summary>One line that two states share only if they are the same to the player.</summary>
    public static string Describe() => string.Join(", ",
        $"level {PrefsHandler.CurrentLevel} of {PrefsHandler.ReachedLevel}",
        $"announced {PrefsHandler.LastCheckedFeatureLevel}",
        $"attempt {PrefsHandler.GetAttemptCount(PrefsHandler.CurrentLevel)}",
        $"coins {PrefsHandler.SoftCurrency} + {PrefsHandler.LastCollectedCurrency}",
        $"experience {PrefsHandler.PlayerLevel}/{PrefsHandler.Experience} + {PrefsHandler.CollectedExperience}",
        $"upgrades {PrefsHandler.GetUpgradeLevel()}",
        List(Enum.GetValues<UpgradeType>().Select(type => $"{type} {PrefsHandler.GetUpgrade(type)}")),
        $"base {List(Slots().Select(building => building is null ? null : TestGame.Describe(building)))}",
        $"inventory {List(Saved(SaveKeys.InventoryItems).Select(TestGame.Describe))}",
        Platform.Save.KeyExists(SaveKeys.BuildingsCollected)
            ? $"back with {List(Saved(SaveKeys.BuildingsCollected).Select(TestGame.Describe))}"
            : "nothing to take in");

    private static string List(IEnumerable<object?> entries) =>
        $"[{string.Join(' ', entries.Select(entry => entry ?? "-"))}]";

    private static List<BuildingData> Saved(string key) => Platform.Save.Load<List<BuildingData>>(key, []);

    private static IEnumerable<BuildingData?> Slots() =>
        Config.SlotsUnlockAt.Select((_, slot) => LoadoutSlot.LoadData(slot));
}
