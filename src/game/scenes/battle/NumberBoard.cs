namespace _Core.Authoring;

/// <summary>Finds each new floating number a place where it covers no other, and keeps a crowd of them thin.</summary>
internal sealed class NumberBoard
{
    private const int MostShown = 14;

    /// <summary>The places that a number tries, in its own widths and heights from where it came up.</summary>
    private static readonly Vector2[] Steps = [new(0, 0), new(0, 1), new(-1, 0.5f), new(1, 0.5f), new(0, 2)];

    // Oldest first.
    private readonly List<(Label Number, Rect Box)> _shown = new(MostShown);

    /// <summary>Returns the middle of the number's place. Where there is no room, older ones give way.</summary>
    public Vector2 Pin(Label number, Rect wanted)
    {
        Rect box = FindRoom(wanted);
        for (int covered = IndexUnder(box); covered >= 0; covered = IndexUnder(box))
            Hide(covered);
        if (_shown.Count == MostShown)
            Hide(0);
        _shown.Add((number, box));
        return box.Center;
    }

    public void Unpin(Label number)
    {
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Number == number)
                _shown.RemoveAt(i);
        }
    }

    private static Rect BelowTopBar(Rect box)
    {
        float edge = Camera.Main!.ScreenToWorld(Screen.Current.SafeArea.Max - new Vector2(Theme.HeaderHeight)).Y;
        return box with { Y = MathF.Min(box.Y, edge - box.Height) };
    }

    private Rect FindRoom(Rect wanted)
    {
        foreach (Vector2 step in Steps)
        {
            Rect box = BelowTopBar(new Rect(wanted.Min + step * wanted.Size, wanted.Size));
            if (IndexUnder(box) < 0)
                return box;
        }

        return BelowTopBar(wanted);
    }

    private int IndexUnder(Rect box)
    {
        for (int i = 0; i < _shown.Count; i++)
        {
            if (!_shown[i].Box.Intersect(box).IsEmpty)
                return i;
        }

        return -1;
    }

    private void Hide(int index)
    {
        _shown[index].Number.Enabled = false;
        _shown.RemoveAt(index);
    }
}
