/*
 * Assembles the lower part of the Base screen: a panel with a scrolling well, a row of filter tabs
 * and a merge button, all handed to one InventoryArea. The scrolled content holds two grids of the
 * same shape, empty sockets behind and items in front. The item grid is left empty here and goes
 * to InventoryArea together with the item template. BaseScreen reads Height to keep its camp clear
 * of the panel.
 */
using static _Core.Home.InventorySystem.InventorySortButtons;

namespace _Core.Authoring;

/// <summary>Builds the inventory: filter tabs and merge-all over a scrolling grid.</summary>
internal static class InventoryPanel
{
    public const float Height = 760;

    private const int Columns = 5;
    private const int SocketRows = 3;
    private const float BarY = -84;
    private const float TabWidth = 160;

    private static readonly Insets GridPadding = new(0, 4, 0, 28);

    public static InventoryArea Add(Entity screen, ITemplate<InventoryItem> item)
    {
        // The panel's lower edge is tucked behind the footer.
        const float Tuck = 60;
        Image panel = screen.AddImage("ui/panel");
        panel.BlocksPointer = true;
        // The panel is 760 + 60 = 820 high and sits 60 too low, so exactly Height of it shows
        // above the screen's lower edge.
        Entity area = panel.Rect
            .Pin(Anchor.Bottom, new Vector2(0, -Tuck), new Vector2(screen.Rect.Size.X - 16, Height + Tuck)).Entity;

        Entity well = area.AddImage("ui/well").Stretched(new Insets(Theme.Margin, 150, Theme.Margin, 20)).Entity;
        // The bottom insets of well and view add up to Tuck, 20 + 40 = 60, so the list ends at the
        // screen's lower edge while the well runs on behind the footer. Change them together.
        TWScrollRect scroll = well.AddGroup("View").Stretched(new Insets(0, 10, 0, 40))
            .AddScrollView(ScrollAxis.Vertical, Anchor.Top, wheelTravel: ItemTemplate.Cell.Y);
        Entity content = scroll.Content.Entity;
        content.Add(new ColumnLayout { FitsContent = true });
        // The sockets must be added before the item grid, since later siblings are drawn in front.
        AddSockets(content);
        return area.Add(new InventoryArea
        {
            ScrollRect = scroll,
            itemTemplate = item,
            itemParent = AddGrid(content, "Items"),
            sortButtons = AddFilters(area.AddUiChild("Filters").At(Anchor.TopLeft, 352, BarY).Sized(4 * TabWidth, 112)),
            mergeAllButton = area.AddButton(ButtonKind.GoOn, new Vector2(344, 112), "Merge all", "icons/merge")
                .At(Anchor.TopRight, -204, BarY),
        });
    }

    private static GridLayout AddGrid(Entity content, string name) => content.AddUiChild(name).Rect
        .Pin(Anchor.Top, Vector2.Zero, content.Rect.Size).Entity
        .Add(new GridLayout(Columns, ItemTemplate.Cell) { FitsContent = true, Padding = GridPadding });

    /// <summary>Empty cells behind the items, so that a small inventory does not leave a void.</summary>
    private static void AddSockets(Entity content)
    {
        Entity sockets = AddGrid(content, "Sockets").Entity;
        // Without this the column would stack the sockets above the items instead of leaving them
        // behind.
        sockets.Add(new LayoutItem { IgnoresLayout = true });
        for (int i = 0; i < Columns * SocketRows; i++)
            ItemTemplate.AddSocket(sockets);
    }

    private static InventorySortButtons AddFilters(Entity row)
    {
        Image highlight = row.AddImage("ui/button").At(Anchor.Left, TabWidth / 2, 0).Sized(TabWidth, 120);
        InventorySortButtons filters = row.Add(new InventorySortButtons
        {
            sortButtons = [],
            buttonIcons = [],
            sortNames = [],
            selectedBg = highlight.Rect,
        });
        foreach (SortType type in Enum.GetValues<SortType>())
        {
            // The enum's value is the tab's place: 0 is centred at 80, where the highlight starts,
            // and 1 at 240. The row is four tabs wide, so values beyond 3 would fall outside it.
            Entity tab = row.AddUiChild($"{type} filter").At(Anchor.Left, TabWidth * ((int)type + 0.5f), 0)
                .Sized(TabWidth, 112);
            filters.sortButtons[type] = tab.CatchingPointer().Add(new TWButton());
            // The member's name picks the icon's art and is also the visible label, so renaming a
            // SortType changes both.
            filters.buttonIcons[type] = tab.AddUiChild("Icon").At(Anchor.Centre, 0, 17)
                .AddIcon($"icons/filter_{type.ToString().ToLowerInvariant()}", 52);
            filters.sortNames[type] = tab.AddLabel(type.ToString(), 30).At(Anchor.Centre, 0, -25).Sized(TabWidth, 40);
        }

        return filters;
    }
}
