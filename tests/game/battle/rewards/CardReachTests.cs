/*
 * Checks which buildings a card's effect reaches and how its values add up. Most tests call the
 * handler's gain methods directly with a count and hand-made values, then list the slots that
 * changed through SlotsWhere. OpenWithTwoRuins supplies the common field, in which two standing
 * buildings have a ruined twin. That twin shows whether an effect passes over ruins.
 */
using static Gravewatch.Game.Tests.Skirmish;

namespace Gravewatch.Game.Tests;

public sealed class CardReachTests
{
    private static SessionRewardHandler Handler => SessionRewardHandler.Required;

    /// <summary>
    /// Slots 0 to 3 hold T0, T1, D0 and D1, and slots 4 and 5 the ruins of a T0 and a D1. So
    /// NeedsTower 0 must give slot 0 without 4, and a card with no need reaches all four that
    /// stand.
    /// </summary>
    [Theory]
    [InlineData("NeedsTower", 0, new[] { 0 })]
    [InlineData("NeedsTower", -1, new[] { 0, 1 })]
    [InlineData("NeedsDeployer", 1, new[] { 3 })]
    [InlineData("NeedsDeployer", -1, new[] { 2, 3 })]
    [InlineData("Neither", 0, new[] { 0, 1, 2, 3 })]
    public void A_stat_card_adds_up_on_the_standing_buildings_that_it_names(string need, int number, int[] slots)
    {
        using var game = OpenWithTwoRuins();
        Handler.OnBuildingDurationRewardGain(1, Values(("Duration", 25), (need, number)));
        Handler.OnBuildingDurationRewardGain(2, Values(("Duration", 25), (need, number)));

        // Two gains of 25 percent must come to 1.5 times the configured duration; compounding
        // would give 1.5625.
        Assert.Equal(slots, SlotsWhere(at => at.CurrentStats.Duration == 1.5f * at.Config.GetStats()!.Duration));
    }

