namespace _Core.Game.Units;

/// <summary>Makes the battle's units, lists them in spawn order, steps them, and clears the dead away.</summary>
public sealed class UnitManager : Singleton<UnitManager>, IFrameStep, IAfterFrameStep
{
    private int _spawned;

    public required ITemplate<Unit> UnitReference { get; init; }
    public required Transform CombatArea { get; init; }

    /// <summary>Keeps the dead until the end of the next step, so that it can be walked while units die.</summary>
    public List<Unit> ActiveUnits { get; } = [];

    public List<Unit> ActiveAllies { get; } = [];
    public List<Unit> ActiveEnemies { get; } = [];
    public List<Unit> UnitsWillDespawn { get; } = [];

    public UnitManager() => Grid = new UnitGrid(Work);

    /// <summary>Answers every search by place among <see cref="ActiveUnits"/>.</summary>
    public UnitGrid Grid { get; }

    public UnitWork Work { get; } = new();

    public Unit Spawn(UnitConfig config, Vector3 spawnPoint)
    {
        Unit unit = UnitReference.Create(CombatArea);
        unit.Setup(config);
        unit.SpawnOrder = _spawned++;
        Grid.Add(unit);
        unit.Position = spawnPoint.ToXY();
        ActiveUnits.Add(unit);
        FactionListOf(unit).Add(unit);
        unit.Process(Time.Delta);
        unit.OnSpawn();
        return unit;
    }

    /// <summary>Takes a unit out of play, without a death effect or experience.</summary>
    public void Despawn(Unit unit)
    {
        if (unit.IsDespawned)
            return;
        unit.IsDespawned = true;
        unit.SetHealth(0);
        FactionListOf(unit).RemoveExact(unit);
        UnitsWillDespawn.Add(unit);
    }

    public void OnFrame()
    {
        float delta = Time.Delta;
        int stepped = 0;
        foreach (Unit unit in ActiveUnits)
        {
            if (!unit.Enabled)
                continue;
            unit.Process(delta);
            stepped++;
        }

        Work.UnitsStepped += stepped;

        if (UnitsWillDespawn.Count == 0)
            return;

        // One pass that keeps the spawn order, where taking out each in turn would shift the list for each.
        ActiveUnits.RemoveAll(static unit => unit.IsDespawned);
        foreach (Unit unit in UnitsWillDespawn)
        {
            Grid.Remove(unit);
            unit.Entity.Destroy();
        }

        UnitsWillDespawn.Clear();
    }

    public void AfterFrame()
    {
        foreach (Unit unit in ActiveUnits)
            unit.CheckSortingOrder();
    }

    private List<Unit> FactionListOf(Unit unit) => unit.IsEnemy ? ActiveEnemies : ActiveAllies;
}
