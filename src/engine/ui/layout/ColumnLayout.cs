namespace Gravewatch.Engine;

/// <summary>Stacks children from the top down, or from the bottom up, each at its own size.</summary>
public sealed class ColumnLayout : Layout
{
    public bool RunsUpwards { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var size = new Vector2(0, Spacing * int.Max(items.Count - 1, 0));
        foreach (UiRect item in items)
            size = new Vector2(MathF.Max(size.X, item.Size.X), size.Y + item.Size.Y);

        if (!RunsUpwards)
            items.Reverse();
        Rect block = Reserve(size, Vector2.UnitY);
        float y = block.Y;
        foreach (UiRect item in items)
        {
            Place(item, new Vector2(block.X + (block.Width - item.Size.X) * Alignment.X, y));
            y += item.Size.Y + Spacing;
        }
    }
}
