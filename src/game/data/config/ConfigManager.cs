using System.Globalization;

namespace _Core.General.Managers;

/// <summary>Holds the authored configuration for the whole run, and answers both scenes' questions about it.</summary>
public sealed class ConfigManager(GameConfig config) : Singleton<ConfigManager>
{
    public static int HomeSceneIndex = 1;
    public static int GameSceneIndex = 2;

    public const string HomeSceneName = "Home";
    public const string GameSceneName = "Game";

    private const float EasedFirstLevel = 0.2f;
    private const float PullOfReachedLevel = 2f / 3;
    private const float CooldownHalvedAt = 0.85f;

    public Sprite ExperienceSprite { get; private set; } = config.ExperienceSprite;
    public DifficultyData DifficultyData { get; private set; } = config.DifficultyData;
    public int SoftCurrencyPerWave { get; private set; } = config.SoftCurrencyPerWave;
    public int TowerCurrencyPerWave { get; private set; } = config.TowerCurrencyPerWave;
    public LevelData[] Levels { get; private set; } = config.Levels;
    public UpgradeBranchDictionary upgradeBranches { get; private set; } = config.UpgradeBranches;
    public List<BuildingConfig> BuildingList { get; private set; } = config.BuildingList;
    public Color DefaultDamageColor { get; private set; } = config.DefaultDamageColor;
    public Color CriticalDamageColor { get; private set; } = config.CriticalDamageColor;
    public Color HealColor { get; private set; } = config.HealColor;
    public Color MissDamageColor { get; private set; } = config.MissDamageColor;
    public Vector2 DamageTakenIndicatorMinMaxSize { get; private set; } = config.DamageTakenIndicatorMinMaxSize;
    public Vector2 HealIndicatorMinMaxSize { get; private set; } = config.HealIndicatorMinMaxSize;
    public int MissDamageIndicatorSize { get; private set; } = config.MissDamageIndicatorSize;
    public Curve ThrowCurve { get; private set; } = config.ThrowCurve;

    /// <summary>The longest first movement, in screen units, that picks an item up instead of scrolling.</summary>
    public float DragThreshold { get; private set; } = config.DragThreshold;

    /// <summary>Real seconds of holding after which any movement picks an item up.</summary>
    public float DragBeginTime { get; private set; } = config.DragBeginTime;

    public bool ReadyToShowAds => PrefsHandler.CurrentLevel > 0;

    protected override bool DontDestroy => true;

    public static LevelData GetCurrentLevel() => GetLevel(PrefsHandler.CurrentLevel);

    public static LevelData GetLevel(int index) => Required.Levels[index % Required.Levels.Length];

    /// <summary>Opens the next level after a victory, unless an earlier one was replayed.</summary>
    public static void NextLevel()
    {
        if (PrefsHandler.CurrentLevel == PrefsHandler.ReachedLevel)
            PrefsHandler.NextLevel();
    }

    public static TWUpgradeBranch GetUpgradeBranch(UpgradeType type) => Required.upgradeBranches[type];

    public static Sprite GetUpgradeIcon(UpgradeType type) => UpgradeManager.Required.upgradeIcons[type];

    /// <summary>The factor that a stat is multiplied by after a number of purchases.</summary>
    public static float GetUpgradeValue(UpgradeType type, int index)
    {
        float value = GetUpgradeBranch(type)[index]!.Value;
        return type == UpgradeType.Cooldown ? 1 / (value / CooldownHalvedAt + 1) : value;
    }

    public static float GetLatestUpgradeValue(UpgradeType type) => GetUpgradeValue(type, PrefsHandler.GetUpgrade(type));

    public static string GetUpgradeTextValue(UpgradeType type, float value) => type switch
    {
        UpgradeType.Health or UpgradeType.Power => $"{(int)MathF.Round(value * 100)}%",
        UpgradeType.Cooldown => $"-{(int)MathF.Round((1 - value) * 100)}%",
        _ => value.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>What stands lower on the screen is drawn in front.</summary>
    public static int GetSortingOrder(float y) => (int)(y * -1000);

    public float GetHealthMultiplier() => Blend(
        DifficultyData.GetHealthMultiplier(PrefsHandler.CurrentLevel),
        DifficultyData.GetHealthMultiplier(PrefsHandler.ReachedLevel));

    public float GetDamageMultiplier() => Blend(
        DifficultyData.GetDamageMultiplier(PrefsHandler.CurrentLevel),
        DifficultyData.GetDamageMultiplier(PrefsHandler.ReachedLevel));

    public BuildingConfig? GetBuildingById(string id) => BuildingList.Find(building => building.ID == id);

    /// <summary>A replayed level catches up with the player. The first is to be lost once, and easy after.</summary>
    private static float Blend(float atCurrentLevel, float atReachedLevel)
    {
        float easing = PrefsHandler.CurrentLevel == 0 && TutorialManager.IsUpgradeTutorialDone ? EasedFirstLevel : 1;
        return easing * (atCurrentLevel + (atReachedLevel - atCurrentLevel) * PullOfReachedLevel);
    }

    public sealed class UpgradeBranchDictionary : SerializedDictionary<UpgradeType, TWUpgradeBranch>;

    public sealed class LevelSlotDictionary : SerializedDictionary<int, int>;
}
