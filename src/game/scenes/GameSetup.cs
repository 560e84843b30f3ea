using Tarnwick.TWHelpers;

namespace _Core.Authoring;

/// <summary>All that a host needs to run the game: load the content, make a runtime with these options, boot.</summary>
public static class GameSetup
{
    /// <summary>Where a build puts the content.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <exception cref="ContentException">Some of the content is bad.</exception>
    public static ContentLibrary LoadContent(string folder) => ContentLibrary.Load(folder, new ContentSchema()
        .File<GameConfig>("game.json")
        .File<DifficultyData>("difficulty.json")
        .File<UpgradeTree>("upgrade_path.json")
        .Folder<BuildingConfig>("buildings")
        .Folder<TowerProjectileConfig>("projectiles")
        .Folder<UnitConfig>("units")
        .Folder<TWSessionRewardSO>("cards")
        .Folder<LevelData>("levels"));

    public static RuntimeOptions Options(ContentLibrary content) => new()
    {
        Scenes =
        [
            new Scene(ConfigManager.HomeSceneIndex, ConfigManager.HomeSceneName, HomeScene.Build),
            new Scene(ConfigManager.GameSceneIndex, ConfigManager.GameSceneName, BattleScene.Build),
        ],
        SaveSchema = new SaveSchema(
                new AssetKeyConverter<BuildingConfig>(content.All<BuildingConfig>(), kind => kind.ID))
            .List<BuildingData>(SaveKeys.InventoryItems, IsSound)
            .List<BuildingData>(SaveKeys.BuildingsCollected, IsSound)
            .Record<BuildingData>(SaveKeys.SlotPrefix + "*", IsSound)
            .DeclareKeys(),
    };

    /// <summary>Starts the game in this thread's runtime. The home scene is there after the next step.</summary>
    public static void Boot(ContentLibrary content)
    {
        Library.Open(content);
        ProjectConfig.Setup();
        ServiceViews.Spawn();
        Scenes.Load(ConfigManager.HomeSceneIndex);
    }

    private static bool IsSound(BuildingData building) => building.Tier >= 0;
}
