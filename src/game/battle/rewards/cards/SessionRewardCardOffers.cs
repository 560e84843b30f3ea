/*
 * Adds a video button to the offer panel: AfterFrame keeps it tappable only while a video is
 * ready, and a tap shows the video, handing over GameManager's ReRollOffers.
 */
namespace _Core.Game.Reward.UI;

/// <summary>The game's offer panel, whose cards can be drawn again for watching a video.</summary>
public sealed class SessionRewardCardOffers : TWSessionRewardCardOffers<SessionRewardCardOffers>, IAfterFrameStep
{
    public required TWButton rewardedVideoButton { get; init; }

    public void AfterFrame() => rewardedVideoButton.interactable = Platform.Videos.IsReady;

    protected override void OnAwake()
    {
        base.OnAwake();
        rewardedVideoButton.Entity.SetActive(ConfigManager.Required.ReadyToShowAds);
        rewardedVideoButton.Clicked += ShowVideo;
    }

    protected override void OnDisable() => rewardedVideoButton.RemoveAllListeners();

    private static void ShowVideo()
    {
        // Asked again at the tap, because the button's state is only refreshed in AfterFrame.
        if (Platform.Videos.IsReady)
            Platform.Videos.Show("ReRollOffers", GameManager.Required.ReRollOffers);
    }
}
