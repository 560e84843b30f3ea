using System.Runtime.CompilerServices;

namespace _Core.Game.Units;

public sealed partial class UnitGrid
{
    /// <summary>The cells of one faction.</summary>
    private sealed class Side
    {
        private const float CellSize = 2;
        private const int CellsAcross = 64;

        /// <summary>Room for more than a cell holds on average in a packed crowd, so that few ever grow.</summary>
        private const int RoomInCell = 8;

        // Side by side in one array, so that a search reads the size of a cell without fetching anything else.
        private readonly Cell[] _cells = new Cell[CellsAcross * CellsAcross];
        private readonly List<Unit> _all = [];
        private readonly UnitWork _work;

        public Side(UnitWork work)
        {
            _work = work;

            // Made one after another, the cells' entries lie together, and a search walks a few pages of memory
            // instead of one page for each cell.
            foreach (ref Cell cell in _cells.AsSpan())
                cell.Entries = new Entry[RoomInCell];
        }

        public void Add(Unit unit)
        {
            _all.Add(unit);
            CellAt(unit.Position).Add(new Entry(unit, unit.Position));
        }

        public void Remove(Unit unit)
        {
            _all.RemoveExact(unit);
            ref Cell cell = ref CellAt(unit.Position);
            cell.RemoveAt(cell.IndexOf(unit));
        }

        public void Move(Unit unit, Vector2 destination)
        {
            ref Cell from = ref CellAt(unit.Position);
            ref Cell to = ref CellAt(destination);
            int index = from.IndexOf(unit);
            if (index < 0)
                return;
            if (Unsafe.AreSame(ref from, ref to))
            {
                from.Entries![index].Position = destination;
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

        /// <summary>Adds the units within a distance, and where they are, to a list.</summary>
        public void Collect(Vector2 centre, float radius, List<Entry> found)
        {
            if (IsScanCheaper(radius))
            {
                foreach (Unit unit in _all)
                {
                    if (Vector2.Distance(centre, unit.Position) <= radius)
                        found.Add(new Entry(unit, unit.Position));
                }

                _work.NeighboursVisited += _all.Count;
                return;
            }

            Int2 first = CellOf(centre - new Vector2(radius)), last = CellOf(centre + new Vector2(radius));
            int visited = 0;
            for (int y = first.Y; y <= last.Y; y++)
            {
                for (int x = first.X; x <= last.X; x++)
                {
                    ReadOnlySpan<Entry> filled = _cells[IndexOf(new Int2(x, y))].Filled;
                    foreach (Entry entry in filled)
                    {
                        if (Vector2.Distance(centre, entry.Position) <= radius)
                            found.Add(entry);
                    }

                    visited += filled.Length;
                }
            }

            _work.CellsRead += (last.X - first.X + 1) * (last.Y - first.Y + 1);
            _work.NeighboursVisited += visited;
        }

        private static Int2 CellOf(Vector2 point) =>
            new((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

        private static int IndexOf(Int2 cell) =>
            (cell.Y & (CellsAcross - 1)) * CellsAcross + (cell.X & (CellsAcross - 1));

        private ref Cell CellAt(Vector2 point) => ref _cells[IndexOf(CellOf(point))];

        /// <summary>The units filed under one square, in the order in which they came into it.</summary>
        private struct Cell
        {
            public Entry[]? Entries;
            public int Count;

            public readonly ReadOnlySpan<Entry> Filled => Entries.AsSpan(0, Count);

            public void Add(Entry entry)
            {
                if (Entries is null || Count == Entries.Length)
                    Array.Resize(ref Entries, int.Max(4, 2 * Count));
                Entries[Count++] = entry;
            }

            public void RemoveAt(int index)
            {
                Count--;
                Array.Copy(Entries!, index + 1, Entries!, index, Count - index);
                Entries![Count] = default;
            }

            public readonly int IndexOf(Unit unit)
            {
                int index = Count - 1;
                while (index >= 0 && Entries![index].Unit != unit)
                    index--;
                return index;
            }
        }
    }
}
