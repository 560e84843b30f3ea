using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

/// <summary>
/// The rules read a unit's place only where it is filed; its transform is for the picture and contacts.
/// </summary>
public sealed class UnitPlaceTests
{
    [Fact]
    public void The_rules_find_a_unit_where_it_is_filed_and_not_where_its_transform_shows_it()
    {
        using TestGame game = Around("T6");
        Unit soldier = Soldier(-4, -6, Dummy() with { MovementSpeed = 1 });
        Unit zombie = Zombie(-4, -4, Dummy() with { AttackRange = 2 });

        // Each of these is filed beside one of the two above, while its transform stays where it came in.
        Unit hidden = Zombie(6, 6), hiddenSoldier = Soldier(6, -6), walled = Zombie(Wreck.X * 0.3f, Wreck.Y * 0.3f);
        hidden.FileAt(new Vector2(-4, -5.5f));
        hiddenSoldier.FileAt(new Vector2(-4, -3.5f));
        walled.FileAt(Wreck * 1.5f);

        Assert.Same(hidden, soldier.FindNearestOpponent());
        Assert.Same(hiddenSoldier, zombie.FindNearestOpponent());
        Vector2 before = soldier.Force;
        soldier.AvoidOthers();
        Assert.True(soldier.Force.Y < before.Y);
        Assert.True(Centre.CheckObstacle(walled, out _));

        // Kept still, so that no step of its own puts its transform back beside its place.
        hidden.Enabled = false;
        TowerProjectile shot = TowerProjectile.GetFromPool()!;
        shot.Transform.Position = Vector3.Zero;
        shot.Setup(hidden, new() { Speed = 10, IgnoreObstacles = true });
        Vector2? end = null;
        shot.OnAddToPoolEvent += landed => end = landed.Transform.Position.ToXY();
        game.WaitUntil(() => end is not null);
        Assert.Equal(-5.5f, end!.Value.Y, 0.2f);
    }
}
