namespace Gravewatch.Playtest;

/// <summary>
/// Keeps the battle scene filled with nine zombies to one soldier around a full base, on a square that grows with
/// their number. Whoever falls is replaced within the frame, the base is kept standing, and no offer interrupts.
/// </summary>
internal sealed class Crowd(int size) : Component, IFrameStep
{
    /// <summary>Units to a square world unit, before they close in: a screenful is about two hundred.</summary>
    private const float Density = 1;

    /// <summary>Long enough for the crowd to be on the move and the fight at the base to be on.</summary>
    private const float SettlingTime = 3;

    private readonly UnitConfig[] _zombies = KindsOf(UnitConfig.Faction.Enemy);
    private readonly UnitConfig[] _soldiers = KindsOf(UnitConfig.Faction.Ally);
    private readonly float _reach = MathF.Sqrt(size / Density) / 2;

    public static TestGame Gather(int size, int seed = 1)
    {
        var game = TestGame.InBattle(LateGame.Loadout, reachedLevel: LateGame.Level, seed: seed);
        ExperienceManager.Required.RequiredExperience = int.MaxValue;
        game.Spawn(new Crowd(size));
        game.Wait(SettlingTime);
        return game;
    }

    public void OnFrame()
    {
        UnitManager units = UnitManager.Required;
        while (units.ActiveAllies.Count < size / 10)
            SpawnOneOf(_soldiers);
        while (units.ActiveEnemies.Count < size - size / 10)
            SpawnOneOf(_zombies);

        foreach (DefenceSlot slot in DefenceManager.Required.Slots)
            slot.Building!.HealPercentage(1);
        if (Time.Scale != 1 || !DefenceManager.Required.Slots.TrueForAll(slot => slot.Entity.IsActive))
            throw new InvalidOperationException("The battle is no longer in full swing.");
    }

    protected override void OnStart()
    {
        foreach (Building building in DefenceManager.Required.Buildings)
        {
            building.SessionHPMultiplier = 100;
            building.RecalculateStats();
        }
    }

    private static UnitConfig[] KindsOf(UnitConfig.Faction faction) =>
        [.. TestGame.Content.All<UnitConfig>().Where(kind => kind.FactionType == faction)];

    private void SpawnOneOf(UnitConfig[] kinds) => UnitManager.Required.Spawn(
        kinds.PickRandom()!, new Vector3(Rng.Range(-_reach, _reach), Rng.Range(-_reach, _reach), 0));
}
