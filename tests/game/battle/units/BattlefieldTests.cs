/*
 * Checks on the real battlefield that units can get to their targets and that tower shots connect.
 * The unit kinds come from the game's content, so a newly added kind is tested without a change
 * here. The walking tests go through AssertArrives, which moves one unit by itself until its
 * target is in range, while the tower test lets the whole game run.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class BattlefieldTests
{
    public static TheoryData<string> Zombies => [.. NamesOf(UnitConfig.Faction.Enemy)];
    public static TheoryData<string> Soldiers => [.. NamesOf(UnitConfig.Faction.Ally)];

    [Theory]
    [MemberData(nameof(Zombies))]
    public void A_zombie_reaches_any_slot_from_anywhere_in_the_spawn_areas(string kind)
    {
        for (int slot = 0; slot < 7; slot++)
        {
            using TestGame game = Open([.. new string?[slot], "T6"]);
            foreach (SpawnArea area in GameManager.Required.spawnAreas)
            {
                for (int i = 0; i < 40; i++)
                    AssertArrives(kind, area.GetRandomPoint(), Defence.Slots[slot].Building!);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Soldiers))]
    public void A_soldier_reaches_a_zombie_anywhere_from_anywhere(string kind)
    {
        using TestGame game = Open();
        Unit zombie = Zombie(0, 0);
        for (int i = 0; i < 1000; i++)
        {
            zombie.Position = AnyPoint();
            AssertArrives(kind, AnyPoint(), zombie);
        }

        static Vector2 AnyPoint() => new(Rng.Range(-5f, 5f), Rng.Range(-9f, 8f));
    }

    [Theory]
    [InlineData("T0")]
    [InlineData("T1")]
    [InlineData("T2")]
    [InlineData("T3")]
    [InlineData("T4")]
    [InlineData("T5")]
    public void A_tower_hits_with_one_shot_in_every_direction_near_and_far(string tower)
    {
        using TestGame game = Around(tower);
        // With the defence switched off, the tower fires just when TowerAction is called, so a hit
        // must come from that one shot.
        Defence.Enabled = false;
        float reach = MathF.Min(Centre.CurrentTowerStats!.Range - 0.01f, 4.8f);
        foreach (float distance in (float[])[1, reach / 2, reach])
        {
            for (int degrees = 0; degrees < 360; degrees += 30)
            {
                Vector2 place = new Vector2(distance, 0).Rotated(degrees);
                Unit zombie = Zombie(place.X, place.Y);
                Centre.TowerAction();
                game.Wait(1.5f);

                Assert.True(zombie.Lost() > 0, $"Missed at {place}");
                // Clears the place, so that the next shot has one zombie to aim at.
                Units.Despawn(zombie);
            }
        }
    }

    private static IEnumerable<string> NamesOf(UnitConfig.Faction faction) =>
        TestGame.Content.All<UnitConfig>().Where(kind => kind.FactionType == faction).Select(kind => kind.Name);

    /// <summary>Walks one unit alone, and allows it twice the time of the straight way and a little more.</summary>
    private static void AssertArrives(string kind, Vector2 from, ITargetable target)
    {
        if (Vector2.Distance(from, target.Position) <= Kind(kind).Stats.AttackRange)
            return;
        Unit unit = Place(kind, from.X, from.Y);
        // At a distance of 8 and a speed of 2 this allows 6 + 2 * 8 / 2 = 14 s, which leaves room
        // for detours but ends the loop for a unit that is stuck.
        float allowed = 6 + 2 * Vector2.Distance(from, target.Position) / unit.CurrentStats.MovementSpeed;
        float time = 0;
        while (Vector2.Distance(unit.Position, target.Position) > unit.CurrentStats.AttackRange)
        {
            // Steps this unit directly instead of the game, so the target does not move or fight
            // back meanwhile.
            unit.Process(TestHost.FrameTime);
            time += TestHost.FrameTime;
            if (time > allowed)
                Assert.Fail($"From {from} to {target.Position}: still at {unit.Position} after {time:0} s");
        }

        Units.Despawn(unit);
        // No game step runs here, so the frame work that clears away despawned units is called by
        // hand.
        Units.OnFrame();
    }
}
