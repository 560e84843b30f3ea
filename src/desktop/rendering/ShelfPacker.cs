namespace Gravewatch.Desktop.Rendering;

/// <summary>Hands out room in a square, on shelves that each hold boxes of about one height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    public void Clear()
    {
        _shelves.Clear();
        _bottom = 0;
    }

    /// <summary>The top left corner of a free place; none when the square is full.</summary>
    public Int2? Place(Int2 size)
    {
        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            (_, int height, int taken) = _shelves[i];
            if (height >= size.Y && taken + size.X <= side && (best < 0 || height < _shelves[best].Height))
                best = i;
        }

        bool wastesRoom = best < 0 || _shelves[best].Height > 2 * size.Y;
        if (wastesRoom && size.X <= side && _bottom + size.Y <= side)
        {
            // With some headroom, the next box that is slightly taller needs no shelf of its own.
            int height = int.Min(size.Y * 9 / 8, side - _bottom);
            best = _shelves.Count;
            _shelves.Add((_bottom, height, 0));
            _bottom += height;
        }

        if (best < 0)
            return null;
        (int top, int shelfHeight, int used) = _shelves[best];
        _shelves[best] = (top, shelfHeight, used + size.X);
        return new Int2(used, top);
    }
}
