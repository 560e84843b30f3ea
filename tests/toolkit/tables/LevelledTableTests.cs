/*
 * Checks the upgrade and experience tables, which follow the same rules for levels, prices and
 * limits. Both are filled with the same numbers, so each case is compared with one expected
 * result. An indexer gives the row for a level or null, and the Can methods decide whether the
 * next level is open and paid for.
 */
using Tarnwick.TWExperience;
using Tarnwick.TWUpgrade;

namespace Gravewatch.Toolkit.Tests;

public sealed class LevelledTableTests
{
    /// <summary>
    /// Past the two rows, each level adds the default to the last row: level 3 costs 25 + 2 x 20 =
    /// 65 and is worth 1.5 + 2 x 0.25 = 2. With a maximum of 1, level 1 is in the table but out of
    /// reach, hence null, while level 2 is still computed. -1 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 25, 1.5f)]
    [InlineData(-1, 2, 45, 1.75f)]
    [InlineData(-1, 3, 65, 2f)]
    [InlineData(1, 0, 10, 1f)]
    [InlineData(1, 1, null, null)]
    [InlineData(1, 2, 45, 1.75f)]
    public void A_level_past_the_table_continues_it_and_one_within_needs_to_be_reachable(
        int maxLevel, int level, int? cost, float? value)
    {
        TWUpgradeBranch.UpgradeData? upgrade = Upgrades(maxLevel)[level];
        TWExperienceBranch.ExperienceData? experience = Experiences(maxLevel)[level];
        Assert.Equal((cost, value), (upgrade?.Cost, upgrade?.Value));
        Assert.Equal((cost, value), (experience?.RequiredExperience, experience?.PlayerLevel));
    }

    /// <summary>
    /// From level 1 the next costs 45, so 45 is enough and 44 is not. From level 4 the next would
    /// cost 105, yet 999 does not help at the maximum.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 45, true)]
    [InlineData(-1, 1, 44, false)]
    [InlineData(1, 0, 999, false)]
    [InlineData(4, 4, 999, false)]
    public void Rising_needs_a_next_level_and_its_price(int maxLevel, int level, int funds, bool can)
    {
        Assert.Equal(can, Upgrades(maxLevel).CanUpgrade(level, funds));
        Assert.Equal(can, Experiences(maxLevel).CanGainExperience(level, funds));
    }

    [Fact]
    public void A_negative_level_and_an_empty_table_are_errors()
    {
        Assert.Throws<IndexOutOfRangeException>(() => Upgrades(-1)[-1]);
        // Without a last row there is nothing to continue from, even with a default.
        Assert.Throws<IndexOutOfRangeException>(() => new TWUpgradeBranch { Upgrades = [], DefaultUpgrade = new() }[0]);
    }

    private static TWUpgradeBranch Upgrades(int maxLevel) => new()
    {
        Upgrades = [new() { Cost = 10, Value = 1 }, new() { Cost = 25, Value = 1.5f }],
        DefaultUpgrade = new() { Cost = 20, Value = 0.25f },
        MaxLevel = maxLevel,
    };

    private static TWExperienceBranch Experiences(int maxLevel) => new()
    {
        Experiences =
            [new() { RequiredExperience = 10, PlayerLevel = 1 }, new() { RequiredExperience = 25, PlayerLevel = 1.5f }],
        DefaultExperience = new() { RequiredExperience = 20, PlayerLevel = 0.25f },
        MaxLevel = maxLevel,
    };
}
