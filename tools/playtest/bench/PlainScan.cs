namespace Gravewatch.Playtest;

/// <summary>
/// Repeats the searches of units and towers, and the push of the others, by looking at every unit, and counts other
/// answers. Before it asks, it moves every unit to where another stood, but only in the grid and the place that the
/// rules may read, so that their transforms stay behind. A rule that reads places from the transforms, or from a copy
/// of its own, then answers otherwise than the plain scan, however little work it counted.
/// </summary>
internal static class PlainScan
{
    private const int Samples = 4;
    private const float PushTolerance = 1e-4f;

    public static Figure Compare(TestGame game)
    {
        List<bool> agreements = [];
        for (int sample = 0; sample < Samples; sample++)
        {
            game.Wait(1.5f);
            List<Unit> units = UnitManager.Required.ActiveUnits.FindAll(unit => unit.IsAlive);
            Vector2[] places = [.. units.Select(unit => unit.Position)];
            for (int i = 0; i < units.Count; i++)
                units[i].FileAt(places[(i + units.Count / 2) % units.Count]);
            agreements.AddRange(units.Select(HasSameNeighbours));
            agreements.AddRange(units.Select(FindsSameOpponent));
            agreements.AddRange(units.Select(IsPushedAlike));
            agreements.AddRange(DefenceManager.Required.Buildings.Where(b => b.IsTower).Select(FindsSameTarget));
            for (int i = 0; i < units.Count; i++)
                units[i].FileAt(places[i]);
        }

        return new Figure("searches that differ from a plain scan", agreements.Count(agrees => !agrees), 0,
            $"of {agreements.Count:N0}");
    }

    private static bool HasSameNeighbours(Unit unit) =>
        Near(UnitManager.Required.ActiveUnits, unit.Position, unit.AvoidRadius.Y).ToHashSet()
            .SetEquals(UnitManager.Required.Grid.Neighbours(unit.Position, unit.AvoidRadius.Y));

    private static bool FindsSameOpponent(Unit unit)
    {
        UnitManager units = UnitManager.Required;
        return unit.FindNearestOpponent() == (unit.IsAlly
            ? Nearest(units.ActiveEnemies, unit.Position, float.PositiveInfinity)
            : Nearest(Enumerable.Reverse(units.ActiveAllies), unit.Position, 1.5f * unit.CurrentStats.AttackRange));
    }

    /// <summary>The sum comes in another order, and so may differ in its last digits.</summary>
    private static bool IsPushedAlike(Unit unit)
    {
        Vector2 before = unit.Force;
        unit.AvoidOthers();
        Vector2 push = unit.Force - before;
        unit.AddForce(-push);
        UnitGrid.Entry[] others = [.. Near(UnitManager.Required.ActiveUnits, unit.Position, unit.AvoidRadius.Y)
            .Select(other => new UnitGrid.Entry(other, other.Position))];
        return Vector2.Distance(push, unit.PushOf(others)) <= PushTolerance * (1 + push.Length());
    }

    private static bool FindsSameTarget(Building tower) => tower.FindTowerTarget([])
        == Nearest(UnitManager.Required.ActiveEnemies, tower.Position, tower.CurrentTowerStats!.Range);

    /// <summary>The first of equally near units wins.</summary>
    private static Unit? Nearest(IEnumerable<Unit> units, Vector2 point, float range) =>
        Near(units, point, range).MinBy(unit => Vector2.Distance(point, unit.Position));

    private static IEnumerable<Unit> Near(IEnumerable<Unit> units, Vector2 point, float range) =>
        units.Where(unit => Vector2.Distance(point, unit.Position) <= range);
}
