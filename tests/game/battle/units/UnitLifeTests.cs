/*
 * Follows units from spawning, where difficulty is applied, to death or despawning. Dying pays
 * experience and can set off a blast, while despawning does neither. Both leave the field empty
 * after the next step, so the tests look at the lists and effects before or after game.Step() on
 * purpose.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class UnitLifeTests
{
    [Fact]
    public void Difficulty_strengthens_only_zombies()
    {
        using var game = TestGame.InBattle(reachedLevel: 8);
        ConfigManager config = ConfigManager.Required;
        Unit.Stats walker = Kind("walker").Stats, spawned = Place("walker", 0, 7).CurrentStats;

        // Guards the comparisons below, which would prove nothing with a multiplier of 1.
        Assert.True(config.GetHealthMultiplier() > 1);
        Assert.Equal(walker.Health * config.GetHealthMultiplier(), spawned.Health);
        Assert.Equal(walker.Damage * config.GetDamageMultiplier(), spawned.Damage);
        Assert.Equal(Kind("guard").Stats, Place("guard", 0, 3).CurrentStats);

        UnitConfig look = Kind("walker");
        Unit feeble = Units.Spawn(new UnitConfig
        {
            FrontSprite = look.FrontSprite,
            BackSprite = look.BackSprite,
            HealthBarSprite = look.HealthBarSprite,
            FactionType = UnitConfig.Faction.Enemy,
            Stats = walker with { Damage = 0.01f },
        }, new Vector3(0, 7, 0));
        // Damage has a floor of 1, which 0.01 does not reach even when strengthened.
        Assert.Equal(1, feeble.CurrentStats.Damage);
    }

    [Fact]
    public void A_killed_zombie_pays_at_once_and_is_cleared_away_in_the_next_step()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(0, 3, Dummy(health: 10), experience: 2);
        Assert.False(zombie.healthBar.Entity.IsActive);
        zombie.TakeDamage(4, null);
        Assert.True(zombie.healthBar.Entity.IsActive);
        Assert.Equal(0.6f, zombie.healthBar.Progress);

        zombie.TakeDamage(6, null);
        // Hits a zombie that is already dead, which must not pay a second time: the sums below
        // stay at 2.
        zombie.TakeDamage(6, null);

        Assert.Equal((2, 2), (PrefsHandler.CollectedExperience, ExperienceManager.Required.CurrentExperience));
        Assert.Empty(Units.ActiveEnemies);
        // The dead zombie leaves ActiveEnemies at once but stays in ActiveUnits until the step, so
        // code that walks ActiveUnits can meet dead units.
        Assert.Equal([zombie], Units.ActiveUnits);
        game.Step();
        Assert.Empty(Units.ActiveUnits);
        Assert.False(zombie.Exists());
    }

    [Fact]
    public void Despawning_pays_nothing_and_sets_off_nothing_even_when_done_twice()
    {
        using TestGame game = Open();
        // Arms the soldier, so that a blast would show if despawning were treated as a death.
        SessionRewardHandler.Required.UnitExplodeDamageMultiplier = 1;
        Unit soldier = Soldier(0, 0), zombie = Zombie(0, 1, experience: 2);

        foreach (Unit unit in (Unit[])[soldier, zombie, zombie])
            Units.Despawn(unit);
        game.Step();

        Assert.Equal(0, PrefsHandler.CollectedExperience);
        Assert.Empty(Showing<UnitDieEffect>());
        Assert.Empty(Showing<ExplosionEffect>());
        Assert.Empty(Units.ActiveUnits);
    }

    [Fact]
    public void A_bloater_killed_by_the_blast_of_its_own_victim_dies_once()
    {
        using TestGame game = Open();
        SessionRewardHandler.Required.UnitExplodeDamageMultiplier = 1000;
        Soldier(0, 0, Dummy(health: 1));

        // A chain within one spawn: the bloater goes off and kills the soldier, whose blast of 1 *
        // 1000 strikes the bloater while it is still dying. It pays its 1 experience once, and
        // there is one death effect for each of the two.
        Zombie(0, 0.5f, new() { Health = 5, Behavior = Unit.Stats.CombatBehavior.Explode, DamageRadius = 1 }, 1);

        Assert.Equal((1, 1), (PrefsHandler.CollectedExperience, ExperienceManager.Required.CurrentExperience));
        Assert.Equal(2, Showing<UnitDieEffect>().Count);
    }

    [Fact]
    public void A_zombie_attacks_in_its_spawn_step_but_a_soldier_only_in_the_next()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(0, 0), soldier = Soldier(1, 0, new());
        Assert.Equal(0, zombie.Lost());

        // This zombie strikes while being spawned, before any step. The soldier, who has had a
        // target in reach since he came in, deals his 10 in the step that follows.
        Zombie(1.8f, 0, new());
        Assert.True(soldier.Lost() > 0);
        game.Step();
        Assert.Equal(10, zombie.Lost());
    }

    [Fact]
    public void Lower_things_are_drawn_in_front()
    {
        using TestGame game = Around("T6");
        Unit behind = Soldier(0, 0.3f), before = Soldier(0, -0.3f);
        game.Step();

        // The bounds are moved inward by 1, so an order equal to either soldier's fails too.
        Assert.InRange(Centre.SpriteRenderer.SortingOrder, behind.Body.SortingOrder + 1, before.Body.SortingOrder - 1);
    }
}
