namespace _Core.Authoring;

/// <summary>The widget of one owned building: a card in the inventory, the bare building in a slot.</summary>
internal static class ItemTemplate
{
    /// <summary>A card and the gaps around it.</summary>
    public static readonly Vector2 Cell = new(194, 240);

    // A carried item lands above the pointer. With the card low in its cell and the picture low on the card, a release
    // with the pointer on the picture still lands in that cell.
    private const float CardY = -8;

    public static InventoryItem Build()
    {
        Entity root = Entity.NewUi("Item").Sized(Cell.X, Cell.Y);
        Entity container = AddSocket(root);

        // A drop finds an item by the parent of what it hits.
        Entity hitArea = root.AddUiChild("Hit area").Sized(Cell.X, Cell.Y).CatchingPointer();
        Entity body = root.AddGroup("Body");
        Image card = body.AddImage("home/item_card").At(Anchor.Centre, 0, CardY);
        Image picture = body.AddIcon(null, 0);
        // On a tile, the level stands above the buildings in front, whose tops reach up to it.
        Entity level = body.AddGroup("Level");
        Canvas raised = level.Add(new Canvas
        {
            OverrideSorting = true,
            SortingLayer = SortingLayers.Interface,
            SortingOrder = Depths.SlotLevels,
            Enabled = false,
        });
        Image plate = level.AddImage("ui/pill").At(Anchor.Centre, 0, -52).Sized(230, 72).Scaled(0.56f);
        Label caption = level.AddLabel("", 32).At(Anchor.Centre, 0, 0).Sized(150, 44);
        body.Add(new PopOnChange(caption, depth: 0.3f));
        Arrange(isCard: true, hitArea, picture, plate, caption);
        body.Add(new Pose(_ => raised.Enabled = !Arrange(card.Entity.IsActiveSelf, hitArea, picture, plate, caption)));
        return root.Add(new InventoryItem
        {
            canvas = root.Add(new Canvas { SortingLayer = SortingLayers.Interface, SortingOrder = Depths.DraggedItem }),
            layoutElement = root.Add(new LayoutItem()),
            inventoryContainer = container.Transform,
            background = card,
            icon = picture,
            tier = caption,
            tierSprites = Library.TierArt("home/item_card"),
        });
    }

    /// <summary>A cell with the hollow that a card leaves.</summary>
    public static Entity AddSocket(Entity parent)
    {
        Entity cell = parent.AddUiChild("Socket").Sized(Cell.X, Cell.Y);
        cell.AddImage("home/item_socket").At(Anchor.Centre, 0, CardY);
        return cell;
    }

    /// <summary>Returns whether it is a card.</summary>
    private static bool Arrange(bool isCard, Entity hitArea, Image picture, Image plate, Label caption)
    {
        plate.Enabled = !isCard;
        if (isCard)
        {
            hitArea.At(Anchor.Centre, 0, 0).Sized(Cell.X, Cell.Y);
            picture.At(Anchor.Centre, 0, CardY - 18).Sized(150, 150);
            caption.At(Anchor.Centre, 0, CardY + 75).Scaled(1);
        }
        else
        {
            // Any wider, and it would take the drops on the tiles behind.
            hitArea.At(Anchor.Centre, 0, 20).Sized(140, 190);
            picture.At(Anchor.Centre, 0, 42).Sized(164, 164);
            caption.At(Anchor.Centre, 0, -52).Scaled(0.84f);
        }

        return isCard;
    }
}
