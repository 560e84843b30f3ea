/*
 * Checks the numbers of combat: blow rate, shots, ricochets, explosions, dodging, healing and
 * slows. Units are placed at exact distances, often one just inside a limit and one just outside,
 * and Lost tells how much health each has lost. Bonuses are set directly on SessionRewardHandler
 * or Centre before the damage that they should change. Waits are chosen to end between two events,
 * so changing a speed or a delay means working them out again.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class UnitCombatTests
{
    /// <summary>
    /// The very low attack speed gives one shot per test, and without movement the distances stay
    /// as placed.
    /// </summary>
    private static Unit.Stats Shooter => new()
    {
        Behavior = Unit.Stats.CombatBehavior.Ranged,
        AttackRange = 2,
        AttackSpeed = 0.01f,
        MovementSpeed = 0,
    };

    [Theory]
    [InlineData("AttackSpeed", 0, 40)]
    [InlineData("AttackSpeed", -0.5f, 20)]
    [InlineData("Damage", 0.5f, 60)]
    public void Blows_follow_the_attack_speed_and_the_modifiers(string stat, float value, float damage)
    {
        using TestGame game = Open();
        Unit zombie = Zombie(1, 0);
        Soldier(0, 0, new() { AttackSpeed = 2 }).ApplyStatModifier(this, stat, value, duration: -1);
        // Ends just before a fifth blow. At speed 2 four blows of 10 fall, at 0, 0.5, 1 and 1.5 s;
        // -0.5 halves the speed and leaves two, and 0.5 on damage makes it 4 * 15 = 60.
        game.Wait(1.9f);

        Assert.Equal(damage, zombie.Lost());
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void A_shot_lands_after_half_a_second_if_its_shooter_still_lives(bool lives, float damage)
    {
        using TestGame game = Open();
        Unit zombie = Zombie(2, 0), soldier = Soldier(0, 0, Shooter);
        game.Wait(0.45f);
        Assert.Equal(0, zombie.Lost());
        if (!lives)
            soldier.Die();
        game.Wait(0.1f);

        Assert.Equal(damage, zombie.Lost());
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 3)]
    public void A_ricochet_hops_within_reach_and_hits_nobody_twice(int? ownersRicochets, int hits)
    {
        using TestGame game = Open();
        Defence.Enabled = false;
        // The gaps are 1, 2 and 2.1. A hop of 2 still succeeds and one of 2.1 does not, so nine
        // ricochets end after three hits instead of going back to an earlier zombie.
        Unit[] line = [Zombie(0, 1), Zombie(0, 2), Zombie(0, 4), Zombie(0, 6.1f)];
        Unit soldier = Soldier(0, 0, Shooter);
        if (ownersRicochets is int count)
        {
            soldier.SetOwner(Barracks());
            Centre.SessionRicochetCount = count;
        }

        game.Wait(4);

        Assert.Equal(line.Select((_, i) => i < hits ? 10f : 0), line.Select(zombie => zombie.Lost()));
    }

    [Fact]
    public void A_bloater_hurts_soldiers_within_its_radius_and_spares_the_building()
    {
        using TestGame game = Around("T6");
        Unit near = Soldier(2, 1), far = Soldier(2.1f, 1), fellow = Zombie(0, 2);

        Unit bloater = Zombie(0, 1, new() { Behavior = Unit.Stats.CombatBehavior.Explode, DamageRadius = 2 });

        // No step is run in between: the bloater goes off while it is being spawned. The soldier
        // at exactly 2 is hit, the one at 2.1 is not.
        Assert.False(bloater.IsAlive);
        Assert.True(near.Lost() > 0);
        Assert.Equal([0, 0, 0], [far.Lost(), fellow.Lost(), Centre.Lost()]);
    }

    [Fact]
    public void An_armed_soldier_takes_the_zombies_around_him_along()
    {
        using TestGame game = Open();
        SessionRewardHandler.Required.UnitExplodeDamageMultiplier = 0.5f;
        Unit near = Zombie(1.5f, 0), far = Zombie(1.6f, 0);

        Soldier(0, 0, Dummy(health: 80)).TakeDamage(80, null);

        // The blast deals the soldier's health of 80 times 0.5, and reaches 1.5 but not 1.6.
        Assert.Equal((40, 0), (near.Lost(), far.Lost()));
    }

    [Fact]
    public void Only_soldiers_dodge_and_only_zombies_near_the_centre_suffer_more()
    {
        using TestGame game = Open();
        (SessionRewardHandler.Required.UnitDodgeChance, SessionRewardHandler.Required.DamageToNearMultiplier) = (1, 3);
        Unit[] units = [Soldier(0, 1), Zombie(0, 5, Dummy() with { DamageTakenModifier = 0.5f }), Zombie(0, 5.01f)];

        foreach (Unit unit in units)
            unit.TakeDamage(10, null);

        // At exactly 5 the zombie still counts as near: 10 * 3 * 0.5 = 15.
        Assert.Equal([0, 15, 10], units.Select(unit => unit.Lost()));
        Assert.Equal(["10", "15", "Miss"], Numbers().Order());
    }

    [Fact]
    public void A_heal_stops_at_full_health_but_shows_its_whole_amount()
    {
        using TestGame game = Open();
        Unit soldier = Soldier(0, 0);
        soldier.TakeDamage(5, null);
        soldier.Heal(30);

        Assert.Equal(0, soldier.Lost());
        // The 5 points the soldier lost put up no number of their own.
        Assert.Equal(["30"], Numbers());
    }

    [Fact]
    public void A_repeated_slow_is_only_renewed_and_slows_from_two_sources_multiply()
    {
        using TestGame game = Open();
        Zombie(0, 8);
        Unit soldier = Soldier(0, -4, new() { MovementSpeed = 2 });
        soldier.ApplyStatModifier(this, "MovementSpeed", -0.5f, 0.1f);
        soldier.ApplyStatModifier(this, "MovementSpeed", -0.9f, 3);
        soldier.ApplyStatModifier(game, "MovementSpeed", -0.5f, 3);
        game.Wait(1);
        float y = soldier.Position.Y;
        game.Wait(1);

        // The speed is 2 * 0.5 * 0.5 = 0.5. Taking over the -0.9 would give 0.1, and letting the
        // first slow run out after 0.1 s would give 1.
        Assert.Equal(0.5f, soldier.Position.Y - y, 0.02f);
        Assert.True(soldier.slowEffect.IsActive);
        // Brings the total to 3.1 s, just past both slows.
        game.Wait(1.1f);
        Assert.False(soldier.slowEffect.IsActive);
    }
}
