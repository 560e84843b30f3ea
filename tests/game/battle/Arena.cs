namespace Gravewatch.Game.Tests;

/// <summary>The real battle scene with no wave coming, for staging a fight by hand.</summary>
internal static class Arena
{
    /// <summary>The slot at the world's origin.</summary>
    public const int Middle = 1;

    public static UnitManager Units => UnitManager.Required;
    public static DefenceManager Defence => DefenceManager.Required;
    public static Building Centre => Defence.Slots[Middle].Building!;

    /// <summary>The stats of a tower that acts once and then waits.</summary>
    public static Building.TowerStats OneAction =>
        new() { Health = 100, Power = 10, Range = 4, Radius = 1.5f, Frequency = 100, Duration = 100 };

    /// <summary>An obstacle that stops shots, beams and everyone's walk.</summary>
    public static Vector2 Wreck => Showing<Obstacle>().First(obstacle => !obstacle.AllyOnly).AwayPoint;

    /// <param name="loadout">Building IDs by slot.</param>
    public static TestGame Open(params string?[] loadout)
    {
        var lull = new Wave { difficulty = TestGame.Content.Get<DifficultyData>("difficulty"), WaveDelay = 1e6f };
        LevelStyle style = TestGame.Content.All<LevelData>().First().Style;
        return TestGame.InBattle(loadout, new LevelData { DisplayName = "Arena", Style = style, Waves = [lull] });
    }

    /// <summary>A field with one building, in the middle.</summary>
    public static TestGame Around(string building) => Open(null, building);

    /// <summary>Builds a tower whose numbers are the test's own in the middle. It shoots, or else has a beam.</summary>
    public static Building Tower(
        Building.TowerStats? stats = null, TowerProjectileConfig? shot = null, bool throws = false, bool heals = false,
        int tier = 0, string id = "T0") => Build(tier, new BuildingConfig
        {
            ID = id,
            DisplayName = "Tower",
            Sprite = TestGame.Owned("T0").Config.Sprite,
            towerStats = stats ?? OneAction,
            Target = heals ? Building.TargetUnit.Ally : Building.TargetUnit.Enemy,
            TowerActionStyle = shot is null ? Building.TowerActionStyle.Laser
                : throws ? Building.TowerActionStyle.Throwable : Building.TowerActionStyle.Projectile,
            ProjectileConfig = shot is null ? [] : new() { ["Default"] = shot },
            InGameUpgrades = new() { StatMultiplier = 0.2f, Upgrades = [new(), new(), new()] },
            TierUpgrades = new() { StatMultiplier = 0.5f, Upgrades = [new(), new(), new()] },
        });

    /// <summary>Builds a deployer of soldiers in the middle, which acts once.</summary>
    public static Building Barracks(int tier = 0) => Build(tier, new BuildingConfig
    {
        ID = "D0",
        DisplayName = "Barracks",
        Sprite = TestGame.Owned("D0").Config.Sprite,
        Type = Building.Type.Deployer,
        Unit = Kind("soldier"),
        deployerStats = new() { Health = 100, Frequency = 100, Duration = 100 },
        TierUpgrades = new() { StatMultiplier = 0.5f, Upgrades = [new()] },
    });

    public static void Gain(this Building building, Building.SpecialUpgrade upgrade, float value) =>
        building.GainSpecialUpgrade(new() { [upgrade.ToString()] = new() { ConstantValue = value } });

    /// <summary>Everything of a kind that is active in the scene.</summary>
    public static List<T> Showing<T>() where T : Component =>
        [.. Scenes.Roots.SelectMany(root => root.GetAllBelow<T>()).Where(part => part.Entity.IsActive)];

    public static string[] Numbers() =>
        [.. Showing<ValueIndicator>().Select(number => number.Entity.GetAllBelow<Label>().Single().Text)];

    public static UnitConfig Kind(string name) => TestGame.Content.Get<UnitConfig>(name);

    public static Unit Place(string kind, float x, float y) => Units.Spawn(Kind(kind), new Vector3(x, y, 0));

    /// <summary>A zombie whose numbers are the test's own, whatever the campaign's balance.</summary>
    public static Unit Zombie(float x, float y, Unit.Stats? stats = null, int experience = 0) =>
        Place(UnitConfig.Faction.Enemy, x, y, stats, experience);

    public static Unit Soldier(float x, float y, Unit.Stats? stats = null) =>
        Place(UnitConfig.Faction.Ally, x, y, stats, experience: 0);

    /// <summary>Stands still and hurts nobody.</summary>
    public static Unit.Stats Dummy(float health = 10_000) =>
        new() { Health = health, MovementSpeed = 0, AttackRange = 0 };

    public static float Lost(this Unit unit) => unit.CurrentStats.Health - unit.CurrentHealth;

    public static float Lost(this Building building) => building.CurrentStats.Health - building.CurrentHealth;

    private static Building Build(int tier, BuildingConfig kind)
    {
        Defence.CreateBuilding(new BuildingData(kind, tier), Defence.Slots[Middle]);
        return Centre;
    }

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

        // Undoes the level's difficulty, though too late for a blow in the spawn step.
        (unit.CurrentStats.Health, unit.CurrentStats.Damage) = (stats.Health, stats.Damage);
        unit.SetHealth(unit.IsAlive ? stats.Health : 0);
        return unit;
    }
}
