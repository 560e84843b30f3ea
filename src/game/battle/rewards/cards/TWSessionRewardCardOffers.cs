/*
 * Runs one offer from start to finish as a coroutine. OfferReward fills the cards, shows the panel
 * and waits for _offerSelected, which the handlers attached in OnAwake set when a card raises
 * OnSelected; then it hides the panel.
 */
namespace Tarnwick.TWSessionRewards.UI;

/// <summary>The panel that shows an offer's cards and waits for the pick. It hides by turning transparent.</summary>
public abstract class TWSessionRewardCardOffers<T> : Singleton<T> where T : TWSessionRewardCardOffers<T>
{
    private bool _offerSelected;

    public required CanvasGroup canvasGroup { get; init; }
    public required TWSessionRewardCard[] cards { get; init; }
    public bool OffersShown { get; set; }

    public IEnumerator OfferReward(IReadOnlyList<TWSessionRewardSO?> rewards, Action<TWSessionRewardCard>? onSetCard)
    {
        for (int i = 0; i < cards.Length; i++)
        {
            // Gives null past the end of the list, so spare cards are hidden. Rewards beyond the
            // last card are not shown.
            TWSessionRewardSO? reward = rewards.ElementAtOrDefault(i);
            cards[i].Entity.SetActive(reward is not null);
            if (reward is null)
                continue;
            cards[i].SetReward(reward);
            onSetCard?.Invoke(cards[i]);
        }

        Show(true);
        // Cleared before the wait, since the flag is still true from an earlier pick and would end
        // the wait at once.
        _offerSelected = false;
        yield return CoroutineHelper.WaitUntil(() => _offerSelected);
        Show(false);
    }

    public void Show(bool show)
    {
        // Transparency alone would leave the panel catching taps, so its input is switched along
        // with it.
        OffersShown = canvasGroup.Interactable = canvasGroup.BlocksRaycasts = show;
        canvasGroup.Alpha = show ? 1 : 0;
    }

    protected override void OnAwake()
    {
        foreach (TWSessionRewardCard card in cards)
            card.OnSelected += () => _offerSelected = true;
        Show(false);
    }
}

/// <summary>The offer panel with nothing added.</summary>
public sealed class TWSessionRewardCardOffers : TWSessionRewardCardOffers<TWSessionRewardCardOffers>;
