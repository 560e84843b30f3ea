/*
 * Drags buildings between loadout slots, inventory records and other parts of the base screen, and
 * checks both what is shown and what is saved. AtBase turns a short layout text into a game with
 * its base tab open and hands back the widgets in record order, which the tests use to pick what
 * they drag. AssertTidy then compares widgets, their parents and the saved records, and Saved
 * writes the state back in the layout's form. The remaining tests cover locked slots, twins,
 * pointer offsets and the choice between scrolling and picking up.
 */
namespace Gravewatch.Game.Tests;

public sealed class DropTests
{
    private const int AllSlotsOpen = 99;

    // A base reads "slots | inventory", with a dash for an empty slot. Targets are slots and inventory records by
    // their place in it, or the inventory's free area, or the top bar.
    [Theory]
    [InlineData("- - | T0", "item0", "slot1", "- T0 |", "Equip")]
    [InlineData("T0 - | T0", "item0", "slot0", "T0:1 - |", "")]
    [InlineData("T0 - | D0", "item0", "slot0", "D0 - | T0", "Unequipped Unequipped Unequipped Equip")]
    [InlineData("T0 - | T0:1", "item0", "slot0", "T0:1 - | T0", "Unequipped Unequipped Unequipped Equip")]
    [InlineData("T0:4 - | T0:4", "item0", "slot0", "T0:4 - | T0:4", "")]
    [InlineData("- - | T0 T0", "item0", "item1", "- - | T0:1", "")]
    [InlineData("- - | T0 D0 T0 T0", "item3", "item0", "- - | T0:1 D0 T0", "")]
    [InlineData("- - | T0 T0", "item1", "slot0", "T0 - | T0", "Equip")]
    [InlineData("- - | T0:4 T0:4", "item0", "item1", "- - | T0:4 T0:4", "")]
    [InlineData("- - | T0 D0", "item0", "item1", "- - | T0 D0", "")]
    [InlineData("- - | T0", "item0", "area", "- - | T0", "")]
    [InlineData("- - | T0", "item0", "bar", "- - | T0", "")]
    [InlineData("T0 - | D0", "slot0", "area", "- - | D0 T0", "Unequipped")]
    [InlineData("T0 - | T0", "slot0", "item0", "- - | T0:1", "")]
    [InlineData("T0 - | D0", "slot0", "item0", "D0 - | T0", "Unequipped Unequipped Unequipped Equip")]
    [InlineData("T0 - |", "slot0", "slot1", "- T0 |", "")]
    [InlineData("T0 T0 |", "slot0", "slot1", "- T0:1 |", "")]
    [InlineData("T0 D0:2 |", "slot0", "slot1", "D0:2 T0 |", "Unequipped Unequipped Equip Equip")]
    [InlineData("T0 - |", "slot0", "slot0", "T0 - |", "")]
    [InlineData("T0 - |", "slot0", "bar", "T0 - |", "")]
    public void A_drop_places_merges_swaps_or_returns(
        string before, string from, string to, string after, string events)
    {
        using TestGame game = AtBase(before, out InventoryItem[] items);
        // The last character is the place, so layouts here can address places 0 to 9. Equal tiers
        // of one kind merge on the target: item3 dropped on item0 in \"T0 D0 T0 T0\" leaves \"T0:1
        // D0 T0\". Unequal ones swap, and so do two of the top tier, T0:4, between slot and
        // inventory, which looks like no change.
        Component target = to switch
        {
            "area" => game.Inventory,
            "bar" => game.Home.SettingsButton,
            _ => to.StartsWith("slot") ? game.Slots[to[^1] - '0'] : items[to[^1] - '0'],
        };
        // Whatever starting up and opening the tab sent is dropped, so that the events compared
        // are those of this one drag.
        game.Analytics.Clear();
        game.Drag(from.StartsWith("slot") ? game.Slots[from[^1] - '0'].Item! : items[from[^1] - '0'], onto: target);

        AssertTidy(game);
        Assert.Equal(events, string.Join(' ', game.Analytics.OfType<ItemActioned>().Select(sent => sent.Action)));
        // Relaunching first means that the result is read from what was stored, not from what the
        // old session still held in memory.
        game.Relaunch();
        Assert.Equal(after, Saved(game));
    }

