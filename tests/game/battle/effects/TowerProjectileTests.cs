/*
 * Checks the flight of a single tower projectile without a tower: what it touches, where it ends
 * and what it reports on the way. Each test takes a shot from the pool and, but for the last one,
 * calls Setup with a point or a target and a config, then lets the game move it. The end is
 * observed through the shot's events, since a finished shot goes back to its pool.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class TowerProjectileTests
{
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 2)]
    public void A_shot_stops_at_the_first_hit_that_counts_unless_it_burns_through(bool isAoe, bool counts, int touched)
    {
        using TestGame game = Open();
        ITargetable[] line = [Zombie(0, 1), Zombie(0, 3)];
        List<ITargetable> asked = [];
        // The callback's answer decides whether the hit counts. A false lets the shot fly on to
        // the next zombie, and an area shot goes on even after a true.
        TowerProjectile.GetFromPool()!.Setup(new Vector3(0, 5, 0), new() { Speed = 10, IsAoe = isAoe }, target =>
        {
            asked.Add(target);
            return counts;
        });
        game.Wait(1);

        Assert.Equal(line[..touched], asked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_obstacle_stops_a_shot_that_does_not_ignore_it(bool ignores)
    {
        using TestGame game = Open();
        TowerProjectile shot = TowerProjectile.GetFromPool()!;
        shot.Setup((Wreck * 1.5f).Extend(), new() { Speed = 10, IgnoreObstacles = ignores });

        // The target point lies half as far again as the wreck, so only a shot that passes through
        // can end beyond it.
        Assert.Equal(ignores, EndOf(shot, game).Length() > Wreck.Length());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void A_homing_shot_whose_target_is_gone_finds_another_or_flies_on(bool findsNewTarget, float endX)
    {
        using TestGame game = Open();
        Unit target = Zombie(0, 4);
        Zombie(3, 0);
        TowerProjectile shot = TowerProjectile.GetFromPool()!;
        shot.Setup(target, new() { Speed = 5, FindNewTarget = findsNewTarget });
        // At speed 5 the shot has covered about 1 of the 4 units, so it is still in the air when
        // its target dies.
        game.Wait(0.2f);
        target.Die();

        Assert.Equal(endX, EndOf(shot, game).X, 0.1f);
    }

    [Fact]
    public void An_arc_bulges_to_the_left_and_is_widest_halfway()
    {
        using TestGame game = Open();
        TowerProjectile shot = TowerProjectile.GetFromPool()!;
        shot.Setup(new Vector3(0, 4, 0), new() { Speed = 2, ArcHeight = 1 });
        game.WaitUntil(() => shot.Transform.Position.Y >= 2);

        // Halfway along a flight straight up, the full arc height of 1 lies to the left, at x =
        // -1.
        Assert.Equal(-1, shot.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_flight_of_no_length_is_complete_at_once()
    {
        using TestGame game = Open();
        List<float> progress = [];
        TowerProjectile shot = TowerProjectile.GetFromPool()!;
        shot.Setup(Vector3.Zero, new() { Speed = 1 });
        shot.OnProgress += progress.Add;
        game.Step(3);

        // Progress as distance over length would be 0 / 0 here, so completion has to be reported
        // as exactly 1, and just once in three frames.
        Assert.Equal([1], progress);
    }

    [Fact]
    public void Returning_a_shot_that_was_never_set_up_is_harmless()
    {
        using TestGame game = Open();
        TowerProjectile.GetFromPool()!.AddToPool();

        Assert.Empty(Showing<TowerProjectile>());
    }

    /// <summary>
    /// Runs the game until the shot returns to its pool and gives its position at that moment. The
    /// shot must still be in flight when this is called, because the event is the only thing that
    /// sets the result.
    /// </summary>
    private static Vector2 EndOf(TowerProjectile shot, TestGame game)
    {
        Vector2? end = null;
        shot.OnAddToPoolEvent += returned => end = returned.Transform.Position.ToXY();
        game.WaitUntil(() => end is not null);
        return end!.Value;
    }
}
