namespace Gravewatch.Engine;

/// <summary>Places its entity's active children at the end of every frame, from the top left.</summary>
public abstract class Layout : Component, ILayoutStep
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the children stand when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>
    /// Whether the rectangle grows and shrinks with its children, in the direction in which they run.
    /// </summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays out a rectangle and everything in it now, without waiting for the end of the frame.</summary>
    public static void Rebuild(Transform root)
    {
        foreach (Transform child in root.ChildList)
            Rebuild(child);
        root.Entity.Get<ILayoutStep>()?.Arrange();
    }

    void ILayoutStep.Arrange()
    {
        foreach (Transform child in Transform.ChildList)
        {
            if (child is UiRect { Entity: { IsActiveSelf: true, WasToldToDie: false } } item
                && item.Entity.Get<LayoutItem>() is not { IgnoresLayout: true })
            {
                // Such a child's size is not known until it has been laid out itself.
                if (item.Entity.Get<Layout>() is { FitsContent: true, IsActiveAndEnabled: true } and ILayoutStep inner)
                    inner.Arrange();
                _items.Add(item);
            }
        }

        Arrange(_items);
        _items.Clear();
    }

    private protected abstract void Arrange(List<UiRect> items);

    /// <summary>Makes room for a block of children, and gives the block's place in this rectangle.</summary>
    private protected Rect Reserve(Vector2 block, Vector2 runningAxis)
    {
        UiRect rect = Entity.Rect;
        if (FitsContent)
            rect.SizeDelta += (block + Padding.Total - rect.Size) * runningAxis;
        Vector2 spare = rect.Size - Padding.Total - block;
        return new Rect(rect.Rect.Min + new Vector2(Padding.Left, Padding.Bottom) + spare * Alignment, block);
    }

    private protected static void Place(UiRect item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft + item.Size * item.Pivot, 0);
}