    [Fact]
    public void A_locked_slot_refuses_a_building_but_gives_up_one_that_was_saved_in_it()
    {
        using var game = TestGame.AtHome(["D0"], [.. Enumerable.Repeat("T0", 7)]);
        game.Open(game.BaseTab);
        // Seven saved buildings fill the slots, including those that this progress hasn't opened,
        // so the first locked slot has an item to give up.
        LoadoutSlot locked = game.Slots.First(slot => slot.IsLocked);
        game.Drag(locked.Item!, onto: game.Inventory);
        // The slot is empty by now, so a refusal can only come from its lock. D0 goes back to the
        // inventory beside the T0 that just left the slot.
        game.Drag(game.Items[0], onto: locked);

        Assert.Equal(["D0", "T0"], game.SavedInventory);
        Assert.True(locked.lockedImage.Entity.IsActive);
        AssertTidy(game);
    }

    [Fact]
    public void Each_widget_keeps_its_own_record_when_a_twin_of_it_leaves()
    {
        using TestGame game = AtBase("- - | T0 T0 T0 T0", out InventoryItem[] items);
        // All four records read the same. Taking a record out by its value instead of by its
        // widget could remove a twin's, and the second merge would then work on the wrong one.
        game.Drag(items[3], onto: items[2]);
        game.Drag(items[1], onto: items[0]);

        AssertTidy(game);
        Assert.Equal(["T0:1", "T0:1"], game.SavedInventory);
    }

