using static _Core.Home.InventorySystem.InventorySortButtons;

namespace _Core.Authoring;

/// <summary>Builds the Base screen: the flower of slots above, the inventory below.</summary>
internal static class BaseScreen
{
    private const float TileScale = 1.4f;
    private const float InventoryHeight = 800;

    public static void Fill(Entity screen)
    {
        ITemplate<InventoryItem> item = Template.Of(ItemTemplate.Build);
        screen.Add(new InventoryScreen
        {
            LoadoutArea = AddLoadout(screen.AddGroup("Loadout").Stretched(new Insets(0, 0, 0, InventoryHeight)), item),
            InventoryArea = AddInventory(screen, item),
        });
    }

    private static LoadoutArea AddLoadout(Entity area, ITemplate<InventoryItem> item)
    {
        List<LoadoutSlot> slots = [.. BaseFlower.Places.Zip(Library.Config.SlotsUnlockAt,
            (place, unlocksAt) => AddSlot(area, place * BaseFlower.Pitch * TileScale, unlocksAt, item))];

        // Lower tiles are drawn in front.
        foreach (LoadoutSlot slot in slots.OrderBy(slot => slot.Transform.LocalPosition.Y))
            slot.Transform.SiblingIndex = 0;
        return area.Add(new LoadoutArea { slots = slots });
    }

    private static LoadoutSlot AddSlot(Entity area, Vector2 place, int unlocksAt, ITemplate<InventoryItem> item)
    {
        Vector2 size = BaseFlower.Pitch * TileScale;
        Entity slot = area.AddUiChild("Slot").At(Anchor.Centre, place.X, place.Y + 20).Sized(size.X, size.Y).CatchingPointer();
        slot.AddImage("field/tile_empty").At(Anchor.Centre, 0, -45).Scaled(TileScale);
        return slot.Add(new LoadoutSlot
        {
            itemTemplate = item,
            unlocksAt = unlocksAt,
            tierSprites = Library.TierArt("field/tile"),
            background = slot.AddImage("field/tile").At(Anchor.Centre, 0, -45).Scaled(TileScale),
            lockedImage = slot.AddIcon("icons/lock", 80).At(Anchor.Centre, 0, -30).Hidden(),
        });
    }

    private static InventoryArea AddInventory(Entity screen, ITemplate<InventoryItem> item)
    {
        float width = screen.Rect.Size.X - Theme.Margin;
        Image panel = screen.AddImage("ui/panel").At(Anchor.Bottom, 0, InventoryHeight / 2 + 30).Sized(width, InventoryHeight - 30);
        panel.BlocksPointer = true;
        Entity area = panel.Entity;

        Entity well = area.AddImage("ui/well").Stretched(new Insets(Theme.Gap, 150, Theme.Gap, 30)).Entity;
        TWScrollRect scroll = well.AddGroup("View").Stretched(new Insets(6)).AddScrollView(ScrollAxis.Vertical, Anchor.Top);
        return area.Add(new InventoryArea
        {
            ScrollRect = scroll,
            itemTemplate = item,
            itemParent = scroll.Content.Entity.Add(
                new GridLayout(5, ItemTemplate.Size) { FitsContent = true, Spacing = 20, Padding = new Insets(20) }),
            sortButtons = AddFilters(area.AddUiChild("Filters").At(Anchor.TopLeft, 345, -84).Sized(640, 112)),
            mergeAllButton = area.AddButton(ButtonKind.GoOn, new Vector2(330, 112), "Merge all", "icons/merge")
                .At(Anchor.TopRight, -190, -84),
        });
    }

    private static InventorySortButtons AddFilters(Entity row)
    {
        const float TabWidth = 160;
        Image highlight = row.AddImage("ui/button").At(Anchor.Left, TabWidth / 2, 0).Sized(TabWidth, 120);
        InventorySortButtons filters = row.Add(
            new InventorySortButtons { sortButtons = [], buttonIcons = [], sortNames = [], selectedBg = highlight.Rect });
        foreach (SortType type in Enum.GetValues<SortType>())
        {
            Entity tab = row.AddUiChild($"{type} filter").At(Anchor.Left, TabWidth * ((int)type + 0.5f), 0).Sized(TabWidth, 112);
            filters.sortButtons[type] = tab.CatchingPointer().Add(new TWButton());
            filters.buttonIcons[type] = tab.AddUiChild("Icon").At(Anchor.Centre, 0, 22)
                .AddIcon($"icons/filter_{type.ToString().ToLowerInvariant()}", 56);
            filters.sortNames[type] = tab.AddLabel(type.ToString(), 30).At(Anchor.Centre, 0, -22).Sized(TabWidth, 40);
        }

        return filters;
    }
}
