/*
 * Checks how a reward catalogue draws, withholds and replaces cards, and how a card's values turn
 * into text. Holding files the given cards under their index as key and spawns the catalogue in
 * the test's own host, which Dispose tears down. The catalogue keeps state between calls:
 * SetProgress moves it to a stage and wave, GainSessionReward counts a gain, and a later
 * PickRewards answers from both.
 */
namespace Gravewatch.Game.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_draw_follows_the_weights_repeats_nothing_and_leaves_the_rest_empty()
    {
        TWSessionRewardSO rare = new(), common = new() { Commonality = 150 };
        TWSessionRewardManager catalogue = Holding(rare, common, new TWSessionRewardSO { Commonality = 0 });

        TWSessionRewardSO?[][] draws = [.. Enumerable.Range(0, 1000).Select(_ => catalogue.PickRewards(3))];

        // About 750 of 1000 first picks should be common, the share its 150 has against a default
        // weight of 50; the margin of 50 on either side absorbs chance.
        Assert.InRange(draws.Count(draw => draw[0] == common), 700, 800);
        // The last slot stays null although the card of weight 0 is still there, so a gap is not
        // filled with it.
        Assert.All(draws, draw => Assert.Equal(draw[0] == rare ? [rare, common, null] : [common, rare, null], draw));
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(0, 9, true)]
    public void A_card_at_its_limit_stays_away_in_later_waves_too(int limit, int gains, bool isLeft)
    {
        // The window up to wave 9 keeps the card available at wave 1, so its absence can come from
        // the limit alone. A limit of 0 sets no bound: nine gains leave it in the pool.
        var card = new TWSessionRewardSO { CollectLimit = limit, AvailableWavesMax = 9 };
        TWSessionRewardManager catalogue = Holding(card);
        for (int i = 0; i < gains; i++)
            catalogue.GainSessionReward(card);
        catalogue.SetProgress(stage: 0, wave: 1);

        Assert.Equal(isLeft, catalogue.PickRewards(1)[0] is not null);
    }

    [Theory]
    [InlineData(3, new[] { 2, 3, 4 })]
    [InlineData(2, new int[0])]
    public void A_card_is_in_the_pool_from_its_stage_on_and_within_its_waves(int stage, int[] waves)
    {
        TWSessionRewardManager catalogue =
            Holding(new TWSessionRewardSO { AvailableAt = 3, AvailableWavesMin = 2, AvailableWavesMax = 4 });

        // Both wave bounds are inclusive. SetProgress has to run before the draw, which goes by
        // the progress set last.
        Assert.Equal(waves, Enumerable.Range(0, 7).Where(wave =>
        {
            catalogue.SetProgress(stage, wave);
            return catalogue.PickRewards(1)[0] is not null;
        }).ToArray());
    }

    [Fact]
    public void A_follow_up_takes_over_the_key_with_its_own_values_and_count()
    {
        var second = new TWSessionRewardSO { Name = "second", Values = Skirmish.Values(("N", 2)) };
        var first = new TWSessionRewardSO
        {
            Name = "first",
            IsSingleTime = true,
            NextReward = second,
            Values = Skirmish.Values(("N", 1)),
        };
        TWSessionRewardManager catalogue = Holding(first);
        List<string> heard = [];
        catalogue.OnAnyRewardGain += reward => heard.Add(reward.Name);
        catalogue.OnRewardGain["0"] += (count, values) => heard.Add($"{count} x {values["N"].Value}");

        catalogue.GainSessionReward("0");
        catalogue.SetProgress(stage: 0, wave: 5);
        Assert.Equal([second, null], catalogue.PickRewards(2));
        catalogue.GainSessionReward(second);
        catalogue.GainSessionReward(second);

        // The key's own handler runs before the general one, and the count it hears starts again
        // at 1 with the follow-up.
        Assert.Equal(["1 x 1", "first", "1 x 2", "second", "2 x 2", "second"], heard);
        // After three gains under this key CountOf gives 1 while the last event carried 2, so the
        // two are different counts. An unknown key gives 0.
        Assert.Equal(("0", 1, 0), (catalogue.GetKey(second), catalogue.CountOf("0"), catalogue.CountOf("unknown")));
    }

    [Fact]
    public void A_value_adds_its_live_part_and_a_sum_keeps_the_first_one_s_format()
    {
        var plain = new TWSessionRewardValue { ConstantValue = -1.5f, prefix = "~", visibleFloatDigits = 2 };
        var live = new TWSessionRewardValue
        {
            ConstantValue = 5,
            hasCustomValue = true,
            customValueName = "abc",
            multiplier = 2,
            postfix = "%",
        };
        // Read before the handlers are added, since without one the live part adds nothing. The
        // cast cuts -1.5 toward zero.
        Assert.Equal((5, -1), (live.Value, (int)plain));

        TWSessionRewardValue.GetCustomValue += _ => 100;
        TWSessionRewardValue.GetCustomValue += name => name.Length;

        // The handler added last supplies the result, so live is 5 + 2 * 3 = 11, and the sum is
        // -1.5 + 11 = 9.5 without the percent sign.
        Assert.Equal(("11%", $"~{9.5:F2}"), (live.TextValue, (plain + live).TextValue));
    }

    [Fact]
    public void The_details_show_known_values_in_green_and_leave_other_braces_alone()
    {
        var card = new TWSessionRewardSO { details = "Deal {DMG} more {X}", Values = Skirmish.Values(("DMG", 10)) };

        Assert.Equal("Deal <color=#5CE25B>10</color> more {X}", card.Details());
    }

    private TWSessionRewardManager Holding(params TWSessionRewardSO[] cards)
    {
        TWSessionRewardManager.SessionRewardDictionary byKey = [];
        foreach ((int index, TWSessionRewardSO card) in cards.Index())
            byKey.Add(index.ToString(), card);
        return _host.Spawn(new TWSessionRewardManager { SessionRewards = byKey });
    }
}
