namespace _Core.General.Managers;

/// <summary>Runs the three scripts that guide a new player, each until it has been seen through once.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public required BuildingConfig mergeTutorialBuilding { get; init; }

    /// <summary>This scene's home scripts have run to their end.</summary>
    public bool IsTutorialDone { get; private set; }

    /// <summary>The keys under which the progress holds the flags, each named as its property.</summary>
    public static string[] FlagKeys =>
        [nameof(IsFirstPlayTutorialDone), nameof(IsUpgradeTutorialDone), nameof(IsMergeTutorialDone)];

    public static bool IsFirstPlayTutorialDone
    {
        get => GetFlag(nameof(IsFirstPlayTutorialDone));
        set => SetFlag(nameof(IsFirstPlayTutorialDone), value);
    }

    public static bool IsUpgradeTutorialDone
    {
        get => GetFlag(nameof(IsUpgradeTutorialDone));
        set => SetFlag(nameof(IsUpgradeTutorialDone), value);
    }

    public static bool IsMergeTutorialDone
    {
        get => GetFlag(nameof(IsMergeTutorialDone));
        set => SetFlag(nameof(IsMergeTutorialDone), value);
    }

    private static bool IsInBattle => Scenes.Active.BuildIndex == ConfigManager.GameSceneIndex;

    public static void SkipTutorial() => IsFirstPlayTutorialDone = IsUpgradeTutorialDone = IsMergeTutorialDone = true;

    public static void ResetTutorial() => IsFirstPlayTutorialDone = IsUpgradeTutorialDone = IsMergeTutorialDone = false;

    public IEnumerator PlayTutorial()
    {
        yield return UpgradeTutorial();
        yield return MergeTutorial();
        IsTutorialDone = true;
    }

    public IEnumerator EmptySlotsWarning()
    {
        yield return Say("Your base is empty!");
        Narrator.HideSpeech();
    }

    protected override void OnStart() => StartRoutine(Open());

    // A script can begin in the very frame in which the player leaves, and its lock would outlive it.
    protected override void OnDestroy() => TWButton.LockAll(false);

    private static bool GetFlag(string key) => Platform.Preferences.GetInt(key).ToBool();

    private static void SetFlag(string key, bool value) => Platform.Preferences.SetInt(key, value.ToInt());

    private static FooterButton Tab(FooterController.Type type) =>
        HomeUIManager.Required.FooterController.FooterButtons[type];

    private static IEnumerator WaitForHome() =>
        CoroutineHelper.WaitUntil(() => Scenes.Active.BuildIndex == ConfigManager.HomeSceneIndex);

    /// <summary>Frees one footer tab and points down at it until it is tapped.</summary>
    private static IEnumerator AskToOpen(FooterController.Type tab)
    {
        TWButton button = Tab(tab).Button;
        float height = button.Entity.Rect.Size.Y;
        button.Lock(false);
        TWHand.SetRotation(180);
        yield return TWHand.AskToTap(button, new Vector3(height / -500, height / 100 - 0.5f, 0));
        TWHand.SetRotation(0);
        button.Lock(true);
    }

    private IEnumerator Open()
    {
        yield return FirstPlayTutorial();
        if (HomeUIManager.Instance is { } home)
            yield return home.NewFeaturePopup.WaitForDone;
        yield return PlayTutorial();
    }
}
