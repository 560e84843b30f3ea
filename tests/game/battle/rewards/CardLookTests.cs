/*
 * Checks what the cards of an offer show: background, label, stars, position and text that fits.
 * Most tests deal chosen cards with Skirmish's Deal, which needs an open game, and then read the
 * widgets of the first place through First.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class CardLookTests
{
    private static SessionRewardCard First => (SessionRewardCard)Offer.cards[0];

    [Theory]
    [InlineData("Pistol_Power", "ui/card:new", "ui/card", false)]
    [InlineData("Rifle_AutoFire", "ui/card:new", "ui/card:special", false)]
    [InlineData("Building_Pistol", "ui/card:tower", "ui/card:tower", true)]
    public void A_card_looks_new_only_the_first_time_and_a_tower_card_never(
        string key, string atFirst, string later, bool keepsLabel)
    {
        using var game = Arena.Around("T0");
        game.Deal(Card(key));
        Assert.Equal((Library.Art(atFirst), true), (First.background.Sprite, First.label.Entity.IsActive));
        // Dealing alone marks the card as seen, without a pick, and so the second deal below
        // already shows the later look.
        Assert.Equal(1, Platform.Preferences.GetInt("CardSeen_" + key));

        game.Deal(Card(key));
        Assert.Equal((Library.Art(later), keepsLabel), (First.background.Sprite, First.label.Entity.IsActive));
    }

    /// <summary>
    /// In a row, * is a filled star, + the next one and . an empty one. The row stays five wide
    /// with a limit of 3, seven picks fill no more than five, and a single-time card shows all
    /// filled from the start.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 2, "**+..")]
    [InlineData(false, 3, 0, "+....")]
    [InlineData(false, 2, 1, "*+...")]
    [InlineData(false, 0, 7, "*****")]
    [InlineData(true, 0, 0, "*****")]
    public void The_whole_row_of_stars_counts_the_picks_so_far_whatever_the_card_s_limit(
        bool isSingleTime, int limit, int taken, string row)
    {
        using var game = Arena.Around("T0");
        var card = new TWSessionRewardSO { IsSingleTime = isSingleTime, CollectLimit = limit };
        Catalogue.SessionRewards["General_MoreEXP"] = card;
        Catalogue.CalculateRewards();
        for (int i = 0; i < taken; i++)
            Catalogue.GainSessionReward(card);
        game.Deal(card);

        // A hidden star turns into null, which equals no sprite, so all five must be visible.
        Assert.Equal(
            row.Select(star => Library.Art("ui/star" + star switch { '+' => ":next", '.' => ":empty", _ => "" })),
            First.stars.Select(star => star.Entity.IsActive ? star.Sprite : null));
    }

    [Theory]
    [InlineData("Pistol_Power", null, null)]
    [InlineData("Pistol_Power", null, "Building_Pistol")]
    public void A_short_offer_is_centred_and_its_last_card_can_be_picked(params string?[] keys)
    {
        using var game = Arena.Around("T0");
        game.Deal([.. keys.Select(key => key is null ? null : Card(key))]);
        // The mean of the cards' centres must be 540 whether one card or two are left.
        Assert.Equal(540, game.OfferedCards.Average(card => TestHost.CentreOf(card).X), tolerance: 0.5);

        // OfferedCards leaves out the empty places: with a gap in the middle the last card has
        // index 1, not 2.
        game.PickCard(game.OfferedCards.Count - 1);
        Assert.Equal(keys.OfType<string>().Last(), Catalogue.LastGainedRewardKey);
    }

    [Fact]
    public void Every_card_s_title_text_and_gain_line_fit()
    {
        using var game = Arena.Around("T0");

        Assert.All(TestGame.Content.All<TWSessionRewardSO>(), card =>
        {
            (First.title.Text, First.details.Text) = (card.DisplayName, card.Details());
            // Called directly, as the gain line would otherwise need a pick for each card.
            Hud.RewardGainText.OnRewardGain(card);
            Assert.Equal(
                (false, false, false),
                (First.title.Overflows, First.details.Overflows, Hud.RewardGainText.labelText.Overflows));
        });
    }
}
