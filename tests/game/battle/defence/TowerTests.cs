/*
 * Checks how a tower chooses targets, times its actions and delivers them as a beam, a heal, a
 * flying shot or a thrown shell. Each test places units around the tower at Centre, then either
 * lets the game run or calls TowerAction directly, and reads the outcome from the health each unit
 * has lost. A plain hit takes 10, so the expected numbers count hits. Placement matters, because a
 * free place goes to the nearest suitable unit in range.
 */
using static _Core.Game.Defence.Building.SpecialUpgrade;
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class TowerTests
{
    private static TowerProjectileConfig Missile =>
        new() { Size = 1, Speed = 20, FollowsTarget = true, ExplodeAtTheEnd = true };

    [Fact]
    public void The_window_waits_for_a_target_and_the_action_timer_rests_in_the_pause()
    {
        using TestGame game = Open();
        Tower(OneAction with { Frequency = 0.75f, Duration = 2, Cooldown = 3 });
        // With nobody in range the window must not open, so the first action still comes right
        // after the zombie appears.
        game.Wait(10);
        Unit zombie = Zombie(0, 2);
        double start = Time.Now;

        // Actions fall at 0, 0.75 and 1.5. The window closes at 2 with 0.5 already on the timer,
        // the pause lasts until 5, and the missing 0.25 puts the next action at 5.25.
        foreach (double expected in (double[])[0, 0.75, 1.5, 5.25, 6])
        {
            float lost = zombie.Lost();
            game.WaitUntil(() => zombie.Lost() > lost);
            Assert.Equal(expected, Time.Now - start, 0.15);
        }
    }

    [Fact]
    public void Each_place_keeps_a_target_of_its_own()
    {
        using TestGame game = Open();
        Building tower = Tower();
        tower.Gain(ExtraTarget, 1);
        Unit first = Zombie(0, 4), beyond = Zombie(0, 4.01f);
        tower.TowerAction();
        Unit second = Zombie(0, 1), third = Zombie(0, 2);
        // The first place keeps its old target although nearer zombies have come. The place left
        // empty by the first action takes the nearest newcomer, so third gets nothing.
        tower.TowerAction();

        Assert.Equal([20, 0, 10, 0], [first.Lost(), beyond.Lost(), second.Lost(), third.Lost()]);
    }

    [Fact]
    public void A_healer_passes_over_the_healthy_and_the_zombies()
    {
        using TestGame game = Open();
        // The zombie is hurt and nearer, and the other soldier is nearer but healthy, so distance
        // alone would pick the wrong unit.
        Unit zombie = Zombie(1, 0), wounded = Soldier(0, 3);
        Soldier(0, 1);
        zombie.TakeDamage(50, null);
        wounded.TakeDamage(50, null);
        Tower(heals: true);
        game.Wait(1);

        Assert.Equal((50, 40), (zombie.Lost(), wounded.Lost()));
    }

    [Fact]
    public void A_blocked_beam_ends_on_the_obstacle_and_does_no_damage()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(Wreck.X * 1.3f, Wreck.Y * 1.3f);
        // A range of 20 leaves the obstacle, not the distance, as the reason for no damage.
        Tower(OneAction with { Range = 20 });
        game.Wait(1);

        LaserEffect beam = Assert.Single(Showing<LaserEffect>());
        Assert.True(beam.IsActive);
        Assert.InRange(Vector2.Distance(beam.lineRenderer.End.ToXY(), Wreck), 0.3f, 1);
        Assert.Equal(0, zombie.Lost());
    }

    [Fact]
    public void A_hit_leaves_the_towers_modifiers_on_the_zombie()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(0, 2);
        Building tower = Tower();
        tower.Gain(U_ModifyDMGTaken, 0.5f);
        tower.Gain(U_ModifyDMGTakenDuration, 1);
        game.Wait(0.5f);
        zombie.TakeDamage(100, null);
        game.Wait(0.6f);
        zombie.TakeDamage(100, null);

        // The first hit counts 10, unaffected by the modifier it leaves. At 0.5 seconds 100
        // becomes 150, and at 1.1 seconds the one-second effect is over.
        Assert.Equal(10 + 150 + 100, zombie.Lost());
    }

    [Theory]
    [InlineData(1, new[] { 90 })]
    [InlineData(2, new[] { 80, 90 })]
    [InlineData(3, new[] { 70, 80, 90 })]
    [InlineData(5, new[] { 70, 80, 90, 100, 110 })]
    public void A_fan_leans_to_one_side(int shots, int[] headings)
    {
        using TestGame game = Open();
        Zombie(0, 3);
        Building tower = Tower(shot: new() { Size = 1, Speed = 1 });
        tower.Gain(ExtraProjectile, shots - 1);
        tower.Gain(ExtraProjectileAngle, 10);
        game.Wait(1);

        // The tower stands at the origin, so a shot's position gives its heading; 90 points at the
        // zombie. Speed 1 keeps the shots in the air when they are read.
        Assert.Equal(headings, Showing<TowerProjectile>()
            .Select(shot => (int)MathF.Round(shot.Transform.Position.ToXY().Angle())).Order());
    }

    [Fact]
    public void A_thrown_shell_flies_over_everyone_and_its_blast_hurts_both_sides()
    {
        using TestGame game = Open();
        Unit target = Zombie(0, 4), soldier = Soldier(1, 4);
        Tower(shot: new() { Size = 1, Speed = 5, ExplodeAtTheEnd = true }, throws: true);
        game.Step(3);
        // This zombie comes after the launch, since an earlier one at this distance would have
        // become the target.
        Unit onTheWay = Zombie(0, 2);
        game.Wait(2);

        Assert.Equal([10, 10, 0], [target.Lost(), soldier.Lost(), onTheWay.Lost()]);
    }

    [Fact]
    public void A_missile_that_lands_at_once_explodes_and_leaves_nothing_to_the_next_shot()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(1, 0);
        Tower(shot: Missile);
        game.Wait(1);
        Assert.Equal(10 + 10, zombie.Lost());

        // Shots are taken and returned repeatedly to bring the used one round again. Had it kept
        // its explosion handler, returning it would show a second explosion.
        for (int i = 0; i < 50; i++)
            TowerProjectile.GetFromPool()!.AddToPool();
        Assert.Single(Showing<ExplosionEffect>());
    }

    [Fact]
    public void A_homing_volley_moves_on_from_the_dead_and_ends_when_nobody_is_left()
    {
        using TestGame game = Open();
        Zombie(1, 0, Dummy(health: 1));
        Zombie(-1.1f, 0, Dummy(health: 1));
        Tower(shot: Missile).Gain(ExtraProjectile, 4);
        game.Wait(1);

        Assert.Empty(Units.ActiveEnemies);
        // Five missiles meet two zombies with 1 health each. Two explode, and the other three must
        // end without an explosion.
        Assert.Equal(2, Showing<ExplosionEffect>().Count);
        Assert.Empty(Showing<TowerProjectile>());
    }
}
