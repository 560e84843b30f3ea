namespace _Core.General.Data;

/// <summary>The one asset that ties the game's data together. The scenes hand its parts to their managers.</summary>
public sealed class GameConfig : Asset
{
    public required Sprite ExperienceSprite { get; init; }
    public required DifficultyData DifficultyData { get; init; }
    public int SoftCurrencyPerWave { get; init; } = 10;
    public int TowerCurrencyPerWave { get; init; } = 5;
    public required LevelData[] Levels { get; init; }
    public ConfigManager.UpgradeBranchDictionary UpgradeBranches { get; init; } = [];
    public required List<BuildingConfig> BuildingList { get; init; }
    public Color DefaultDamageColor { get; init; }
    public Color CriticalDamageColor { get; init; }
    public Color HealColor { get; init; }
    public Color MissDamageColor { get; init; }
    public Vector2 DamageTakenIndicatorMinMaxSize { get; init; } = new(28, 38);
    public Vector2 HealIndicatorMinMaxSize { get; init; } = new(28, 38);
    public int MissDamageIndicatorSize { get; init; } = 28;
    public required Curve ThrowCurve { get; init; }
    public float DragThreshold { get; init; }
    public float DragBeginTime { get; init; } = 0.075f;

    /// <summary>The experience that in-battle levels 1, 2, 3 and so on ask for.</summary>
    public required List<int> BattleExperienceLevels { get; init; }

    /// <summary>What every in-battle level past that list asks for.</summary>
    public required int BattleMaxLevelExperience { get; init; }

    public required UpgradeTree UpgradeTree { get; init; }
    public required TWExperienceBranch ExperienceTree { get; init; }
    public required BuildingConfig MergeTutorialBuilding { get; init; }

    /// <summary>The reached level at which each loadout slot opens.</summary>
    public required int[] SlotsUnlockAt { get; init; }

    public required int BaseTabUnlocksAt { get; init; }
}
