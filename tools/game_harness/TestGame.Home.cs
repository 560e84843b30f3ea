namespace Gravewatch.Harness;

// What a player sees and does on the home screens. Every action goes through the pointer.
public sealed partial class TestGame
{
    public HomeUIManager Home => HomeUIManager.Required;
    public FooterButton HomeTab => Home.FooterController.FooterButtons[FooterController.Type.Home];
    public FooterButton BaseTab => Home.FooterController.FooterButtons[FooterController.Type.Base];
    public FooterButton UpgradeTab => Home.FooterController.FooterButtons[FooterController.Type.Upgrade];

    /// <summary>Taps a footer tab, and gives its screen a moment to open.</summary>
    public void Open(FooterButton tab)
    {
        Tap(tab);
        Wait(0.5f);
    }

    /// <summary>Taps Play, and waits for the battle.</summary>
    public void StartBattle()
    {
        Tap(Home.PlayButton);
        WaitUntil(() => IsInBattle, timeout: 1);
    }

    /// <summary>Taps the buy button of the next node on the open upgrade path, and lets the path move on.</summary>
    public void BuyNextUpgrade()
    {
        Tap(UpgradeManager.Required.GetLatestUpgradeNode()!.TooltipButton);
        Wait(0.5f);
    }

    /// <summary>Taps away each announcement of something new, and returns what they named.</summary>
    public List<string> DismissNewFeatures()
    {
        List<string> announced = [];
        while (Home.NewFeaturePopup.IsShown)
        {
            announced.Add(Home.NewFeaturePopup.featureTitle.Text);
            Wait(0.7f);
            Tap(new Vector2(20, Screen.Current.Size.Y / 2));
            if (Home.NewFeaturePopup.IsShown)
                throw new InvalidOperationException($"The announcement of {announced[^1]} does not close.");
            Wait(0.7f);
        }

        return announced;
    }
}
