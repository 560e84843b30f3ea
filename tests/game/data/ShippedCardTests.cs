/*
 * Checks the shipped reward cards as a set, against the key enum, the waves of the shipped levels
 * and the buildings they name. The tests read the loaded content directly and none of them plays a
 * battle, so a failure points at card data or at an enum that no longer matches it. AtLimit
 * supplies the total effect of a card taken as often as its limit allows.
 */
namespace Gravewatch.Game.Tests;

/// <summary>Catches the mistakes in a card's file that the loader cannot see.</summary>
public sealed class ShippedCardTests
{
    private static readonly string[] Keys = Enum.GetNames<SessionRewardHandler.KeyCode>();

    private static IReadOnlyList<TWSessionRewardSO> Cards => TestGame.Content.All<TWSessionRewardSO>();

    [Fact]
    public void There_is_a_card_for_every_key_and_every_other_card_is_a_follow_up()
    {
        // Only single-time cards are asked for a follow-up, and those that lead to none are
        // dropped.
        string[] followUps = [.. Cards.Where(card => card.IsSingleTime).Select(card => card.NextReward?.Name!)
            .Where(name => name is not null)];

        Assert.Equal(48, Keys.Length);
        Assert.NotEmpty(followUps);
        // Both sides are sorted with duplicates kept. A card that is neither a key nor a follow-up
        // fails here, and so does a follow-up that two cards name or that is a key as well.
        Assert.Equal(Keys.Concat(followUps).Order(), Cards.Select(card => card.Name).Order());
        Assert.Distinct(Cards.Select(card => card.DisplayName));
    }

    [Fact]
    public void Every_card_is_complete_and_can_come_up()
    {
        using var host = new TestHost();
        // Waves are counted from 0, so a longest level of ten waves gives 9.
        int lastWave = TestGame.Content.All<LevelData>().Max(level => level.Waves.Count) - 1;

        Assert.All(Cards, card =>
        {
            Assert.True(card is { DisplayName.Length: > 0, Image: not null, SelectSFX: not null, Commonality: > 0 });
            // The first wave must lie below the card's upper wave and within the longest level.
            // With an upper wave of 5 and a last wave of 9, it may be 0 to 4.
            Assert.InRange(card.AvailableWavesMin, 0, int.Min(card.AvailableWavesMax - 1, lastWave));
            Assert.InRange(card.CollectLimit, 0, 5);
            // A brace left in the text means a placeholder that no value filled.
            Assert.DoesNotContain('{', card.Details());
        });
    }

    /// <summary>
    /// One card free of every condition is enough: it has no limit, is open from the first level
    /// and wave, and its upper wave covers the longest level. The heal card is left out by name and
    /// does not count as such a card.
    /// </summary>
    [Fact]
    public void Cards_that_need_no_building_and_have_no_limit_keep_every_offer_from_being_empty() =>
        Assert.Contains(Cards, card =>
            card is { CollectLimit: 0, IsSingleTime: false, AvailableAt: 0, AvailableWavesMin: 0 }
            && card.Name != "General_Building_Heal"
            && !card.Values.Keys.Any(key => key.StartsWith("Needs"))
            && TestGame.Content.All<LevelData>().All(level => level.Waves.Count <= card.AvailableWavesMax));

    [Fact]
    public void No_card_taken_to_its_limit_turns_a_speed_or_a_stat_negative()
    {
        // Checked card by card, and a total of -100 or lower fails.
        Assert.All(Cards.Where(card => card.HasKey("UnitFrequency")),
            card => Assert.InRange(AtLimit(card, "UnitFrequency"), -99, -1));

        foreach (string modifier in (string[])["U_ModifyDMG", "U_ModifySpeed", "U_ModifyDMGTaken", "U_ModifyATKSpeed"])
        {
            TWSessionRewardSO[] cards = [.. Cards.Where(card => card.HasKey(modifier))];
            // Cards that share a modifier add up, so the sum over all of them is bounded. Two
            // cards of -0.2 with limits of 3 and 2 would reach -1 and fail.
            Assert.InRange(cards.Sum(card => AtLimit(card, modifier)), -0.99f, 5);
            Assert.All(cards, card => Assert.True(card.GetFloatValue(modifier + "Duration") > 0));
        }
    }

    [Fact]
    public void The_cards_named_for_a_radius_say_that_they_raise_range() => Assert.All(
        Cards.Where(card => card.Name.EndsWith("_DamageRadius")), card => Assert.EndsWith("range", card.Details()));

    /// <summary>
    /// A building with five levels starts on the first, so its card may be taken four times.
    /// </summary>
    [Fact]
    public void A_level_up_card_can_be_taken_once_for_each_level_above_the_first() =>
        Assert.All(Cards.Where(card => card.Name.StartsWith("Building_")), card =>
        {
            BuildingConfig kind = TestGame.Owned(RewardKeys.KindNamedBy(card.Values)!).Config;
            Assert.True(card.HasKey("Building") && card.HasKey("Style_Tower"));
            Assert.Equal(kind.InGameUpgrades.Upgrades.Count - 1, card.CollectLimit);
        });

    /// <summary>
    /// A limit of 0 means no limit. It counts as infinity, so an unlimited card with a nonzero
    /// value falls outside any finite range.
    /// </summary>
    private static float AtLimit(TWSessionRewardSO card, string key) => card.GetFloatValue(key)
        * (card.IsSingleTime ? 1 : card.CollectLimit > 0 ? card.CollectLimit : float.PositiveInfinity);
}
