/*
 * Fills a card from a reward and carries out the tap on it. Select does nothing until a reward is
 * set; then it gains the reward through the catalogue, gives haptic and sound feedback, reports to
 * analytics and raises OnSelected, which ends the wait in TWSessionRewardCardOffers.
 */
namespace Tarnwick.TWSessionRewards.UI;

/// <summary>A card that shows a reward, and gains it when tapped.</summary>
public class TWSessionRewardCard : Component
{
    /// <summary>Raised after the reward has been gained.</summary>
    public event Action? OnSelected;

    public required Image icon { get; init; }
    public required Label title { get; init; }
    public required Label details { get; init; }
    public bool haveCost { get; init; }
    public Label? cost { get; init; }
    public required TWButton button { get; init; }
    public TWSessionRewardSO? Reward { get; set; }

    public virtual void SetReward(TWSessionRewardSO reward)
    {
        Reward = reward;
        icon.Sprite = reward.Image;
        icon.SetNativeSize();
        title.Text = reward.DisplayName;
        // The text is written out now, so live values show the counts as they stand before this
        // card is gained.
        details.Text = reward.Details();
        // A cost of 0 or below reads "Free"; a card without a cost label skips this.
        cost?.Text = reward.Cost <= 0 ? "Free" : reward.Cost.ToString();
    }

    public virtual void Select()
    {
        // The order matters: PayCost runs only if there is a reward and CanAfford has agreed.
        if (Reward is not { } reward || !CanAfford() || !PayCost())
            return;
        TWSessionRewardManager.Required.GainSessionReward(reward);

        Platform.Haptics.Pulse(0.45f, 0.25f);
        if (reward.SelectSFX is not null)
            Platform.Sound.Play(reward.SelectSFX, SoundTrack.UI, reward.SelectSFXVolume, reward.SelectSFXID);
        int level = PrefsHandler.CurrentLevel;
        Platform.Analytics.Send(new PowerUpUsed(
            level.ToString(), AnalyticsManager.MissionType, PrefsHandler.GetAttemptCount(level), reward.Name));
        OnSelect();
    }

    public virtual bool CanAfford() => true;

    public virtual bool PayCost() => true;

    /// <summary>Reports the card as selected without gaining anything.</summary>
    public void OnSelect() => OnSelected?.Invoke();

    protected override void OnCreate() => button.Clicked += Select;
}
