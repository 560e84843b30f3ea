/*
 * Pins the facts about the shipped content that other code and tests rely on, while leaving its
 * exact numbers free to be tuned. Most checks therefore compare signs, orderings or kinds instead
 * of amounts. The helpers at the end look up a building, its default projectile or a unit's stats
 * by id, so the tests read as statements about named content. Two of the tests start a game, one
 * at home and one in battle.
 */
using static _Core.Game.Defence.Building;
using static _Core.Game.Units.Unit.Stats;

namespace Gravewatch.Game.Tests;

/// <summary>What the rules take for granted about the content, whatever its numbers are tuned to.</summary>
public sealed class ShippedContentTests
{
    private static GameConfig Config => TestGame.Content.Get<GameConfig>("game");

    [Fact]
    public void The_nine_buildings_keep_their_order_and_have_five_tiers_and_five_levels()
    {
        using var game = TestGame.AtHome();

        // Both the ids and their order are fixed. The first letter carries meaning too, as T marks
        // a tower in the check below.
        Assert.Equal(
            ["T0", "D0", "T1", "T2", "T3", "T4", "D1", "T5", "T6"], Config.BuildingList.Select(kind => kind.ID));
        Assert.All(Config.BuildingList, kind =>
        {
            Assert.Equal(kind.ID[0] == 'T', kind.IsTower);
            // Four upgrades lead from the first tier to the fifth, while the levels within a
            // battle are listed one by one, the first included.
            Assert.Equal((4, 5), (kind.TierUpgrades.Upgrades.Count, kind.InGameUpgrades.Upgrades.Count));
            Assert.True(kind.GetStats() is { Health: > 0, Frequency: > 0, Duration: > 0 });
            // A building must be able to do something: either hit with power and range of its own
            // or field a unit.
            Assert.True(kind.GetStats() is TowerStats { Power: > 0, Range: > 0 } || kind.Unit is not null);
            // Works in both directions: a shooting building needs a "Default" projectile, and one
            // that does not shoot must not have it.
            Assert.Equal(kind.IsProjectile, kind.ProjectileConfig.ContainsKey("Default"));
        });
    }

    [Fact]
    public void Each_building_fights_in_its_own_way()
    {
        Assert.True(Kind("T1") is { TowerActionStyle: TowerActionStyle.Laser, LaserType: LaserEffect.Type.ATK });
        Assert.True(Kind("T6") is { IsProjectile: false, Target: TargetUnit.Ally, LaserType: LaserEffect.Type.Heal });
        Assert.Equal(TowerActionStyle.Throwable, Kind("T2").TowerActionStyle);
        // T2 has a second projectile, "Slow", which must explode just as the default one does.
        Assert.True(Shot("T2").ExplodeAtTheEnd && Kind("T2").ProjectileConfig["Slow"].ExplodeAtTheEnd);
        Assert.True(Shot("T3").IsAoe);
        Assert.True(Shot("T5") is { FollowsTarget: true, FindNewTarget: true, ExplodeAtTheEnd: true });
        Assert.True(Kind("D0").Unit is { FactionType: UnitConfig.Faction.Ally, IsRanged: true });
        Assert.True(Kind("D1").Unit is { FactionType: UnitConfig.Faction.Ally, IsMelee: true });
        Assert.All(TestGame.Content.All<TowerProjectileConfig>(),
            shot => Assert.True(shot is { Size: > 0, Speed: > 0, Visual: not null }));
    }

    [Fact]
    public void Every_kind_of_zombie_differs_from_the_walker_as_its_name_says_and_is_met_in_some_level()
    {
        Unit.Stats walker = Stats("walker");
        Assert.True(Stats("runner").MovementSpeed > walker.MovementSpeed);
        Assert.True(Stats("swarm").Health < walker.Health);
        // Dividing by the damage modifier gives the damage it takes to kill the unit: 10 health at
        // a modifier of 0.5 lasts as long as 20.
        Assert.True(Stats("armoured").Health / Stats("armoured").DamageTakenModifier > walker.Health);
        Assert.True(Stats("boss").Health > Stats("armoured").Health);
        Assert.Equal(CombatBehavior.Ranged, Stats("spitter").Behavior);
        Assert.True(Stats("bloater") is { Behavior: CombatBehavior.Explode, DamageRadius: > 0 });

        // Flattens levels, waves, sub-waves and groups into the units that a player can meet. Any
        // enemy kind left after taking these away is in no level.
        IEnumerable<UnitConfig> met = Config.Levels.SelectMany(level => level.Waves).SelectMany(wave => wave.SubWaves)
            .SelectMany(part => part.units).Select(group => group.Unit);
        Assert.Empty(TestGame.Content.All<UnitConfig>()
            .Where(kind => kind.FactionType == UnitConfig.Faction.Enemy).Except(met));
    }

    [Fact]
    public void No_useless_default_is_left_standing()
    {
        Assert.All([.. Config.BattleExperienceLevels, Config.BattleMaxLevelExperience], need => Assert.True(need > 0));
        // An alpha of 0 would make the damage numbers invisible.
        Assert.All([Config.DefaultDamageColor, Config.HealColor, Config.MissDamageColor],
            color => Assert.Equal(1, color.A));
        // The value before any upgrade, in the order of the enum: two branches begin at 1 and the
        // last at 0.
        Assert.Equal([1, 1, 0], Enum.GetValues<UpgradeType>().Select(type => Config.UpgradeBranches[type][0]!.Value));
    }

    [Fact]
    public void A_battle_begins_with_seven_slots_two_spawn_areas_and_only_the_hidden_offer_active()
    {
        using var game = TestGame.InBattle();
        BattleUIManager hud = Skirmish.Hud;

        Assert.Equal(7, Arena.Defence.Slots.Count);
        // The first area lies above zero on the Y axis and the second below, so the order counts
        // too.
        Assert.Equal([1, -1], Skirmish.Battle.spawnAreas.Select(area => MathF.Sign(area.GetRandomPoint().Y)));
        // The offer's entity is already active while it shows no cards; the panels checked next
        // are inactive altogether.
        Assert.True(Skirmish.Offer is { Entity.IsActive: true, OffersShown: false });
        Assert.All<Component>([hud.EndGame, hud.ReviveController, hud.SettingsController],
            panel => Assert.False(panel.Entity.IsActive));
        // Each of the three must sit on an entity of its own.
        Assert.Distinct([ConfigManager.Required.Entity, SoundConfig.Required.Entity, HapticConfig.Required.Entity]);
    }

    private static BuildingConfig Kind(string id) => TestGame.Owned(id).Config;

    private static TowerProjectileConfig Shot(string id) => Kind(id).ProjectileConfig["Default"];

    private static Unit.Stats Stats(string kind) => Arena.Kind(kind).Stats;
}
