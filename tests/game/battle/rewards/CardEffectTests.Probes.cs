/*
 * Supplies the measurements that the card tests compare with and without a card. Each probe sets
 * up its own targets around Centre, causes one event and returns a number or the units concerned.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed partial class CardEffectTests
{
    private static Unit FirstHit(TestGame game)
    {
        // Health of 1000 leaves room for the whole hit to show as a loss.
        Unit zombie = Zombie(0, 2, Dummy(health: 1000));
        game.WaitUntil(() => !zombie.IsMaxHealth);
        return zombie;
    }

    private static float TargetsHit(TestGame game)
    {
        // The distances differ, so no two zombies tie for nearest.
        Unit[] ring = [Zombie(0, 2.5f), Zombie(2.6f, 0), Zombie(0, -2.7f), Zombie(-2.8f, 0)];
        game.WaitUntil(() => ring.Any(zombie => !zombie.IsMaxHealth));
        game.Wait(1);
        return ring.Count(zombie => !zombie.IsMaxHealth);
    }

    private static float Pace(Unit unit)
    {
        float pace = 1;
        unit.MovementSpeedModifier(ref pace);
        return pace;
    }

    /// <summary>The soldiers that one action of the deployer brings out.</summary>
    private static Unit[] Release()
    {
        // Earlier soldiers go first; ToList copies them, as despawning changes the collection.
        Units.ActiveAllies.ToList().ForEach(Units.Despawn);
        Centre.BuildingAction();
        return [.. Units.ActiveAllies];
    }

    private static Unit Strike(Unit unit, float damage)
    {
        unit.TakeDamage(damage, source: null);
        return unit;
    }

    private static float ExperienceFromAKill()
    {
        // Keeps the kill from causing a level-up.
        ExperienceManager.Required.RequiredExperience = int.MaxValue;
        Strike(Zombie(0, 3, experience: 1000), 1e9f);
        return ExperienceManager.Required.CurrentExperience;
    }

    private static float PercentReflected()
    {
        // Measure leaves Centre almost dead, so it must be healed to survive the blow.
        Centre.HealPercentage(1);
        Unit zombie = Zombie(0, 3);
        Centre.TakeDamage(10, zombie);
        // Of 10 damage, 2 returned means 20 percent.
        return zombie.Lost() * 10;
    }

    private static float BlastOfASoldierWithHundredHealth()
    {
        Unit zombie = Zombie(0, 3);
        Strike(Soldier(0.5f, 3, Dummy(health: 100)), 100);
        return zombie.Lost();
    }
}
