namespace Gravewatch.Engine;

/// <summary>Fills rows of equal cells with children, from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    /// <summary>Whether a row that is not full follows the alignment instead of starting at the left.</summary>
    public bool AlignsShortRow { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        Vector2 pitch = cellSize + new Vector2(Spacing);
        int rows = int.Max(1, (items.Count + columns - 1) / columns);
        Rect block = Reserve(pitch * new Vector2(columns, rows) - new Vector2(Spacing), Vector2.UnitY);
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = int.DivRem(i, columns);
            int emptyCells = AlignsShortRow ? int.Max(0, (row + 1) * columns - items.Count) : 0;
            items[i].SizeDelta = cellSize;
            Place(items[i], block.Min + pitch * new Vector2(column + emptyCells * Alignment.X, rows - 1 - row));
        }
    }
}
