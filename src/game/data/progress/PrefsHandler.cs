namespace _Core.General.Helpers;

/// <summary>
/// The player's progress in the preference store. It holds nothing itself. The properties store what they are
/// given, within the bounds of its key; the Set methods turn a negative value into 0.
/// </summary>
public static partial class PrefsHandler
{
    public static int ReachedLevel
    {
        get => Get("ReachedLevel");
        set => Set("ReachedLevel", value);
    }

    public static int CurrentLevel
    {
        get => Get("CurrentLevel");
        set => Set("CurrentLevel", value);
    }

    /// <summary>The reached level whose new features were last announced.</summary>
    public static int LastCheckedFeatureLevel
    {
        get => Get("LastCheckedFeatureLevel");
        set => Set("LastCheckedFeatureLevel", value);
    }

    public static int Version
    {
        get => Get("Version");
        set => Set("Version", value);
    }

    public static bool BallCoin
    {
        get => Get("BallCoin").ToBool();
        set => Set("BallCoin", value.ToInt());
    }

    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public static string? LastDailyStage
    {
        get => Platform.Preferences.GetString("LastDailyStage");
        set => Platform.Preferences.SetString("LastDailyStage", value);
    }

    public static void SetReachedLevel(int level) => ReachedLevel = int.Max(level, 0);

    public static void NextLevel() => SetReachedLevel(Sum(ReachedLevel, 1));

    /// <summary>Leaves the level to the bounds of its key, which store a negative one as 0.</summary>
    public static void SetCurrentLevel(int level) => CurrentLevel = level;

    public static int GetAttemptCount(int level) => Get("Attempt_" + level);

    public static void SetAttemptCount(int level, int count) => Set("Attempt_" + level, count);

    public static bool IsCardSeen(string id) => Get("CardSeen_" + id).ToBool();

    public static void SetCardSeen(string id, bool seen) => Set("CardSeen_" + id, seen.ToInt());

    /// <summary>Needs the reward catalogue, and so the battle scene.</summary>
    public static void SetAllCardsSeen(bool seen)
    {
        foreach (string key in TWSessionRewardManager.Required.SessionRewards.Keys)
            SetCardSeen(key, seen);
    }

    public static void SetLastDailyStage(string? setTime)
    {
        if (setTime is not null)
            LastDailyStage = setTime;
    }

    public static bool CheckLastDailyKey() => Platform.Preferences.HasKey("LastDailyStage");

    public static void DeleteLastDailyStage() => Platform.Preferences.DeleteKey("LastDailyStage");

    public static void ResetDaily() => DeleteLastDailyStage();

    /// <summary>Takes back levels, coins and upgrades and reloads the scene. Experience and buildings stay.</summary>
    public static void ResetData(bool resetTutorial)
    {
        ReachedLevel = 0;
        CurrentLevel = 0;
        SoftCurrency = 0;
        ResetUpgrades();
        if (Scenes.Active.Name == ConfigManager.GameSceneName)
            SetAllCardsSeen(false);
        if (resetTutorial)
            TutorialManager.ResetTutorial();
        Scenes.Load(Scenes.Active.Name);
    }

    private static int Get(string key) => Platform.Preferences.GetInt(key);

    private static void Set(string key, int value) => Platform.Preferences.SetInt(key, value);
}