    [Fact]
    public void A_drop_on_something_without_a_parent_puts_the_item_back()
    {
        using TestGame game = AtBase("- - | T0", out InventoryItem[] items);
        game.PickUp(items[0]);
        // The sheet is a root canvas that catches the pointer, so the drop lands on an entity that
        // has no parent to search for a slot or an item.
        Canvas.OverScreen("Sheet", order: Depths.Panels).Entity.CatchingPointer().Spawn();
        game.MoveTo(new Vector2(540, 1750));
        game.Send(PointerAction.Release, Pointer.Position);
        game.Wait(0.3f);

        AssertTidy(game);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-45, 25)]
    [InlineData(45, 25)]
    [InlineData(0, -125)]
    public void Letting_go_with_the_pointer_on_a_picture_or_a_tile_works_as_covering_it_does(float x, float y)
    {
        using TestGame game = AtBase("- D0 D0 D0 D0 D0 D0 | D0:4 D0:4 D0:4 D0:4 D0:4 T0 T0", out InventoryItem[] items);
        // Items 5 and 6 are the only T0s, and the rest are D0s, most of them at the top tier. A
        // near miss that chose a neighbour would therefore leave no T0:1.
        game.Drag(items[5], releaseAt: TestHost.CentreOf(items[6].icon) + new Vector2(x, y));
        // Item 6 is now the merged T0:1, and slot 0 is the one empty slot.
        game.Drag(items[6], releaseAt: TestHost.CentreOf(game.Slots[0].background) + new Vector2(x, y + 14));

        Assert.Equal("T0:1", game.SavedSlot(0));
    }

    [Fact]
    public void Every_tile_takes_what_covers_it_however_full_its_neighbours_are()
    {
        using TestGame game = AtBase("T0 T1 T2 T3 T4 T5 T6 | T0 T1 T2 T3 T4 T5 T6", out InventoryItem[] items);
        // Slot n and item n hold the same kind at tier 0, so each drop must merge to tier 1. One
        // that went to a neighbouring slot would swap and leave a tier 0 behind.
        foreach ((int index, LoadoutSlot slot) in game.Slots.Index())
            game.Drag(items[index], onto: slot.background);

        Assert.All(game.Slots, slot => Assert.Equal(1, slot.Item!.Data.Tier));
    }

    [Theory]
    [InlineData("item", 0, false, true)]
    [InlineData("item", 0, true, false)]
    [InlineData("item", 0.3f, true, true)]
    [InlineData("slot", 0, true, true)]
    public void Only_a_flick_straight_after_the_press_scrolls_instead_of_picking_up(
        string from, float hold, bool flicks, bool isPickedUp)
    {
        using TestGame game = AtBase($"T0 | {string.Join(' ', Enumerable.Repeat("D0:4", 30))}", out _);
        InventoryItem item = from == "slot" ? game.Slots[0].Item! : game.Items[6];

        // An earlier drag of the same item makes no difference.
        game.Drag(item, onto: game.Home.SettingsButton);
        game.Send(PointerAction.Press, TestHost.CentreOf(item));
        game.Wait(hold);

        // A brisk mouse covers some 1,200 pixels a second, which is 40 units a frame in a half-size window.
        float step = flicks ? ConfigManager.Required.DragThreshold + 1 : 40;
        game.MoveTo(Pointer.Position + new Vector2(0, 2 * step), frames: 2);

        // The pointer is still down here, so this sees the choice itself and not the outcome of a
        // drop.
        Assert.Equal(isPickedUp, item.IsDragging);
        // The two outcomes exclude each other: content that has left 0 means the gesture went to
        // the scroll view.
        Assert.Equal(isPickedUp, game.Inventory.ScrollRect.Content.AnchoredPosition.Y == 0);
    }

    /// <summary>Every widget is where its owner keeps it, in the size and look of that place.</summary>
    internal static void AssertTidy(TestGame game)
    {
        foreach (LoadoutSlot slot in game.Slots)
        {
            Assert.Equal(slot.Item is not null, slot.background.Entity.IsActive);
            if (slot.Item is { } item)
                AssertPlaced(item, slot.Transform, size: 1.2f, isCard: false);
            // An empty slot gives zero on both sides and passes.
            Assert.Equal(Vector3.Zero, slot.Item?.Transform.LocalPosition ?? Vector3.Zero);
        }

        Transform grid = game.Inventory.itemParent.Transform;
        // Comparing in order finds leftover children of the grid as well as widgets that stand in
        // the wrong place.
        Assert.Equal(game.Items.Select(item => item.Transform), grid.Children);
        Assert.All(game.Items, item => AssertPlaced(item, grid, size: 1, isCard: true));
        string[] saved = game.SavedInventory;
        Assert.Equal(saved.Order(), game.Items.Select(item => TestGame.Describe(item.Data)).Order());

        // A record that was dropped along with its twin would go missing only at the next save.
        game.Inventory.SaveItems();
        Assert.Equal(saved, game.SavedInventory);
    }

    private static void AssertPlaced(InventoryItem item, Transform parent, float size, bool isCard)
    {
        Assert.Same(parent, item.Transform.Parent);
        Assert.Same(item.Transform, item.InventoryContainer.Parent);
        Assert.Equal(size, item.Transform.LocalScale.X, tolerance: 0.001f);
        // The card's background and container belong to the inventory look, and an item in a slot
        // must have both switched off.
        Assert.Equal(isCard, item.background.Entity.IsActiveSelf);
        Assert.Equal(isCard, item.InventoryContainer.Entity.IsActiveSelf);
        Assert.False(item.layoutElement.IgnoresLayout || item.canvas.OverrideSorting);
        // Tiers count from 0 and labels from 1, so tier 0 reads \"Lv. 1\", while tier 4 reads
        // \"Lv. Max\".
        Assert.Equal(item.Data.Tier == 4 ? "Lv. Max" : $"Lv. {item.Data.Tier + 1}", item.tier.Text);
    }

    private static TestGame AtBase(string layout, out InventoryItem[] itemsInSavedOrder)
    {
        string[][] parts =
            [.. layout.Split('|').Select(part => part.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var game = TestGame.AtHome(parts[1], [.. parts[0].Select(id => id == "-" ? null : id)], AllSlotsOpen);
        List<InventoryItem> unclaimed = [.. game.Items];
        // The widgets stand in display order, not record order, so each record claims the first
        // free widget that matches it. Removing the claimed one gives twins a widget each; a
        // record without a match throws.
        itemsInSavedOrder = [.. parts[1].Select(id =>
        {
            InventoryItem item = unclaimed.First(item => TestGame.Describe(item.Data) == id);
            unclaimed.Remove(item);
            return item;
        })];
        game.Open(game.BaseTab);
        return game;
    }

    /// <summary>
    /// Reports the first two slots only. Trimming drops the space after the bar when the inventory
    /// is empty, as in \"- T0 |\".
    /// </summary>
    private static string Saved(TestGame game) =>
        $"{game.SavedSlot(0) ?? "-"} {game.SavedSlot(1) ?? "-"} | {string.Join(' ', game.SavedInventory)}".Trim();
}
