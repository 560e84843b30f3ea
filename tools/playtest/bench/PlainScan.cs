namespace Gravewatch.Playtest;

/// <summary>Repeats the searches of units and towers by looking at every unit, and counts other answers.</summary>
internal static class PlainScan
{
    private const int Samples = 4;

    public static Figure Compare(TestGame game)
    {
        List<bool> agreements = [];
        for (int sample = 0; sample < Samples; sample++)
        {
            game.Wait(1.5f);
            List<Unit> units = UnitManager.Required.ActiveUnits.FindAll(unit => unit.IsAlive);
            agreements.AddRange(units.Select(HasSameNeighbours));
            agreements.AddRange(units.Select(FindsSameOpponent));
            agreements.AddRange(DefenceManager.Required.Buildings.Where(b => b.IsTower).Select(FindsSameTarget));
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

    private static bool FindsSameTarget(Building tower) => tower.FindTowerTarget([])
        == Nearest(UnitManager.Required.ActiveEnemies, tower.Position, tower.CurrentTowerStats!.Range);

    /// <summary>The first of equally near units wins.</summary>
    private static Unit? Nearest(IEnumerable<Unit> units, Vector2 point, float range) =>
        Near(units, point, range).MinBy(unit => Vector2.Distance(point, unit.Position));

    private static IEnumerable<Unit> Near(IEnumerable<Unit> units, Vector2 point, float range) =>
        units.Where(unit => Vector2.Distance(point, unit.Position) <= range);
}
