namespace Gravewatch.Game.Tests;

/// <summary>The real battle scene with no wave coming, for staging a fight by hand.</summary>
internal static class Arena
{
    /// <summary>The slot at the world's origin.</summary>
    public const int Middle = 1;

    public static UnitManager Units => UnitManager.Required;
    public static DefenceManager Defence => DefenceManager.Required;
    public static Building Centre => Defence.Slots[Middle].Building!;

    /// <param name="loadout">Building IDs by slot.</param>
    public static TestGame Open(params string?[] loadout)
    {
        var lull = new Wave { difficulty = TestGame.Content.Get<DifficultyData>("difficulty"), WaveDelay = 1e6f };
        LevelStyle style = TestGame.Content.All<LevelData>().First().Style;
        return TestGame.InBattle(loadout, new LevelData { DisplayName = "Arena", Style = style, Waves = [lull] });
    }

    /// <summary>A field with one building, in the middle.</summary>
    public static TestGame Around(string building) => Open(null, building);

    public static UnitConfig Kind(string name) => TestGame.Content.Get<UnitConfig>(name);

    public static Unit Place(string kind, float x, float y) => Units.Spawn(Kind(kind), new Vector3(x, y, 0));

    /// <summary>A zombie whose numbers are the test's own, whatever the campaign's balance.</summary>
    public static Unit Zombie(float x, float y, Unit.Stats? stats = null, int experience = 0) =>
        Place(UnitConfig.Faction.Enemy, x, y, stats, experience);

    public static Unit Soldier(float x, float y, Unit.Stats? stats = null) =>
        Place(UnitConfig.Faction.Ally, x, y, stats, experience: 0);

    /// <summary>Stands still and hurts nobody.</summary>
    public static Unit.Stats Dummy(float health = 10_000) => new() { Health = health, MovementSpeed = 0, AttackRange = 0 };

    public static float Lost(this Unit unit) => unit.CurrentStats.Health - unit.CurrentHealth;

    public static float Lost(this Building building) => building.CurrentStats.Health - building.CurrentHealth;

    private static Unit Place(UnitConfig.Faction faction, float x, float y, Unit.Stats? stats, int experience)
    {
        UnitConfig look = Kind(faction == UnitConfig.Faction.Enemy ? "spitter" : "soldier");
        stats ??= Dummy();
        Unit unit = Units.Spawn(new UnitConfig
        {
            FrontSprite = look.FrontSprite,
            BackSprite = look.BackSprite,
            HealthBarSprite = look.HealthBarSprite,
            FactionType = faction,
            Stats = stats,
            DieEffectType = UnitDieEffect.Type.Puff,
            RangedEffectType = look.RangedEffectType,
            ExperienceOnDeath = experience,
            SoftExperienceOnDeath = experience,
        }, new Vector3(x, y, 0));

        // Undoes the level's difficulty.
        (unit.CurrentStats.Health, unit.CurrentStats.Damage) = (stats.Health, stats.Damage);
        unit.SetHealth(stats.Health);
        return unit;
    }
}
