/*
 * Checks that pooled effects show the right thing for the right time and then go back to their
 * pools. Most tests take an effect from its pool, set it, and look just before and just after the
 * five seconds after which explosions, deaths and blows return; shots return on arrival, and beams
 * stay out but inactive. Being visible and being out of the pool are different states, so some
 * tests ask Showing and others ask the pool's queue through IsQueued. The last test runs a whole
 * battle to cover the remaining pooled types.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void An_explosion_returns_to_its_pool_after_every_use()
    {
        using TestGame game = Open();
        // The second use checks that effects which have already been returned get their full time
        // again.
        for (int use = 0; use < 2; use++)
        {
            for (int i = 0; i < 20; i++)
                ExplosionEffect.ShowAt(Vector2.Zero);
            game.Wait(4.9f);
            Assert.Equal(20, Showing<ExplosionEffect>().Count);
            game.Wait(0.2f);
            Assert.Empty(Showing<ExplosionEffect>());
        }
    }

    [Fact]
    public void A_shot_without_an_impact_returns_to_its_pool_on_arrival()
    {
        using TestGame game = Open();
        ATKRangedEffect shot = ATKRangedEffect.GetFromPool()!;
        shot.Set(ATKRangedEffect.Type.None, Vector3.Zero);
        shot.MoveTo(Zombie(0, 3).Transform, 2);
        // The shot has to be back soon after it arrives, long before the five seconds that other
        // effects take.
        game.Wait(0.55f);

        Assert.Empty(Showing<ATKRangedEffect>());
    }

    [Fact]
    public void A_soldier_s_shot_flies_unseen_beside_the_streak_that_the_soldier_draws_and_they_land_together()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(0, 2.4f);
        Entity soldier = Place("soldier", 0, 0).Entity;
        int flying = 0;
        for (int frame = 0; frame < 240 && zombie.Lost() == 0; frame++)
        {
            game.Step();
            List<PointAlongFlight> shown = Showing<PointAlongFlight>();
            // Every visible streak must belong to the soldier, which proves that the pooled shot
            // draws none of its own.
            Assert.All(shown, picture => Assert.Contains(picture, soldier.GetAllBelow<PointAlongFlight>()));
            // This adds up the frames in which the streak is visible, and the total is compared
            // with 30 below.
            flying += shown.Count;
        }

        // It starts after the frame's tweens, so it lands a frame after the hit.
        game.Step();
        Assert.Equal((30, 0), (flying, Showing<PointAlongFlight>().Count));
    }

    [Fact]
    public void A_death_without_a_look_shows_nothing_and_still_goes_back_but_a_blow_needs_its_look()
    {
        using TestGame game = Open();
        UnitDieEffect death = UnitDieEffect.GetFromPool()!;
        death.Set(UnitDieEffect.Type.None, Vector3.Zero);
        Assert.All(death.effects.Values, variant => Assert.False(variant.IsActive));
        game.Wait(4.9f);
        // Nothing is visible from the start, so only the queue can tell whether the effect has
        // gone back.
        Assert.False(IsQueued(death));
        game.Wait(0.2f);
        Assert.True(IsQueued(death));

        Assert.Throws<KeyNotFoundException>(
            () => ATKMeleeEffect.GetFromPool()!.Set(ATKMeleeEffect.Type.None, Vector3.Zero));
    }

    /// <summary>
    /// The look decides how long a blow stays visible: Default is still on at 0.35 seconds, while
    /// Ally is already off at 0.3. The return to the pool comes at five seconds for both.
    /// </summary>
    [Theory]
    [InlineData(ATKMeleeEffect.Type.Default, 0.35f, true)]
    [InlineData(ATKMeleeEffect.Type.Default, 0.7f, false)]
    [InlineData(ATKMeleeEffect.Type.Ally, 0.3f, false)]
    public void A_blow_stays_on_while_any_of_its_particles_plays_and_goes_back_to_its_pool_after_five_seconds(
        ATKMeleeEffect.Type type, float seconds, bool isOn)
    {
        using TestGame game = Open();
        ATKMeleeEffect blow = ATKMeleeEffect.GetFromPool()!;
        blow.Set(type, Vector3.Zero);
        game.Wait(seconds);
        Assert.Equal(isOn, blow.Entity.IsActive);
        Assert.Equal(isOn, blow.effects[type].GetAllBelow<Particles>().Any(particles => particles.IsPlaying));

        // Subtracting the time already waited brings the total to 4.9 seconds in each case.
        game.Wait(4.9f - seconds);
        Assert.False(IsQueued(blow));
        game.Wait(0.2f);
        Assert.True(IsQueued(blow));

        // Handed out again, it plays again.
        while (ATKMeleeEffect.GetFromPool() != blow)
        {
        }

        blow.Set(type, Vector3.Zero);
        game.Step();
        Assert.True(blow.effects[type].GetAllBelow<Particles>().All(particles => particles.IsPlaying));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1, true)]
    public void A_beam_goes_out_only_in_a_pause_of_more_than_half_a_second(float cooldown, bool goesOut)
    {
        using TestGame game = Open();
        Zombie(0, 2);
        Tower(OneAction with { Frequency = 0.1f, Duration = 1, Cooldown = cooldown });
        game.Step(2);
        LaserEffect beam = Assert.Single(Showing<LaserEffect>());

        bool wentOut = false;
        // The beam is checked before each step and the result is kept, so one dark frame anywhere
        // in the run is enough.
        for (int frame = 0; frame < 180; frame++, game.Step())
            wentOut |= !beam.IsActive;

        Assert.Equal(goesOut, wentOut);
    }

    [Fact]
    public void After_a_battle_nothing_is_left_out_of_its_pool_but_the_beams()
    {
        using TestGame game = Open("T0", "T1", "T2", "T3", "T4", "T5", "D0");
        // Without experience no level is gained, so no card offer interrupts the battle.
        SessionRewardHandler.Required.XPMultiplier = 0;
        foreach (Building building in Defence.Buildings)
        {
            // The buildings have to outlast four rounds of attackers, so that every kind of effect
            // gets a chance to appear.
            building.SessionHPMultiplier = 1000;
            building.RecalculateStats();
        }

        HashSet<Type> seen = [];
        for (int round = 0; round < 4; round++)
        {
            foreach (UnitConfig kind in TestGame.Content.All<UnitConfig>())
            {
                Vector3 place = new Vector2(3.5f, 0).Rotated(Rng.Range(0f, 360f)).Extend();
                Units.Spawn(kind, place);
                SpawnEffect.GetFromPool()!.Set(SpawnEffect.Type.Enemy, place);
            }

            for (int frame = 0; frame < 240; frame += 10, game.Step(10))
                seen.UnionWith(Showing<PoolingBehaviour>().Select(effect => effect.GetType()));
        }

        // It ends abruptly, with shots still in the air.
        Centre.TakeDamage(float.MaxValue, null);
        Units.ActiveUnits.ForEach(Units.Despawn);
        seen.UnionWith(Showing<PoolingBehaviour>().Select(effect => effect.GetType()));
        // Eight seconds outlast the five-second effects and leave time for shots still in flight.
        game.Wait(8);

        // Each pooled type must have been seen at least once. Otherwise the check below would pass
        // for a type that never left its pool.
        Assert.Superset(ObjectPooler.Required.PoolDictionary!.Keys.ToHashSet(), seen);
        Assert.All(Showing<PoolingBehaviour>(), effect => Assert.False(Assert.IsType<LaserEffect>(effect).IsActive));
    }

    /// <summary>
    /// Looks in the pool kept under the type T, so callers must hold the effect as its concrete
    /// type.
    /// </summary>
    private static bool IsQueued<T>(T effect) where T : PoolingBehaviour =>
        ObjectPooler.Required.PoolDictionary![typeof(T)].Contains(effect);
}
