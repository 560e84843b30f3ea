namespace _Core.Authoring;

/// <summary>The widget of one owned building.</summary>
internal static class ItemTemplate
{
    public static readonly Vector2 Size = new(170, 170);

    public static InventoryItem Build()
    {
        Entity root = Entity.NewUi("Item").Sized(Size.X, Size.Y);
        Image container = root.AddImage("ui/item_socket");

        // A drop finds an item by the parent of what it hits. The area reaches into the gaps between the cells.
        root.AddGroup("Hit area").Stretched(new Insets(-10)).CatchingPointer();
        return root.Add(new InventoryItem
        {
            canvas = root.Add(new Canvas { SortingLayer = SortingLayers.Interface, SortingOrder = Depths.DraggedItem }),
            layoutElement = root.Add(new LayoutItem()),
            InventoryContainer = container.Transform,
            background = root.AddImage("ui/item"),
            icon = root.AddIcon(null, 150).At(Anchor.Centre, 0, 12),
            tier = root.AddLabel("", Theme.SmallText).At(Anchor.Bottom, 0, 28).Sized(Size.X, 44),
            tierSprites = Library.TierArt("ui/item"),
        });
    }
}
