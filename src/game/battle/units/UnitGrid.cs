using System.Runtime.InteropServices;

namespace _Core.Game.Units;

/// <summary>
/// Files each side's units by square cells, so that a search looks only at those nearby and still gives what a scan
/// of all units would. The cells repeat across the world, so the field can be of any size.
/// </summary>
public sealed partial class UnitGrid
{
    private const float FirstSearchRadius = 2;

    private readonly UnitWork _work;
    private readonly Side _allies;
    private readonly Side _enemies;
    private readonly List<Entry> _entries = [];
    private readonly List<Unit> _found = [];

    public UnitGrid(UnitWork work)
    {
        _work = work;
        (_allies, _enemies) = (new Side(work), new Side(work));
    }

    /// <summary>Every unit within a distance, dead or alive, in no fixed order. Valid until the next search.</summary>
    public List<Unit> Neighbours(Vector2 centre, float radius)
    {
        _found.Clear();
        foreach (Entry entry in Around(centre, radius))
            _found.Add(entry.Unit);
        return _found;
    }

    /// <summary>
    /// The same units as <see cref="Neighbours"/>, each with its position, so that none need be fetched.
    /// </summary>
    public ReadOnlySpan<Entry> Around(Vector2 centre, float radius)
    {
        _work.Searches++;
        _entries.Clear();
        _allies.Collect(centre, radius, _entries);
        _enemies.Collect(centre, radius, _entries);
        return CollectionsMarshal.AsSpan(_entries);
    }

    /// <summary>A new list of the living units of one side, or of both, within a distance, in spawn order.</summary>
    public List<Unit> Within(UnitConfig.Faction? faction, Vector2 centre, float radius)
    {
        List<Unit> units = Neighbours(centre, radius)
            .FindAll(unit => unit.IsAlive && (faction is null || unit.Config.FactionType == faction));
        units.Sort((a, b) => a.SpawnOrder - b.SpawnOrder);
        return units;
    }

    /// <summary>The nearest living unit of a side. Of equally near ones the earliest spawned wins by default.</summary>
    public Unit? Nearest(
        UnitConfig.Faction faction, Vector2 point, float maxDistance, bool latestWinsTies = false,
        Predicate<Unit>? accepts = null)
    {
        _work.Searches++;
        Side side = SideOf(faction);
        for (float radius = FirstSearchRadius; ; radius *= 2)
        {
            if (radius > maxDistance || side.IsScanCheaper(radius))
                radius = maxDistance;
            _entries.Clear();
            side.Collect(point, radius, _entries);

            // The distance comes with the entry, so that only a unit that may win is fetched.
            Unit? best = null;
            (float Distance, int Order) bestRank = (float.PositiveInfinity, 0);
            foreach ((Unit unit, Vector2 position) in _entries)
            {
                float distance = Vector2.Distance(point, position);
                if (distance > bestRank.Distance)
                    continue;
                (float, int) rank = (distance, latestWinsTies ? -unit.SpawnOrder : unit.SpawnOrder);
                if (rank.CompareTo(bestRank) < 0 && unit.IsAlive && accepts?.Invoke(unit) != false)
                    (best, bestRank) = (unit, rank);
            }

            if (best is not null || radius >= maxDistance)
                return best;
        }
    }

    internal void Add(Unit unit) => SideOf(unit.Config.FactionType).Add(unit);

    internal void Remove(Unit unit) => SideOf(unit.Config.FactionType).Remove(unit);

    /// <summary>To be told before the unit's position changes.</summary>
    internal void Move(Unit unit, Vector2 destination) => SideOf(unit.Config.FactionType).Move(unit, destination);

    private Side SideOf(UnitConfig.Faction faction) => faction == UnitConfig.Faction.Enemy ? _enemies : _allies;

    /// <summary>
    /// A unit where it is filed. With the position at hand, a search need not fetch the units it passes.
    /// </summary>
    public record struct Entry(Unit Unit, Vector2 Position);
}
