/*
 * Checks the inventory on the base tab: its sorting, its filters, merging all, scrolling, and
 * loading of saved records. Records keep their own order while widgets are sorted for display, so
 * tests compare SavedInventory for the one and Shown, which reads positions off the screen, for
 * the other. Merging all takes time, and some tests act in the middle of it by tapping the button
 * directly instead of calling MergeAll. DropTests.AssertTidy confirms afterwards that widgets and
 * records still agree.
 */
using static _Core.Home.InventorySystem.InventorySortButtons;

namespace Gravewatch.Game.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void Items_stand_by_tier_then_by_latest_unlock_while_the_records_keep_their_order()
    {
        // Taking the kind from the content keeps the test right when buildings are added. At tier
        // 1 it must stand before T0.
        string late = TestGame.Content.All<BuildingConfig>().MaxBy(kind => kind.UnlocksAt)!.ID;
        string[] records = ["D0", "T0:1", "T0", $"{late}:1", "D0:2"];
        using TestGame game = AtBase(records);
        // No two records here are alike, so merging must leave both the records and their order as
        // they were.
        game.MergeAll();

        Assert.Equal(["D0:2", $"{late}:1", "T0:1", "T0", "D0"], Shown(game));
        Assert.Equal(records, game.SavedInventory);
    }

    [Fact]
    public void Filters_hide_the_other_kind_support_changes_nothing_and_reopening_shows_all()
    {
        using TestGame game = AtBase("T0", "D0");
        Assert.Equal(["D0"], Filter(game, SortType.Soldier));
        Assert.Equal(["T0"], Filter(game, SortType.Tower));
        // The tower filter is still in force after the tap on support, so T0 stays the one shown.
        Assert.Equal(["T0"], Filter(game, SortType.Support));
        Filter(game, SortType.Support);
        InventorySortButtons tabs = game.Inventory.sortButtons;
        // Icons are compared by height: one is raised by 22 and the other three rest at 0, even
        // after support was tapped twice.
        Assert.Equal(
            [0, 0, 0, 22], tabs.buttonIcons.Values.Select(icon => MathF.Round(icon.Transform.LocalPosition.Y)));

        game.Open(game.HomeTab);
        game.Open(game.BaseTab);
        Assert.Equal(["T0", "D0"], Shown(game));
        // The marker has to return to the tab for all, not just the items.
        Assert.Equal(TestHost.CentreOf(tabs.sortButtons[SortType.All]), tabs.selectedBg.ScreenRect.Center);
    }

    [Theory]
    [InlineData("T0 T0 T0 T0", "T0:2")]
    [InlineData("T0 D0 T0 D0 T0", "D0:1 T0 T0:1")]
    [InlineData("T0 T0 T0:1 T0:2 D0:2", "D0:2 T0:3")]
    [InlineData("T0:3 T0:3 T0:4", "T0:4 T0:4")]
    [InlineData("T0 D0", "D0 T0")]
    [InlineData("T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0 T0:4", "T0 T0:4 T0:4")]
    public void Merge_all_merges_every_pair_and_the_results_also_behind_a_filter(string before, string after)
    {
        using TestGame game = AtBase(before.Split(' '));
        // The towers are hidden while the merge runs, yet they must merge too. Results merge
        // again: of seventeen T0s, sixteen become one T0:4 and one is left over, and T0:4 merges
        // no further.
        Filter(game, SortType.Soldier);
        game.MergeAll();

        // Sorted by text, since this test is about which records remain and not about their
        // places.
        Assert.Equal(after.Split(' '), game.SavedInventory.Order());
        DropTests.AssertTidy(game);
    }

    [Fact]
    public void Merge_all_keeps_the_survivors_in_record_order_and_saves_them_once()
    {
        using TestGame game = AtBase("T0", "D0", "T0", "D0", "T0", "T0:1", "D0:3");
        int savesBefore = Saves(game);
        game.MergeAll();

        // A merged record takes the earlier place of its pair. The first two T0s make T0:1 at the
        // front, which joins the later T0:1 into T0:2; the third T0 finds no partner and stays
        // between D0:1 and D0:3.
        Assert.Equal(["T0:2", "D0:1", "T0", "D0:3"], game.SavedInventory);
        // Counts log entries, so a save after each single merge would show as more than one.
        Assert.Equal(1, Saves(game) - savesBefore);
        DropTests.AssertTidy(game);

        static int Saves(TestGame game) => game.Log.Count(entry => entry.Message.StartsWith("Saved "));
    }

    [Fact]
    public void Merge_all_on_an_empty_inventory_does_nothing_and_works_afterwards()
    {
        using var game = TestGame.AtHome([], [null, "T0", "T0"]);
        game.Open(game.BaseTab);
        // With nothing to merge, the run must still end, or the drags and the second merge below
        // would be blocked.
        game.MergeAll();
        game.Drag(game.Slots[1].Item!, onto: game.Inventory);
        game.Drag(game.Slots[2].Item!, onto: game.Inventory);
        game.MergeAll();

        Assert.Equal(["T0:1"], game.SavedInventory);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.9f)]
    public void Leaving_the_tab_during_merge_all_finishes_it_at_once(float delay)
    {
        using TestGame game = AtBase("T0", "T0", "T0", "T0:2");
        game.Tap(game.Inventory.mergeAllButton);
        // The two delays leave the tab at an earlier and a later moment of the merge.
        game.Wait(delay);
        game.Tap(game.HomeTab);
        // Checked without any wait after the tap, so the remaining merges have to be done and
        // saved as the tab is left.
        Assert.Equal(["T0", "T0:1", "T0:2"], game.SavedInventory.Order());

        game.Open(game.BaseTab);
        DropTests.AssertTidy(game);
        Assert.All(game.Items, item => Assert.True(item.CanDrag));
        // Nothing is left to pair, but the button must start a run again, which it wouldn't if the
        // interrupted one still counted as going on.
        game.Tap(game.Inventory.mergeAllButton);
        Assert.True(game.Inventory.IsMergingAll);
    }

    [Fact]
    public void During_merge_all_neither_the_button_nor_a_drag_disturbs_the_heap()
    {
        using var game = TestGame.AtHome(["T0", "T0"], [null, "D0"]);
        game.Open(game.BaseTab);
        game.Tap(game.Inventory.mergeAllButton);
        game.Tap(game.Inventory.mergeAllButton);
        // D0 must stay out of the inventory while the merge runs, so the records below hold the
        // merged T0 alone.
        game.Drag(game.Slots[1].Item!, onto: game.Inventory);
        game.Wait(1.5f);

        Assert.Equal(["T0:1"], game.SavedInventory);
        DropTests.AssertTidy(game);
    }

    [Fact]
    public void The_wheel_reaches_the_last_item_of_a_long_inventory()
    {
        using TestGame game = AtBase([.. Enumerable.Repeat("D0:4", 30), "T0"]);
        // The one T0 sorts below thirty top-tier D0s, so it is the last widget and needs scrolling
        // to.
        game.ScrollTo(game.Items[^1]);
        game.Drag(game.Items[^1], onto: game.Slots[1]);

        Assert.Equal("T0", game.SavedSlot(1));
    }

    [Fact]
    public void An_unknown_building_and_a_tier_past_the_last_do_not_cost_the_others()
    {
        using var game = TestGame.AtHome(["T1", "T0:9", "D0"], [null, "T1", "D0:9"]);
        // The game is first saved with a known building, whose ID is then changed in the file to
        // one that doesn't exist, both in the inventory and in slot 1.
        game.Relaunch(files => files.Write("progress.json", files.Read("progress.json").Replace("\"T1\"", "\"X9\"")));

        Assert.Equal(["T0:9", "D0"], game.Items.Select(item => TestGame.Describe(item.Data)));
        Assert.Null(game.Slots[1].Item);
        // A tier past the last keeps its number in the record, T0:9, but is shown with the last
        // tier's label and sprite.
        Assert.All([game.Items[0], game.Slots[2].Item!], item =>
            Assert.Equal(("Lv. Max", item.tierSprites[^1]), (item.tier.Text, item.background.Sprite)));
    }

    [Fact]
    public void Winnings_join_the_saved_buildings_even_if_the_base_is_never_opened()
    {
        // The winnings are written before the home screen starts, and the base tab is left
        // unopened on purpose: joining them must not wait for it.
        using var game = TestGame.AtHome(["T0:3"], reachedLevel: 0, prepare: () =>
            Platform.Save.Save<List<BuildingData>>(SaveKeys.BuildingsCollected, [TestGame.Owned("D0")]));

        Assert.Equal(["T0:3", "D0"], game.SavedInventory);
    }

    private static TestGame AtBase(params string[] inventory)
    {
        var game = TestGame.AtHome(inventory);
        game.Open(game.BaseTab);
        return game;
    }

    private static string[] Filter(TestGame game, SortType type)
    {
        game.Tap(game.Inventory.sortButtons.sortButtons[type]);
        game.Wait(0.2f);
        return Shown(game);
    }

    /// <summary>As they are read off the screen.</summary>
    private static string[] Shown(TestGame game) => [.. game.Items.Where(item => item.Entity.IsActive)
        .OrderByDescending(item => TestHost.CentreOf(item).Y).ThenBy(item => TestHost.CentreOf(item).X)
        .Select(item => TestGame.Describe(item.Data))];
}
