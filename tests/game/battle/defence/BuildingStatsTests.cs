/*
 * Checks how a building's stats come out of its base values, its tier, its level and the session's
 * multipliers and upgrades, and how those stats reach the soldiers it releases. Most tests build
 * one tower or barracks in an otherwise empty arena, change its modifiers, and then have the stats
 * worked out by an upgrade, a recalculation or the release itself. The multiplier tables are also
 * tested alone, without a game.
 */
using static _Core.Game.Defence.Building.SpecialUpgrade;
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class BuildingStatsTests
{
    [Fact]
    public void Tier_level_and_cards_all_reach_a_towers_stats()
    {
        using TestGame game = Open();
        Building tower = Tower(OneAction with { Frequency = 2.7f, Duration = 2, Cooldown = 8 }, tier: 1);
        (tower.SessionPowerMultiplier, tower.SessionFrequencyDivider, tower.SessionCooldownDivider) = (1.1f, 1.5f, 2);
        (tower.SessionRangeMultiplier, tower.SessionDurationMultiplier) = (2, 2);
        tower.Gain(IncreaseFireRate, 50);
        tower.Gain(CDReduction, 25);
        tower.Gain(ModifyDuration, 50);

        tower.Upgrade();

        Building.TowerStats stats = tower.CurrentTowerStats!;
        float[] values = [stats.Power, stats.Range, stats.Radius, stats.Frequency, stats.Duration, stats.Cooldown];
        // Two of these can be followed by hand: duration is 2 * 2 * 1.5 = 6, and cooldown is 8 /
        // 2, less 25 percent, = 3.
        Assert.Equal([29.7f, 12, 1.5f, 1, 6, 3], values.Select(value => MathF.Round(value, 3)));

        // The reduction now exceeds 100 percent, and the cooldown has to stop at 0 instead of
        // turning negative.
        tower.Gain(CDReduction, 125);
        tower.RecalculateStats();
        Assert.Equal(0, tower.CurrentStats.Cooldown);
    }

    /// <summary>
    /// Levels count from 1 and tiers from 0, so at step 2 a level has one row behind it (1 + 0.5)
    /// and a tier has two (1 + 1 + 1). Steps past the table add nothing more, and step 0 is valid
    /// for both.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1.5f, 3)]
    [InlineData(3, 2, 3.5f)]
    [InlineData(4, 2.5f, 3.5f)]
    [InlineData(9, 2.5f, 3.5f)]
    public void A_level_sums_the_rows_below_it_and_a_tier_as_many_rows_as_it_counts(
        int step, float levelFactor, float tierFactor)
    {
        // The last row has a step of its own.
        Building.InGameUpgrades levels = new() { StatMultiplier = 0.5f, Upgrades = [new(), new(), new()] };
        // All three rows give 1 + 1 + 1 + 0.5 = 3.5, the last one using its override.
        Building.TierUpgrades tiers = new()
        {
            StatMultiplier = 1,
            Upgrades = [new(), new(), new() { OverrideStatMultiplier = true, StatMultiplier = 0.5f }],
        };

        Assert.Equal((levelFactor, tierFactor), (levels.GetStatMultiplier(step), tiers.GetStatMultiplier(step)));
    }

    [Fact]
    public void A_higher_maximum_heals_by_the_difference_once()
    {
        using TestGame game = Open();
        Tower().TakeDamage(50, null);
        Centre.SessionHPMultiplier = 1.25f;
        Centre.RecalculateStats();
        // The first call raises the maximum from 100 to 125 and health from 50 to 75. The repeat
        // finds the maximum unchanged and must not heal again.
        Centre.RecalculateStats();

        Assert.Equal((75, 125), (Centre.CurrentHealth, Centre.CurrentStats.Health));
    }

    [Fact]
    public void Counts_add_up_and_an_angle_is_replaced()
    {
        using TestGame game = Open();
        Building tower = Tower();
        foreach (float value in (float[])[1, 2.9f])
        {
            tower.Gain(ExtraTarget, value);
            tower.Gain(ExtraProjectileAngle, value * 10);
        }

        // The gains of 1 and 2.9 add three whole targets to the tower's own one, whereas the angle
        // is the last value, 29, and not the sum of 39.
        Assert.Equal((4, 29), (tower.TargetCount, tower.ProjectileAngle));
    }

    [Fact]
    public void Each_level_stacks_a_tile_until_the_table_ends()
    {
        using TestGame game = Open();
        Building tower = Tower();
        DefenceSlot slot = tower.Slot;

        Assert.Equal([true, true, false], [tower.TryUpgrade(), tower.TryUpgrade(), tower.TryUpgrade()]);
        game.Wait(1);

        Assert.Equal("3", slot.levelText.Text);
        Assert.Equal(2 * slot.gapBetweenVisuals, tower.Position.Y);
        Assert.Equal(Vector3.One, tower.Transform.LocalScale);
        // Tiles are recognised by the slot's sprite. Sorting them by drawing order must also sort
        // them by height, so each tile is drawn over the one below.
        Assert.Equal([0, 1, 2], slot.Entity.GetAllBelow<SpriteView>().Where(view => view.Sprite == slot.visual.Sprite)
            .OrderBy(tile => tile.SortingOrder).Select(tile => tile.Transform.Position.Y / slot.gapBetweenVisuals));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 2)]
    public void A_deployer_releases_soldiers_with_its_own_strength(float doubleChance, int released)
    {
        using TestGame game = Open();
        Building barracks = Barracks(tier: 1);
        (barracks.SessionUnitHPMultiplier, barracks.SessionUnitFrequencyDivider) = (2, 0.5f);
        // Chances of 0 and 100 percent take the luck out of the result.
        barracks.Gain(DoubleSpawnChance, doubleChance);
        game.Step(2);

        Unit.Stats own = Kind("soldier").Stats;
        Assert.Equal(released, Units.ActiveAllies.Count);
        // Tier 1 gives 1.5, seen alone in the damage. Health doubles that to 3, and a frequency
        // divider of 0.5 makes attacks twice as fast.
        Assert.All(Units.ActiveAllies, soldier => Assert.Equal(
            own with { Health = own.Health * 3, Damage = own.Damage * 1.5f, AttackSpeed = own.AttackSpeed * 2 },
            soldier.CurrentStats));
    }

    [Fact]
    public void A_deployer_with_every_door_shut_releases_at_its_own_place()
    {
        using TestGame game = Open();
        Barracks().Slot.SpawnPoints.ForEach(door => door.Entity.SetActive(false));
        game.Step(2);

        Assert.Equal(Centre.Position, Assert.Single(Units.ActiveAllies).Position);
    }
}
