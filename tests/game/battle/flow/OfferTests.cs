/*
 * Checks that a reward offer stops the battle, deals its cards and lets time run again after a
 * pick. Most tests open an arena, bring on an offer with EarnOffer or LevelUp, act on it through
 * PickCard, a button or raw pointer input, and then read the offer's state, the time scale and the
 * analytics. The tests of the filters ask Battle directly whether a card may be offered, with no
 * offer open. Battle, Offer and Catalogue are reached statically, so each test opens its game
 * before it touches them.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class OfferTests
{
    [Fact]
    public void A_level_up_pauses_on_three_cards_and_a_tap_gains_one_and_resumes()
    {
        using var game = Arena.Around("T0");
        game.EarnOffer();
        // Distinct makes a repeated card fail the count of three, and a scale of 0 means that the
        // battle stands still.
        Assert.Equal((3, 0), (Rewards(game).Distinct().Count(), Time.Scale));
        // Read before the pick, because the assertions still need the reward once the offer has
        // closed.
        TWSessionRewardSO picked = Rewards(game)[1];

        game.PickCard(1);

        Assert.Equal((1, false, 1), (Catalogue.CountOf(picked), Offer.OffersShown, Time.Scale));
        Assert.Equal(new PowerUpUsed("1", "default", 1, picked.Name), game.Analytics[^1]);
        Assert.Contains(new HapticPulse(0.45f, 0.25f), game.Haptics);
        Assert.Contains(
            new SoundPlay(picked.SelectSFX!, SoundTrack.UI, picked.SelectSFXVolume, picked.SelectSFXID), game.Sounds);
    }

    [Fact]
    public void A_double_click_gains_one_reward_however_fast()
    {
        using var game = Arena.Around("T0");
        game.EarnOffer();
        // Located once, before either click, so that the second click lands on the same spot
        // whatever the first one does to the card.
        Vector2 card = TestHost.CentreOf(game.OfferedCards[0]);
        // All four events are queued before a frame is stepped, so the second click is already
        // waiting when the first is handled. Assert.Single then fails on no gain as well as on
        // two.
        for (int click = 0; click < 2; click++)
        {
            game.Runtime.Pointer.Enqueue(new PointerInput(PointerAction.Press, card));
            game.Runtime.Pointer.Enqueue(new PointerInput(PointerAction.Release, card));
        }

        game.Step(5);

        Assert.Single(game.Analytics.OfType<PowerUpUsed>());
    }

    [Fact]
    public void Each_watched_video_deals_new_cards_and_one_pick_ends_it_all()
    {
        // A card that needs a building qualifies only while one stands, so seven different
        // buildings widen the choice from which each reroll draws.
        using var game = Arena.Open("T0", "T1", "T2", "T3", "T4", "T5", "D0");
        game.EarnOffer();
        for (int reroll = 0; reroll < 2; reroll++)
        {
            TWSessionRewardSO[] before = Rewards(game);
            game.TapWhenOpen(Offer.rewardedVideoButton);
            Assert.Equal(("ReRollOffers", false), (Platform.Videos.Placement, Offer.rewardedVideoButton.interactable));
            game.WaitUntil(() => !Platform.Videos.IsPlaying);
            Assert.NotEqual(before, Rewards(game));
            // The end of the video must not start time again, since the offer is still waiting for
            // a pick.
            Assert.Equal(0, Time.Scale);
        }

        game.PickCard();

        Assert.Single(game.Analytics.OfType<PowerUpUsed>());
        Assert.Equal((false, 1), (Offer.OffersShown, Time.Scale));
    }

    [Fact]
    public void The_first_level_has_no_reroll_however_far_the_player_has_come()
    {
        // The reached level stays at 5 while the level to be played is set to the first, which
        // shows that the button goes by the latter.
        using var game = TestGame.InBattle(reachedLevel: 5, prepare: () => PrefsHandler.CurrentLevel = 0);

        Assert.False(Offer.rewardedVideoButton.Entity.IsActive);
    }

    [Fact]
    public void One_pick_closes_two_offers_of_the_same_frame()
    {
        using var game = Arena.Around("T0");
        // No frame is stepped between the two level-ups, so both offers fall into the same one.
        ExperienceManager.Required.LevelUp();
        ExperienceManager.Required.LevelUp();
        game.PickCard();
        // Gives a second offer the time to open, so that the check would notice one that was
        // merely delayed.
        game.Wait(1);

        Assert.Equal((false, 1), (Offer.OffersShown, Time.Scale));
    }

    [Fact]
    public void An_offer_for_which_no_card_qualifies_is_skipped_without_a_pause()
    {
        using var game = Arena.Around("T0");
        // The only card left in the pool belongs to the rifle, which does not stand here, so the
        // draw comes up empty.
        OfferOnly(card => card.Name == "Rifle_Power");
        ExperienceManager.Required.LevelUp();

        Assert.Equal((false, 1), (Offer.OffersShown, Time.Scale));
    }

    [Fact]
    public void A_preselected_offer_is_shown_once_with_its_gaps()
    {
        using var game = Arena.Open("T0", "D0");
        Battle.SetNextOffersBuildingOnly();
        game.EarnOffer();
        // Only these two cards fit, so one of the three places stays empty. They are sorted
        // because their places do not matter here.
        Assert.Equal(["Building_Pistol", "Building_SoldierHQ"], Rewards(game).Select(card => card.Name).Order());

        game.PickCard();
        game.EarnOffer();
        // Three cards again show that the restriction to building cards was used up by the first
        // offer.
        Assert.Equal(3, game.OfferedCards.Count);
    }

    [Fact]
    public void A_preselected_offer_without_any_card_gives_way_to_the_ordinary_draw()
    {
        using var game = Arena.Around("T0");
        // Takes the building cards out of the pool, so that the preselected draw finds nothing and
        // the ordinary one has to step in.
        OfferOnly(card => !card.HasKey("Building"));
        Battle.SetNextOffersBuildingOnly();
        game.EarnOffer();

        Assert.Equal(3, game.OfferedCards.Count);
    }

    [Fact]
    public void Half_of_the_offers_get_a_building_card_in_third_place_and_none_holds_a_card_twice()
    {
        using var game = Arena.Around("T0");
        int drawnFirst = 0, third = 0, offers = 400;
        for (int i = 0; i < offers; i++)
        {
            Battle.ReRollOffers();
            // IndexOf gives -1 when the card was not dealt, and such an offer is counted in
            // neither sum.
            int place = Array.IndexOf(Rewards(game), Card("Building_Pistol"));
            Assert.Distinct(Rewards(game));
            drawnFirst += place is 0 or 1 ? 1 : 0;
            third += place == 2 ? 1 : 0;
        }

        // The draw itself puts it third about as often as first or second; half of the remaining offers get it too.
        double drawnThird = drawnFirst / 2.0, without = offers - drawnFirst - drawnThird;
        // With 80 offers in the first two places, 40 are taken as drawn third, which leaves 280
        // without the card. If 180 had it third in all, the share is (180 - 40) / 280 = 0.5. The
        // range leaves room for chance.
        Assert.InRange((third - drawnThird) / without, 0.38, 0.62);
    }

    /// <summary>
    /// For NeedsTower and NeedsDeployer the number picks one building, so 3 is met by T3 and not by
    /// T0, while -1 takes any of that kind. The DPS, Heal, Melee and Ranged needs go by role
    /// instead: with 0, T1 meets NeedsTowerDPS and T6 does not.
    /// </summary>
    [Theory]
    [InlineData("NeedsTower", 3, "T3", "T0")]
    [InlineData("NeedsTower", 0, "T0", "D0")]
    [InlineData("NeedsTower", -1, "T6", "D0")]
    [InlineData("NeedsTowerDPS", 0, "T1", "T6")]
    [InlineData("NeedsTowerDPS", 0, "T1", "D0")]
    [InlineData("NeedsTowerHeal", 0, "T6", "T1")]
    [InlineData("NeedsDeployer", 1, "D1", "D0")]
    [InlineData("NeedsDeployer", -1, "D1", "T1")]
    [InlineData("NeedsDeployerMelee", 0, "D1", "D0")]
    [InlineData("NeedsDeployerRanged", 0, "D0", "D1")]
    public void A_card_is_offered_only_while_a_building_that_it_needs_stands(
        string need, int number, string fitting, string other)
    {
        using var game = Arena.Open(other, fitting);
        var card = new TWSessionRewardSO { Values = Values((need, number)) };
        Catalogue.SessionRewards.Add("Needy", card);
        Catalogue.CalculateRewards();
        Assert.True(Battle.SessionRewardDefaultFilter(card));
        // A card that merely needs a building is no building card, so the filter of preselected
        // offers refuses it even while the default one lets it through.
        Assert.False(Battle.SessionRewardBuildingFilter(card));

        // Centre has to be the fitting building here: the other one still stands, and the card
        // must drop out all the same.
        Arena.Centre.Raze();
        Assert.False(Battle.SessionRewardDefaultFilter(card));
    }

    [Fact]
    public void Repairs_are_offered_only_while_a_standing_building_is_damaged()
    {
        using var game = Arena.Open("T0", "T1");
        TWSessionRewardSO repairs = Card("General_Building_Heal");
        Assert.False(Battle.SessionRewardDefaultFilter(repairs));
        Arena.Centre.TakeDamage(1, source: null);
        Assert.True(Battle.SessionRewardDefaultFilter(repairs));
        // The ruin has lost all its health and the other building none, so this shows that ruins
        // do not count as damaged.
        Arena.Centre.Raze();
        Assert.False(Battle.SessionRewardDefaultFilter(repairs));
    }

    /// <summary>
    /// Copies the rewards into a new array at each call, so one kept from before a reroll still
    /// holds the old deal.
    /// </summary>
    private static TWSessionRewardSO[] Rewards(TestGame game) => [.. game.OfferedCards.Select(card => card.Reward!)];
}
