namespace Gravewatch.Playtest;

/// <summary>
/// Keeps the battle scene filled with nine zombies to one soldier around a full base, on a square that grows with
/// their number. Whoever falls is replaced within the frame, the base holds, and no offer interrupts.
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

    /// <summary>Fills a battle that has just begun.</summary>
    public static void Gather(TestGame game, int size)
    {
        LateGame.Fortify();
        ExperienceManager.Required.RequiredExperience = int.MaxValue;
        game.Spawn(new Crowd(size));
        game.Wait(SettlingTime);
    }

    public void OnFrame()
    {
        UnitManager units = UnitManager.Required;
        while (units.ActiveAllies.Count < size / 10)
            SpawnOneOf(_soldiers);
        while (units.ActiveEnemies.Count < size - size / 10)
            SpawnOneOf(_zombies);

        if (!DefenceManager.Required.Slots.TrueForAll(slot => slot.Entity.IsActive))
            throw new InvalidOperationException("Not all seven buildings are standing.");
    }

    private static UnitConfig[] KindsOf(UnitConfig.Faction faction) =>
        [.. TestGame.Content.All<UnitConfig>().Where(kind => kind.FactionType == faction)];

    private void SpawnOneOf(UnitConfig[] kinds) => UnitManager.Required.Spawn(
        kinds.PickRandom()!, new Vector3(Rng.Range(-_reach, _reach), Rng.Range(-_reach, _reach), 0));
}
