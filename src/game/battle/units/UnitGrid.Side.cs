using System.Runtime.InteropServices;

namespace _Core.Game.Units;

public sealed partial class UnitGrid
{
    /// <summary>The cells of one faction.</summary>
    private sealed class Side
    {
        private const float CellSize = 2;
        private const int CellsAcross = 64;

        private readonly List<Entry>?[] _cells = new List<Entry>?[CellsAcross * CellsAcross];
        private readonly List<Unit> _all = [];

        public void Add(Unit unit)
        {
            _all.Add(unit);
            CellAt(unit.Position).Add(new Entry(unit, unit.Position));
        }

        public void Remove(Unit unit)
        {
            _all.RemoveExact(unit);
            List<Entry> cell = CellAt(unit.Position);
            cell.RemoveAt(IndexIn(cell, unit));
        }

        public void Move(Unit unit, Vector2 destination)
        {
            List<Entry> from = CellAt(unit.Position), to = CellAt(destination);
            int index = IndexIn(from, unit);
            if (index < 0)
                return;
            if (from == to)
            {
                CollectionsMarshal.AsSpan(from)[index].Position = destination;
                return;
            }

            from.RemoveAt(index);
            to.Add(new Entry(unit, destination));
        }

        public bool IsScanCheaper(float radius)
        {
            float span = 2 * radius / CellSize + 2;
            return span > CellsAcross || span * span > _all.Count;
        }

        /// <summary>Adds the units within a distance to a list.</summary>
        public void Collect(Vector2 centre, float radius, List<Unit> found)
        {
            if (IsScanCheaper(radius))
            {
                foreach (Unit unit in _all)
                {
                    if (Vector2.Distance(centre, unit.Position) <= radius)
                        found.Add(unit);
                }

                return;
            }

            Int2 first = CellOf(centre - new Vector2(radius)), last = CellOf(centre + new Vector2(radius));
            for (int y = first.Y; y <= last.Y; y++)
            {
                for (int x = first.X; x <= last.X; x++)
                {
                    foreach (Entry entry in CollectionsMarshal.AsSpan(_cells[IndexOf(new Int2(x, y))]))
                    {
                        if (Vector2.Distance(centre, entry.Position) <= radius)
                            found.Add(entry.Unit);
                    }
                }
            }
        }

        private static Int2 CellOf(Vector2 point) =>
            new((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

        private static int IndexOf(Int2 cell) =>
            (cell.Y & (CellsAcross - 1)) * CellsAcross + (cell.X & (CellsAcross - 1));

        private static int IndexIn(List<Entry> cell, Unit unit)
        {
            int index = cell.Count - 1;
            while (index >= 0 && cell[index].Unit != unit)
                index--;
            return index;
        }

        private List<Entry> CellAt(Vector2 point) => _cells[IndexOf(CellOf(point))] ??= [];

        // With the position at hand, a search never has to fetch the units that it passes over.
        private record struct Entry(Unit Unit, Vector2 Position);
    }
}
