namespace _Core.Game.Units;

/// <summary>
/// Files units by square cells, so that a search looks only at those nearby and still gives what a scan of all units
/// would. The cells repeat across the world, so the field can be of any size.
/// </summary>
public sealed class UnitGrid(List<Unit> allUnits)
{
    private const float CellSize = 1;
    private const int CellsPerSide = 128;
    private const float FirstSearchRadius = 2;

    private readonly List<Unit>?[] _cells = new List<Unit>?[CellsPerSide * CellsPerSide];
    private readonly List<Unit> _found = [];

    /// <summary>Every unit within a distance, dead or alive, in no fixed order. Valid until the next search.</summary>
    public List<Unit> Neighbours(Vector2 centre, float radius)
    {
        _found.Clear();
        if (IsScanCheaper(radius))
        {
            AddWithin(allUnits, centre, radius);
            return _found;
        }

        Int2 first = CellOf(centre - new Vector2(radius)), last = CellOf(centre + new Vector2(radius));
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                if (_cells[IndexOf(new Int2(x, y))] is { } cell)
                    AddWithin(cell, centre, radius);
            }
        }

        return _found;
    }

    /// <summary>A new list of the living units of one side, or of both, within a distance, in spawn order.</summary>
    public List<Unit> Within(UnitConfig.Faction? faction, Vector2 centre, float radius)
    {
        List<Unit> units = Neighbours(centre, radius)
            .FindAll(unit => unit.IsAlive && (faction is null || unit.Config.FactionType == faction));
        units.Sort((a, b) => a.SpawnOrder - b.SpawnOrder);
        return units;
    }

    /// <summary>The nearest living unit of a side. Of equally near ones the earliest spawned wins, unless told otherwise.</summary>
    public Unit? Nearest(
        UnitConfig.Faction faction, Vector2 point, float maxDistance, bool latestWinsTies = false,
        Predicate<Unit>? accepts = null)
    {
        for (float radius = FirstSearchRadius; ; radius *= 2)
        {
            if (radius > maxDistance || IsScanCheaper(radius))
                radius = maxDistance;

            (Unit? Unit, (float Distance, int Order) Rank) best = (null, (float.PositiveInfinity, 0));
            foreach (Unit unit in Neighbours(point, radius))
            {
                if (unit.Config.FactionType != faction || !unit.IsAlive)
                    continue;
                var rank = (Vector2.Distance(point, unit.Position), latestWinsTies ? -unit.SpawnOrder : unit.SpawnOrder);
                if (rank.CompareTo(best.Rank) < 0 && accepts?.Invoke(unit) != false)
                    best = (unit, rank);
            }

            if (best.Unit is not null || radius >= maxDistance)
                return best.Unit;
        }
    }

    internal void Add(Unit unit) => CellAt(unit.Position).Add(unit);

    internal void Remove(Unit unit) => CellAt(unit.Position).Remove(unit);

    /// <summary>To be told before the unit's position changes.</summary>
    internal void Move(Unit unit, Vector2 destination)
    {
        if (CellOf(unit.Position) != CellOf(destination) && CellAt(unit.Position).Remove(unit))
            CellAt(destination).Add(unit);
    }

    private static Int2 CellOf(Vector2 point) =>
        new((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private static int IndexOf(Int2 cell) => (cell.Y & (CellsPerSide - 1)) * CellsPerSide + (cell.X & (CellsPerSide - 1));

    private List<Unit> CellAt(Vector2 point) => _cells[IndexOf(CellOf(point))] ??= [];

    private bool IsScanCheaper(float radius)
    {
        float cellsAcross = 2 * radius / CellSize + 2;
        return cellsAcross > CellsPerSide || cellsAcross * cellsAcross > allUnits.Count;
    }

    private void AddWithin(List<Unit> units, Vector2 centre, float radius)
    {
        foreach (Unit unit in units)
        {
            if (Vector2.Distance(centre, unit.Position) <= radius)
                _found.Add(unit);
        }
    }
}
