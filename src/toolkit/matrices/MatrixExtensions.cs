/*
 * Finds items in a grid, turns it, and searches it for paths. FindPath is an A* search: it
 * repeatedly takes the open position with the lowest estimated total, offers a shorter way to its
 * neighbours, and walks the recorded predecessors back once the destination comes up. The search
 * reads only the matrix's dimensions, so what blocks the way is decided by the caller's isWalkable
 * alone.
 */
namespace Tarnwick.TWHelpers.Extensions;

using Component = Gravewatch.Engine.Component;

/// <summary>Searching and turning two-dimensional arrays. A position's X indexes the first dimension.</summary>
public static class MatrixExtensions
{
    private static readonly Int2[] Directions = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    /// <summary>The first position of an item, row by row; (-1, -1) if it is absent.</summary>
    public static Int2 IndexOf<T>(this T[,] matrix, T item) where T : Component?
    {
        for (int y = 0; y < matrix.GetLength(1); y++)
        {
            for (int x = 0; x < matrix.GetLength(0); x++)
            {
                if (matrix[x, y] == item)
                    return new Int2(x, y);
            }
        }

        return new Int2(-1, -1);
    }

    /// <summary>A copy that is turned by a quarter.</summary>
    public static T[,] Rotate<T>(this T[,] matrix)
    {
        // The dimensions swap, and the item at (x, y) lands at (height - 1 - y, x). In a grid 2
        // wide and 3 high, (0, 2) moves to (0, 0).
        int width = matrix.GetLength(0), height = matrix.GetLength(1);
        var turned = new T[height, width];
        for (int i = 0; i < height; i++)
        {
            for (int j = 0; j < width; j++)
                turned[i, j] = matrix[j, height - 1 - i];
        }

        return turned;
    }

    /// <summary>A shortest path without diagonals, both ends included, or none. Meant for small grids.</summary>
    /// <param name="isWalkable">Must hold for every position but the start.</param>
    public static List<Int2>? FindPath<T>(this T[,] matrix, Int2 from, Int2 destination, Func<Int2, bool> isWalkable)
    {
        List<Int2> open = [from];
        Dictionary<Int2, Int2> cameFrom = [];
        Dictionary<Int2, float> gScores = new() { [from] = 0 };
        // The estimate is the distance without obstacles. As each step costs 1, it never exceeds
        // the true remainder, which is why the first time the destination is taken from the open
        // list its path is a shortest one.
        Dictionary<Int2, float> fScores = new() { [from] = TileDistance(from, destination) };
        while (open.Count > 0)
        {
            Int2 current = GetNodeWithLowestFScore(open, fScores);
            if (current == destination)
                return ReconstructPath(cameFrom, current);
            open.Remove(current);

            float steps = gScores[current] + 1;
            // Bounds are checked before isWalkable is called, so the callback can index the matrix
            // without checking them itself.
            foreach (Int2 neighbor in GetNeighbors(current, matrix).Where(isWalkable))
            {
                // Only a strictly shorter way replaces a known one. The start, at 0, can therefore
                // never gain a predecessor, and ReconstructPath relies on that to stop.
                if (steps >= gScores.GetValueOrDefault(neighbor, float.PositiveInfinity))
                    continue;
                cameFrom[neighbor] = current;
                gScores[neighbor] = steps;
                fScores[neighbor] = steps + TileDistance(neighbor, destination);
                if (!open.Contains(neighbor))
                    open.Add(neighbor);
            }
        }

        return null;
    }

    public static float TileDistance(this Int2 from, Int2 to) => int.Abs(from.X - to.X) + int.Abs(from.Y - to.Y);

    private static IEnumerable<Int2> GetNeighbors<T>(Int2 node, T[,] matrix) => Directions
        .Select(direction => new Int2(node.X + direction.X, node.Y + direction.Y))
        .Where(next => next.X >= 0 && next.X < matrix.GetLength(0) && next.Y >= 0 && next.Y < matrix.GetLength(1));

    private static Int2 GetNodeWithLowestFScore(List<Int2> open, Dictionary<Int2, float> fScores) =>
        open.MinBy(node => fScores[node]);

    private static List<Int2> ReconstructPath(Dictionary<Int2, Int2> cameFrom, Int2 current)
    {
        List<Int2> path = [current];
        // The lookup that fails at the start overwrites current with a default, which does no harm
        // because the start is already in the path.
        while (cameFrom.TryGetValue(current, out current))
            path.Add(current);
        path.Reverse();
        return path;
    }
}
