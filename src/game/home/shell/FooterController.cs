/*
 * Sets up the footer's tabs and keeps one home screen open at a time. OnStart locks or wires each
 * tab and then clicks Home, and from there each click goes through Select, which switches the
 * screens, rebuilds the row and refreshes the Upgrade dot.
 */
namespace _Core.Home.General;

/// <summary>The row of tabs that switches between the home screens.</summary>
public sealed class FooterController : Component
{
    /// <summary>The names are the tabs' captions.</summary>
    public enum Type
    {
        Shop = 2,
        Base = 3,
        Home = 0,
        Event = 4,
        Upgrade = 1,
    }

    public required FooterButtonDictionary FooterButtons { get; init; }

    public void CheckFooterLocked(FooterButton button)
    {
        // With UnlocksAt at 5, a reached level of 4 locks the tab and 5 opens it. Lock also
        // deselects the tab, so calling this on the current one hides its screen.
        if (button.UnlocksAt != FooterButton.NoLevelLock)
            button.Lock(PrefsHandler.ReachedLevel < button.UnlocksAt);
    }

    /// <summary>Shows the Upgrade tab's dot while the next node is affordable.</summary>
    public void CheckUpgradeNotification()
    {
        // With no next upgrade the cost is null, the comparison is false and the dot goes out.
        if (UpgradeManager.Instance is { } upgrades)
            FooterButtons[Type.Upgrade].Notify(PrefsHandler.SoftCurrency >= upgrades.NextUpgrade?.Cost);
    }

    public void CheckButtonsNotification() => CheckUpgradeNotification();

    public void RearrangeFooterButtons() => Layout.Rebuild(Transform);

    protected override void OnStart()
    {
        foreach ((Type type, FooterButton tab) in FooterButtons)
        {
            if (type is Type.Shop or Type.Event)
            {
                // These two stay locked and get no click handler, whatever their UnlocksAt says.
                tab.Lock(true);
                continue;
            }

            tab.ButtonText.Text = type.ToString();
            tab.Button.Clicked += () => Select(tab);
            CheckFooterLocked(tab);
        }

        // This relies on the handlers and locks set in the loop above, so it has to come after it.
        FooterButtons[Type.Home].Button.Click();
        RearrangeFooterButtons();
    }

    private void Select(FooterButton clicked)
    {
        // Returning before the loop keeps the current screen open when a locked tab is clicked.
        if (clicked.IsLocked)
            return;
        foreach (FooterButton tab in FooterButtons.Values)
            tab.SetActive(tab == clicked);
        HapticConfig.Required.ButtonHaptic();
        RearrangeFooterButtons();
        CheckUpgradeNotification();

        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(sounds.ButtonSound, SoundTrack.UI, SoundConfig.CueVolume, sounds.ButtonSoundID);
    }

    public sealed class FooterButtonDictionary : SerializedDictionary<Type, FooterButton>;
}
