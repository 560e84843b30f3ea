/*
 * Pauses the battle and offers a choice between a video, which leads to a revival, and quitting,
 * which ends the battle as a loss. Both ways out go through Close, which hides the panel and ends
 * the pause that ShowRevivePanel began under this same component.
 */
namespace _Core.Game.UI;

/// <summary>The panel that offers one more try for watching a video.</summary>
public sealed class ReviveController : Component, IFrameStep
{
    public required Entity revivePanel { get; init; }
    public required TWButton rewardedVideoButton { get; init; }
    public required AuthoredTween revivePanelAnimation { get; init; }
    public required TWButton quitButton { get; init; }

    public void ShowRevivePanel()
    {
        Entity.SetActive(true);
        revivePanel.SetActive(true);
        revivePanelAnimation.Restart();
        GamePause.Begin(this);
    }

    public void Revive()
    {
        Close();
        GameManager.Required.Revive();
    }

    public void QuitButtonClicked()
    {
        GameManager.Required.EndGame(isWin: false, abandoned: false);
        Close();
    }

    /// <summary>
    /// Readiness can change while the panel is open, so the button follows it each frame.
    /// </summary>
    public void OnFrame() => rewardedVideoButton.interactable = Platform.Videos.IsReady;

    protected override void OnEnable()
    {
        quitButton.Clicked += QuitButtonClicked;
        rewardedVideoButton.Clicked += ShowVideo;
    }

    protected override void OnDisable()
    {
        quitButton.RemoveAllListeners();
        rewardedVideoButton.RemoveAllListeners();
    }

    private void ShowVideo()
    {
        // Asked again at the click, because the button only shows the state of the last frame.
        if (Platform.Videos.IsReady)
            Platform.Videos.Show("Revive", Revive);
    }

    private void Close()
    {
        Entity.SetActive(false);
        GamePause.End(this);
    }
}
