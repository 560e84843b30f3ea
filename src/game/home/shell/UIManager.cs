namespace _Core.Home.General;

/// <summary>The home screen's shell: it holds the main widgets, starts a battle and pays out the last one.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const string ButtonCategory = "Buttons";
    public const string ControllersCategory = "Controllers";
    public const string ExperienceCategory = "Experience";

    public required TWButton PlayButton { get; init; }
    public required Entity HardRibbon { get; init; }
    public required TWButton SettingsButton { get; init; }
    public required FooterController FooterController { get; init; }
    public required SettingsController SettingsController { get; init; }
    public required NavigationController NavigationController { get; init; }
    public required NewFeaturePopup NewFeaturePopup { get; init; }
    public required ExperienceController ExperienceController { get; init; }
    public required LevelSelector LevelSelector { get; init; }

    /// <summary>The found buildings are in, so the inventory's widgets will not be rebuilt again.</summary>
    public bool HasStartedUp { get; private set; }

    protected override void OnStart() => StartRoutine(StartUp());

    // Whatever has not landed when the scene ends is credited now: the next battle would overwrite it.
    protected override void OnDestroy()
    {
        CreditCoins(PrefsHandler.LastCollectedCurrency);
        CreditExperience(PrefsHandler.CollectedExperience);
        TakeInFoundBuildings();
    }

    private IEnumerator StartUp()
    {
        ObjectPooler.Required.Initialize();
        SettingsButton.Clicked += SettingsController.ShowSettings;
        PlayButton.Clicked += Play;
        yield return LevelSelector.Initialize();

        // What has not landed is paid now. Only what a full counter has no room for is left owed.
        StartRoutine(CoroutineHelper.After(GainSoftCurrency(PrefsHandler.LastCollectedCurrency), () =>
        {
            CreditCoins(PrefsHandler.LastCollectedCurrency);
            FooterController.CheckUpgradeNotification();
        }));
        StartRoutine(CoroutineHelper.After(
            GainExperience(PrefsHandler.CollectedExperience),
            () => CreditExperience(PrefsHandler.CollectedExperience)));
        if (TakeInFoundBuildings() is { } found)
        {
            foreach (BuildingData building in found)
                StartRoutine(GainBuilding(1, building));
            InventoryScreen.Required.InventoryArea.LoadItems();
        }

        FooterController.CheckUpgradeNotification();
        HasStartedUp = true;
    }

    private void Play()
    {
        if (InventoryScreen.Required.LoadoutArea.IsAllSlotsEmpty())
        {
            StartRoutine(TutorialManager.Required.EmptySlotsWarning());
            return;
        }

        // A strip that is still gliding must not select the next card, which may be locked, in the rest of the frame.
        LevelSelector.Enabled = false;
        Scenes.Load(ConfigManager.GameSceneName);
    }
}