    /// <summary>
    /// Slot 5 is a ruin and still expected. Unlike a stat card, one that names no deployer reaches
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("NeedsDeployer", 1, new[] { 3, 5 })]
    [InlineData("NeedsDeployer", -1, new[] { 2, 3, 5 })]
    [InlineData("Neither", 0, new int[0])]
    public void A_soldier_card_reaches_ruined_deployers_too(string need, int number, int[] slots)
    {
        using var game = OpenWithTwoRuins();
        // The ricochet value of 2.9 must end up as a count of 2, so the fraction is dropped and
        // not rounded.
        var values = Values(("UnitHP", 50), ("UnitPower", 25), ("UnitRicochet", 2.9f), (need, number));
        Handler.OnUnitHPRewardGain(1, values);
        Handler.OnUnitPowerRewardGain(1, values);
        Handler.OnUnitRicochetRewardGain(1, values);

        Assert.Equal(slots, SlotsWhere(at =>
            at is { SessionUnitHPMultiplier: 1.5f, SessionUnitPowerMultiplier: 1.25f, SessionRicochetCount: 2 }));
    }

    /// <summary>
    /// Here -1 reaches nothing, although it stands for the whole kind with the stat cards: a
    /// level-up needs one exact building.
    /// </summary>
    [Theory]
    [InlineData("NeedsTower", 0, new[] { 0 })]
    [InlineData("NeedsDeployer", 1, new[] { 3 })]
    [InlineData("NeedsTower", -1, new int[0])]
    [InlineData("Neither", 0, new int[0])]
    public void A_level_up_reaches_only_standing_buildings_of_the_one_kind(string need, int number, int[] slots)
    {
        using var game = OpenWithTwoRuins();
        Handler.OnBuildingRewardGain(1, Values((need, number)));

        Assert.Equal(slots, SlotsWhere(at => at.InGameLevel == 2));
    }

    /// <summary>
    /// Parsed as integers, 02, +2 and a 2 after a space would all equal 2, so these cases hold the
    /// match to the exact text of the ID.
    /// </summary>
    [Theory]
    [InlineData("T2", true)]
    [InlineData("T02", false)]
    [InlineData("T+2", false)]
    [InlineData("T 2", false)]
    public void A_card_names_a_tower_by_its_number_as_written_after_the_letter(string id, bool isNamed)
    {
        using var game = Arena.Open();
        Building tower = Arena.Tower(id: id);
        var values = Values(("Duration", 50), ("NeedsTower", 2));
        var card = new TWSessionRewardSO { Values = values };
        Catalogue.SessionRewards.Add("Needy", card);
        Catalogue.CalculateRewards();
        Handler.OnBuildingDurationRewardGain(1, values);

        // The offer filter and the effect must agree, or a card could be offered that then changes
        // nothing.
        Assert.Equal(
            (isNamed, isNamed),
            (Battle.SessionRewardDefaultFilter(card), tower.CurrentStats.Duration > tower.Config.GetStats()!.Duration));
    }

    [Fact]
    public void A_special_upgrade_changes_the_building_s_stats_at_once()
    {
        using var game = Arena.Around("T0");
        Building.Stats before = Arena.Centre.CurrentStats;
        Handler.OnSpecialRewardGain(
            1, Values(("NeedsTower", 0), ("IncreaseFireRate", 100), ("CDReduction", 50), ("ModifyDuration", 100)));

        // The comparison covers the whole of the stats, so a change to one not listed fails too.
        // Frequency is a gap, and so a fire rate raised by 100 percent halves it.
        Assert.Equal(
            before with
            {
                Frequency = before.Frequency / 2,
                Cooldown = before.Cooldown / 2,
                Duration = before.Duration * 2,
            },
            Arena.Centre.CurrentStats);
    }

    [Fact]
    public void Battle_wide_values_are_set_from_the_count_and_a_card_without_its_value_does_nothing()
    {
        using var game = Arena.Around("T0");
        Handler.OnMoreEXPRewardGain(2, Values(("XP", 25)));
        // The count is the total so far: 3 times 25 percent gives 1.75. Adding this to the earlier
        // call's 50 percent would give 2.25.
        Handler.OnMoreEXPRewardGain(3, Values(("XP", 25)));
        Handler.OnUnitDodgeRewardGain(2, Values(("Dodge", 25)));
        // Without an XP entry the multiplier must stay at 1.75, neither reset nor raised to the
        // higher count.
        Handler.OnMoreEXPRewardGain(4, Values());
        Handler.OnUnitExplodeRewardGain(1, Values());

        Assert.Equal(
            (1.75f, 0.5f, 0), (Handler.XPMultiplier, Handler.UnitDodgeChance, Handler.UnitExplodeDamageMultiplier));
    }

    [Fact]
    public void A_live_value_counts_a_card_s_gains_and_the_next_battle_starts_afresh()
    {
        using var game = Arena.Around("T0");
        // The name joins CountOf and a card's key, and the multiplier scales that count: two gains
        // times 10 read as 20.
        var count = new TWSessionRewardValue
        {
            hasCustomValue = true,
            customValueName = "CountOfGeneral_MoreEXP",
            multiplier = 10,
        };
        Catalogue.GainSessionReward("General_MoreEXP");
        Catalogue.GainSessionReward("General_MoreEXP");
        Assert.Equal(20, count.Value);

        Scenes.Load("Game");
        game.Step(2);
        // The same object now reads 0, so the value is worked out at each read and not kept from
        // the last battle.
        Assert.Equal((0, 1), (count.Value, Handler.XPMultiplier));
    }

    /// <summary>
    /// The order of the IDs fixes the slot numbers that the tests expect. The caller owns the
    /// returned game and disposes of it.
    /// </summary>
    private static TestGame OpenWithTwoRuins()
    {
        TestGame game = Arena.Open("T0", "T1", "D0", "D1", "T0", "D1");
        Arena.Defence.Slots[4].Building!.Raze();
        Arena.Defence.Slots[5].Building!.Raze();
        return game;
    }

    /// <summary>
    /// Gives positions in Buildings, which has to keep ruins in place for these to match the slot
    /// numbers.
    /// </summary>
    private static int[] SlotsWhere(Func<Building, bool> holds) =>
        [.. Arena.Defence.Buildings.Index().Where(slot => holds(slot.Item)).Select(slot => slot.Index)];
}
