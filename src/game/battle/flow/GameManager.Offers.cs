namespace _Core.Game.General;

public sealed partial class GameManager
{
    private const int CardsPerOffer = 3;
    private const float BuildingCardChance = 0.5f;

    private Routine? _rewardRoutine;
    private TWSessionRewardSO?[]? _nextOffers;

    /// <summary>Pauses the battle on an offer of cards until the player has picked one.</summary>
    public IEnumerator OfferReward()
    {
        TWSessionRewardSO?[] offer = DrawOffer();
        LogOffer(offer);

        // A preselected offer in which nothing qualified gives way to the draw, and an offer without a single card
        // is skipped: a panel with nothing to pick would hold the battle still for good.
        if (_nextOffers is not null && HoldsACard(_nextOffers))
            offer = _nextOffers;
        _nextOffers = null;
        if (!HoldsACard(offer))
            yield break;

        SessionRewardCardOffers panel = SessionRewardCardOffers.Required;
        GamePause.Begin(panel);
        LogOffer(offer);
        yield return panel.OfferReward(offer, onSetCard: null);
        GamePause.End(panel);
    }

    /// <summary>Refills the cards on show. The routine that opened them ends with the same pick.</summary>
    public void ReRollOffers()
    {
        _rewardRoutine?.Stop();
        _rewardRoutine = StartRoutine(OfferReward());
    }

    public void SetNextOffersBuildingOnly() =>
        _nextOffers = TWSessionRewardManager.Required.PickRewards(CardsPerOffer, SessionRewardBuildingFilter);

    /// <summary>Accepts a card only when something that it would act on is standing.</summary>
    public bool SessionRewardDefaultFilter(TWSessionRewardSO offer)
    {
        bool heals = TWSessionRewardManager.Required.GetKey(offer)
            == nameof(SessionRewardHandler.KeyCode.General_Building_Heal);
        return (!heals || AnyStanding(offer, static (building, _) => !building.IsMaxHealth))
            && Has(offer, RewardKeys.NeedsTower, static (building, card) => building.IsTowerNamedBy(card.Values))
            && Has(offer, "NeedsTowerDPS",
                static (building, _) => building is { IsTower: true, Config.Target: Building.TargetUnit.Enemy })
            && Has(offer, "NeedsTowerHeal",
                static (building, _) => building is { IsTower: true, Config.Target: Building.TargetUnit.Ally })
            && Has(offer, RewardKeys.NeedsDeployer, static (building, card) => building.IsDeployerNamedBy(card.Values))
            && Has(offer, "NeedsDeployerMelee",
                static (building, _) => building is { IsDeployer: true, Config.Unit.Stats.IsMelee: true })
            && Has(offer, "NeedsDeployerRanged",
                static (building, _) => building is { IsDeployer: true, Config.Unit.Stats.IsRanged: true });
    }

    public bool SessionRewardBuildingFilter(TWSessionRewardSO offer) =>
        offer.HasKey(RewardKeys.Building) && SessionRewardDefaultFilter(offer);

    private static bool Has(TWSessionRewardSO offer, string need, Func<Building, TWSessionRewardSO, bool> meets) =>
        !offer.HasKey(need) || AnyStanding(offer, meets);

    // A draw asks about every one of the pool's thousands of entries, so the filter captures nothing.
    private static bool AnyStanding(TWSessionRewardSO offer, Func<Building, TWSessionRewardSO, bool> meets)
    {
        foreach (DefenceSlot slot in DefenceManager.Required.Slots)
        {
            if (slot.Building is { IsAlive: true } building && meets(building, offer))
                return true;
        }

        return false;
    }

    private static bool HoldsACard(TWSessionRewardSO?[] offer) => offer.Any(card => card is not null);

    private static void LogOffer(TWSessionRewardSO?[] offer)
    {
        foreach (TWSessionRewardSO? card in offer)
            Log.Info($"Offer: {card?.Name}");
    }

    private TWSessionRewardSO?[] DrawOffer()
    {
        TWSessionRewardManager catalogue = TWSessionRewardManager.Required;
        TWSessionRewardSO? buildingCard = catalogue.PickRewards(1, SessionRewardBuildingFilter)[0];
        TWSessionRewardSO?[] offer = catalogue.PickRewards(CardsPerOffer, SessionRewardDefaultFilter);
        if (Rng.Value < BuildingCardChance && buildingCard is not null && !offer.Contains(buildingCard))
            offer[^1] = buildingCard;
        return offer;
    }
}
