namespace _Core.Authoring;

/// <summary>Builds the Base screen: the flower of slots in its camp above, the inventory below.</summary>
internal static class BaseScreen
{
    private const float TileScale = 1.3f;

    private static readonly Vector2 SlotPitch = new(268, 190);

    public static void Fill(Entity screen)
    {
        ITemplate<InventoryItem> item = Template.Of(ItemTemplate.Build);
        Entity camp = screen.AddGroup("Loadout").Stretched(new Insets(0, 0, 0, InventoryPanel.Height));
        screen.Add(new InventoryScreen
        {
            LoadoutArea = AddLoadout(camp, item),
            InventoryArea = InventoryPanel.Add(screen, item),
        });
    }

    private static LoadoutArea AddLoadout(Entity camp, ITemplate<InventoryItem> item)
    {
        camp.AddImage("home/camp").At(Anchor.Centre, 0, -26);
        Entity flower = camp.AddUiChild("Slots").At(Anchor.Centre, 0, 22);
        List<LoadoutSlot> slots = [.. BaseFlower.Places.Zip(
            Library.Config.SlotsUnlockAt, (place, unlocksAt) => AddSlot(flower, place * SlotPitch, unlocksAt, item))];

        // Lower tiles are drawn in front.
        foreach (LoadoutSlot slot in slots.OrderBy(slot => slot.Transform.LocalPosition.Y))
            slot.Transform.SiblingIndex = 0;
        return camp.Add(new LoadoutArea { slots = slots });
    }

    private static LoadoutSlot AddSlot(Entity flower, Vector2 place, int unlocksAt, ITemplate<InventoryItem> item)
    {
        // A slot takes drops well above its tile, where a building stands and where a carried item hangs when the
        // pointer is on the tile.
        Entity slot = flower.AddUiChild("Slot").Sized(SlotPitch.X, SlotPitch.Y).CatchingPointer();
        slot.Rect.Pivot = new Vector2(0.5f, 0.38f);
        slot.At(Anchor.Centre, place.X, place.Y);
        AddTile(slot, "home/slot");
        return slot.Add(new LoadoutSlot
        {
            itemTemplate = item,
            unlocksAt = unlocksAt,
            tierSprites = Library.TierArt("field/tile"),
            lockedImage = AddTile(slot, "home/slot_locked").Hidden(),
            background = AddTile(slot, "field/tile"),
        });
    }

    private static Image AddTile(Entity slot, string art) =>
        slot.AddImage(art).At(slot.Rect.Pivot, 0, -30).Scaled(TileScale);
}
