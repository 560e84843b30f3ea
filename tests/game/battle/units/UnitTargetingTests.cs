/*
 * Checks whom a unit chooses as its target, how it moves toward it or away from others, and the
 * grid that answers searches by distance. A target is already chosen while a unit is being
 * spawned, so the order in which a test places its units is part of the case. Later steps may
 * change the choice. The grid is compared with a plain scan of Units.ActiveUnits, and its work
 * counters show whether a search stays local.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class UnitTargetingTests
{
    [Theory]
    [InlineData(3, 4.5f, true)]
    [InlineData(3, 4.51f, false)]
    [InlineData(1.25f, 2.5f, false)]
    [InlineData(1.25f, 2.4f, true)]
    public void A_zombie_prefers_a_soldier_who_is_close_and_nearer_than_any_building(
        float zombieY, float soldierY, bool choosesSoldier)
    {
        using TestGame game = Around("T6");
        Unit soldier = Soldier(0, soldierY);

        Unit zombie = Zombie(0, zombieY, new() { MovementSpeed = 0 });

        // The soldier must be within 1.5 and strictly nearer than the building. From 3, 4.5 is
        // just close enough and 4.51 is not; from 1.25, a soldier at 2.5 ties with the building at
        // 1.25 and loses, while one at 2.4 is 1.15 away and wins.
        Assert.Same(choosesSoldier ? soldier : Centre, zombie.CurrentTarget);
    }

    [Fact]
    public void Of_two_equally_near_a_soldier_takes_the_earlier_and_a_zombie_the_later()
    {
        using TestGame game = Open();
        Unit firstZombie = Zombie(-1, 3);
        Zombie(1, 3);
        Soldier(-1, -3);
        Unit secondSoldier = Soldier(1, -3);

        // Both candidates are 1 away, so spawn order alone decides. The two sides break ties in
        // opposite ways, which a change to the search must keep.
        Assert.Same(firstZombie, Soldier(0, 3).CurrentTarget);
        Assert.Same(secondSoldier, Zombie(0, -3, new()).CurrentTarget);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1.1f, true)]
    public void A_soldier_switches_to_a_nearer_zombie_only_while_his_own_is_out_of_reach(float distance, bool switches)
    {
        using TestGame game = Open();
        Unit first = Zombie(distance, 0), soldier = Soldier(0, 0, new() { MovementSpeed = 0 });
        // Comes in after the soldier has chosen, so the step has to make him reconsider. Unable to
        // move, he keeps a target at 1, which he can reach, and gives up one at 1.1.
        Unit nearer = Zombie(-0.5f, 0);
        game.Step();

        Assert.Same(switches ? nearer : first, soldier.CurrentTarget);
    }

    [Fact]
    public void A_zombie_on_its_way_turns_on_its_attacker_but_one_at_a_building_does_not()
    {
        using TestGame game = Around("T6");
        // The soldier is 5 from the walking zombie, too far to be chosen for being near, so just
        // the hit can turn it. The other already stands at the building.
        Unit soldier = Soldier(4, 0), walking = Zombie(0, 3, new()), biting = Zombie(0, -1, new());

        walking.TakeDamage(1, soldier);
        biting.TakeDamage(1, soldier);
        game.Wait(0.5f);

        Assert.Same(soldier, walking.CurrentTarget);
        Assert.Same(Centre, biting.CurrentTarget);
    }

    [Fact]
    public void A_soldier_shows_his_back_walking_up_and_comes_to_rest_when_the_field_is_clear()
    {
        using TestGame game = Open();
        Unit zombie = Zombie(0, 7), soldier = Soldier(0, -3, new() { MovementSpeed = 2 });
        game.Wait(2);
        Assert.Same(soldier.Config.BackSprite, soldier.Body.Sprite);

        zombie.Die();
        // Time enough to walk to a resting place; the second wait then shows that he stays there.
        game.Wait(8);
        Vector2 rest = soldier.Position;
        game.Wait(1);

        Assert.Equal(rest.Y, soldier.Position.Y, 0.01f);
        Assert.Equal(1, soldier.Body.Transform.LocalScale.Y);
    }

    [Fact]
    public void Units_on_one_spot_drift_apart()
    {
        using TestGame game = Open();
        // Two units at distance 0 give no direction in which to push them apart, yet they must
        // still separate.
        Unit one = Soldier(0, 0, new()), other = Soldier(0, 0, new());
        game.Wait(3);

        Assert.True(Vector2.Distance(one.Position, other.Position) > one.AvoidRadius.Y);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Soldiers_go_round_the_brambles_and_zombies_straight_through(bool isSoldier, bool swerves)
    {
        using TestGame game = Open();
        Vector2 bush = Showing<Obstacle>().Single(obstacle => obstacle.AllyOnly).AwayPoint;
        Unit goal = isSoldier ? Zombie(bush.X, bush.Y + 4) : Soldier(bush.X, bush.Y + 4);
        // The zombie starts 5.5 from its goal, so with a range of 3.8 it walks 1.7 before
        // striking. That takes it past the middle of the bush, 1.5 away, where its sideways
        // distance is measured.
        Unit walker = isSoldier
            ? Soldier(bush.X, bush.Y - 2, new())
            : Zombie(bush.X, bush.Y - 1.5f, new() { AttackRange = 3.8f });
        game.WaitUntil(() => goal.Lost() > 0 || walker.Position.Y > bush.Y);

        Assert.Equal(swerves, MathF.Abs(walker.Position.X - bush.X) > 0.3f);
    }

    [Fact]
    public void The_grid_answers_as_a_scan_of_all_units_would()
    {
        using TestGame game = Open();
        for (int i = 0; i < 400; i++)
            _ = i % 3 == 0 ? Soldier(0, 0) : Zombie(0, 0);

        for (int round = 0; round < 300; round++)
        {
            // Units come in at the origin, so the first round spreads them all; later rounds move
            // about a tenth, which tests that the grid follows changes of position.
            foreach (Unit moved in Units.ActiveUnits.Where(_ => round == 0 || Rng.Value < 0.1f))
                moved.Position = AnyPoint();
            // 300 rounds take at most 300 of the 400 units, so there is one left to pick.
            Units.Despawn(Units.ActiveUnits.PickRandom()!);
            // Stepping in one round of ten leaves despawned units in the list between steps, so
            // the grid is also asked while it holds some.
            if (round % 10 == 0)
                game.Step();

            Vector2 point = AnyPoint();
            float radius = new[] { 0.5f, 1, 2.5f, 7, float.PositiveInfinity }[round % 5];
            List<Unit> near = Units.ActiveUnits.FindAll(unit => Distance(unit) <= radius);
            List<Unit> zombies = near.FindAll(unit => unit is { IsAlive: true, IsEnemy: true });
            const UnitConfig.Faction enemy = UnitConfig.Faction.Enemy;

            // Neighbours takes in both sides and units no longer alive, in any order. Within
            // returns living enemies in the order of ActiveUnits.
            Assert.True(near.ToHashSet().SetEquals(Units.Grid.Neighbours(point, radius)));
            Assert.Equal(zombies, Units.Grid.Within(enemy, point, radius));
            Assert.Same(zombies.MinBy(Distance), Units.Grid.Nearest(enemy, point, radius));
            // MinBy keeps the first of equals, so scanning in reverse gives the latest, which the
            // last argument asks for. With nobody in range both sides are null.
            Assert.Same(Enumerable.Reverse(zombies).MinBy(Distance), Units.Grid.Nearest(enemy, point, radius, true));

            float Distance(Unit unit) => Vector2.Distance(point, unit.Position);
        }

        // On a lattice, for many ties and cell borders; some lie so far off that they share cells with the rest.
        static Vector2 AnyPoint() =>
            new Vector2(Rng.Range(-12, 12), Rng.Range(-12, 12)) / 2 + new Vector2(Rng.Value < 0.1f ? 128 : 0, 0);
    }

    [Fact]
    public void A_search_does_the_same_work_however_many_units_stand_elsewhere()
    {
        using TestGame game = Open();
        for (int i = 0; i < 60; i++)
            Zombie(Rng.Range(-3f, 3f), Rng.Range(-3f, 3f));
        long[] alone = WorkOfSearches();
        // A counter stuck at 0 would make the comparison below pass without proving anything.
        Assert.DoesNotContain(0, alone);

        for (int i = 0; i < 2000; i++)
            Zombie(Rng.Range(20f, 60f), Rng.Range(-60f, 60f));
        // The newcomers stand at least 20 away. The search without a radius limit must therefore
        // stop once nothing nearer can follow, or its counts would grow.
        Assert.Equal(alone, WorkOfSearches());
    }

    /// <returns>The searches, grid cells read and units measured by a search of each kind near the origin.</returns>
    private static long[] WorkOfSearches()
    {
        // The copy holds the earlier reading while the searches go on counting.
        UnitWork before = Units.Work with { };
        Units.Grid.Around(Vector2.Zero, 1.5f);
        Units.Grid.Nearest(UnitConfig.Faction.Enemy, new Vector2(0.5f, 0), float.PositiveInfinity);
        Units.Grid.Within(UnitConfig.Faction.Enemy, Vector2.One, 2);
        UnitWork after = Units.Work;
        return [after.Searches - before.Searches, after.CellsRead - before.CellsRead,
            after.NeighboursVisited - before.NeighboursVisited];
    }
}
