using System.Runtime.CompilerServices;

namespace Gravewatch.Engine;

/// <summary>Stretches a sprite over a box while its borders keep their size.</summary>
internal static class NineSlice
{
    /// <param name="visible">The part of the box to draw.</param>
    /// <param name="unitSize">How long one of the sprite's native units is in the box's coordinates.</param>
    public static void Draw(DrawList list, Sprite sprite, Rect box, Rect visible, float unitSize)
    {
        if (!list.MayShow(visible))
            return;
        Insets border = sprite.Border;
        if (border == default)
        {
            Vector2 stretch = box.Size / sprite.Size;
            AddPiece(list, sprite, box, Rect.Unit, visible, MathF.Max(stretch.X, stretch.Y));
            return;
        }

        // In a box too small for them, the borders shrink.
        Vector2 fit = Vector2.MinNumber(new Vector2(unitSize), box.Size / border.Total);
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * fit, box.Max - high * fit, box.Max];
        ReadOnlySpan<Vector2> sources =
            [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                AddPiece(list, sprite, Cell(cuts, x, y), Cell(sources, x, y), visible, unitSize);
        }
    }

    // Inlined, like the drawing list's own steps, so that the rectangles stay in registers.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void AddPiece(DrawList list, Sprite sprite, Rect piece, Rect source, Rect visible, float unitSize)
    {
        Rect shown = piece.Intersect(visible);
        if (shown.IsEmpty)
            return;
        Vector2 toSource = source.Size / piece.Size;
        var shownSource = new Rect(source.Min + (shown.Min - piece.Min) * toSource, shown.Size * toSource);
        list.AddBox(sprite, shown, shownSource, Color.White, unitSize);
    }
}
