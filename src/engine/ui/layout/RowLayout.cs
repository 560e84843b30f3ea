/*
 * Measures the children as one block with the gaps between them, lets Reserve place that block,
 * then sets them along it with a running x; Alignment.Y shifts a child within the tallest one's
 * height.
 */
namespace Gravewatch.Engine;

/// <summary>Lines children up from left to right, each at its own size.</summary>
public sealed class RowLayout : Layout
{
    private protected override void Arrange(List<UiRect> items)
    {
        var size = new Vector2(Spacing * int.Max(items.Count - 1, 0), 0);
        foreach (UiRect item in items)
            size = new Vector2(size.X + item.Size.X, MathF.Max(size.Y, item.Size.Y));

        Rect block = Reserve(size, Vector2.UnitX);
        float x = block.X;
        foreach (UiRect item in items)
        {
            Place(item, new Vector2(x, block.Y + (block.Height - item.Size.Y) * Alignment.Y));
            x += item.Size.X + Spacing;
        }
    }
}
