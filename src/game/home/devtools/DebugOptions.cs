/*
 * Gives the developer panel its fields and buttons, mostly by passing values on to PrefsHandler
 * and the managers. Actions that change stored state under a running scene go through Load, which
 * applies them, loads a scene and applies them again on the way. Options that need a certain
 * screen or manager do nothing while it is absent.
 */
namespace _Core.Others;

/// <summary>What the developer panel offers: each property is a field there, and each method a button.</summary>
public sealed class DebugOptions
{
    private const string EraseQuestion = "Erase all progress? This can't be undone.";

    [AsksFirst(EraseQuestion, "Erase")]
    public void WipeData() => Load(ConfigManager.HomeSceneName, Wipe);

    /// <summary>
    /// The order counts: Wipe clears every preference, so SkipTutorial has to come after it to
    /// leave its mark there.
    /// </summary>
    [AsksFirst(EraseQuestion, "Erase")]
    public void WipeDataWithoutTutorial() => Load(ConfigManager.HomeSceneName, Wipe, TutorialManager.SkipTutorial);

    public void SkipTutorials() => Load(Scenes.Active.Name, TutorialManager.SkipTutorial);

    public void ReloadScene() => Load(Scenes.Active.Name);

    public int ReachedLevel
    {
        get => PrefsHandler.ReachedLevel;
        set => PrefsHandler.SetReachedLevel(value);
    }

    public int CurrentLevel
    {
        get => PrefsHandler.CurrentLevel;
        set
        {
            // Raises the reached level along with the current one, so that this setter never
            // leaves the current level ahead. With 3 reached, setting 5 makes both 5, while
            // setting 2 leaves 3 reached.
            ReachedLevel = int.Max(ReachedLevel, value);
            PrefsHandler.SetCurrentLevel(int.Max(value, 0));
        }
    }

    public void GainAllHex() => InventoryScreen.Instance?.InventoryArea.GetAllHex();

    public int SoftCurrency
    {
        get => PrefsHandler.SoftCurrency;
        set => PrefsHandler.SetSoftCurrency(value);
    }

    public void ResetUpgrades() => PrefsHandler.ResetUpgrades();

    public int HexHealth
    {
        get => PrefsHandler.GetUpgrade(UpgradeType.Health);
        set => SetUpgrade(UpgradeType.Health, value);
    }

    public int HexPower
    {
        get => PrefsHandler.GetUpgrade(UpgradeType.Power);
        set => SetUpgrade(UpgradeType.Power, value);
    }

    public int HexCooldown
    {
        get => PrefsHandler.GetUpgrade(UpgradeType.Cooldown);
        set => SetUpgrade(UpgradeType.Cooldown, value);
    }

    public SessionRewardHandler.KeyCode TargetCard { get; set; }

    /// <summary>
    /// Cards are looked up by the name of the enum value. Without a reward manager the count is 0.
    /// </summary>
    public int GainedAmount => TWSessionRewardManager.Instance?.CountOf(TargetCard.ToString()) ?? 0;

    public void GainCard() => TWSessionRewardManager.Instance?.GainSessionReward(TargetCard.ToString());

    public void Reroll() => GameManager.Instance?.ReRollOffers();

    private static void SetUpgrade(UpgradeType type, int bought) => PrefsHandler.SetUpgrade(type, int.Max(bought, 0));

    /// <summary>
    /// Progress lies in two places, numbers in the preferences and buildings in the save file, so
    /// both have to go.
    /// </summary>
    private static void Wipe()
    {
        Platform.Preferences.DeleteAll();
        Platform.Save.DeleteFile();
    }

    // Up to its very end the old scene can save, pause and lock, so the changes are made again once it has gone.
    private static void Load(string scene, params Action[] changes)
    {
        Change();
        Scenes.Load(scene, inBetween: Change);

        // Runs twice for each load, so every change passed in must bear repeating. With no
        // changes, as in ReloadScene, it still ends pauses and unlocks the buttons.
        void Change()
        {
            Array.ForEach(changes, change => change());
            GamePause.EndAll();
            TWButton.LockAll(false);
        }
    }
}
