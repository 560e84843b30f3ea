/*
 * Covers the tutorial that has the player merge two equal buildings and deploy the result. Start
 * clears the tutorial's done flag and sets up inventory and loadout; the tutorial then needs a
 * second copy of Gift beside the one already owned. A Newcomer follows the prompts up to a chosen
 * line or to the end, and the tests interfere at that point by dragging, removing items or
 * quitting. The outcome is read from the saved inventory and the saved slots.
 */
namespace Gravewatch.Game.Tests;

public sealed class MergeTutorialTests
{
    private static readonly string Gift = TestGame.Content.Get<GameConfig>("game").MergeTutorialBuilding.ID;

    /// <summary>
    /// At level 0 the base tab is locked and no gift comes. At level 1 one gift arrives, but the
    /// empty inventory holds no twin for it, so the tutorial stays undone and a battle can still
    /// start.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Without_the_base_tab_or_without_a_pair_it_waits_for_another_visit(int reachedLevel, int gifts)
    {
        using TestGame game = Start([], reachedLevel);
        game.Wait(1);

        Assert.Null(game.Line);
        Assert.False(TutorialManager.IsMergeTutorialDone);
        Assert.Equal(gifts, game.Items.Count);
        game.StartBattle();
    }

    [Fact]
    public void The_buildings_found_in_the_last_battle_do_not_take_its_pair_away()
    {
        using TestGame game = Start([Gift], found: "D0");
        new Newcomer(game).FollowPrompts();

        Assert.Equal(["D0"], game.SavedInventory);
        Assert.Contains($"{Gift}:1", SavedSlots(game));
    }

    [Fact]
    public void Nothing_can_be_merged_from_the_opening_of_the_tab_until_the_end_but_the_pair()
    {
        using TestGame game = Start([Gift, "D0", "D0"]);
        var player = new Newcomer(game);
        player.FollowPrompts(until: () => game.BaseTab.Screen!.IsActive);
        // The lock must hold from the moment the tab opens, before the hand shows, and it covers
        // the pair too.
        Assert.DoesNotContain(game.Items, item => item.CanDrag);

        game.WaitUntil(() => game.IsHandShown);
        // Three buildings went in and a gift joined them, so items 2 and 3 are the D0 pair.
        // Neither dragging them together nor merging all may reduce the four items now.
        game.Drag(game.Items[2], onto: game.Items[3]);
        game.Tap(game.Inventory.mergeAllButton);
        game.Wait(2);
        Assert.Equal(4, game.Items.Count);

        player.FollowPrompts();
        // By now the merged gift has left for a slot, so the D0 pair has moved up to items 0 and 1
        // and may be merged again.
        game.Drag(game.Items[0], onto: game.Items[1]);
        Assert.Equal(["D0:1"], game.SavedInventory);
    }

    [Fact]
    public void A_twin_that_is_gone_counts_as_merged()
    {
        using TestGame game = Start([Gift]);
        var player = new Newcomer(game);
        player.FollowPrompts(until: () => game.Line == "Merge two");
        InventoryItem lost = game.Items[0];
        // The item is taken out of the inventory and its entity destroyed, so neither the list nor
        // the screen still has a twin. The remaining copy is deployed unmerged, hence the plain ID
        // expected below.
        game.Inventory.RemoveItem(lost);
        lost.Entity.Destroy();
        player.FollowPrompts();

        Assert.Contains(Gift, SavedSlots(game));
    }

    [Fact]
    public void A_player_who_deploys_first_and_merges_in_the_slot_gets_through_as_well()
    {
        using TestGame game = Start([Gift]);
        var player = new Newcomer(game);
        player.FollowPrompts(until: () => game.Line == "Merge two");
        game.WaitUntil(() => game.IsHandShown);
        // The slot is looked up once, before the first drop, because afterwards it is no longer
        // empty. The second drag again takes item 0, since the first copy has left the inventory,
        // and merges inside the slot.
        LoadoutSlot slot = InventoryScreen.Required.LoadoutArea.GetEmptySlotOrDefault();
        game.Drag(game.Items[0], onto: slot);
        game.Drag(game.Items[0], onto: slot);
        game.WaitUntil(() => TutorialManager.Required.IsTutorialDone);

        Assert.Contains($"{Gift}:1", SavedSlots(game));
    }

    [Fact]
    public void The_pair_and_its_result_stay_in_view_in_a_long_inventory()
    {
        using TestGame game = Start([Gift, .. Enumerable.Repeat("T0:4", 25)]);
        var player = new Newcomer(game);
        player.FollowPrompts(until: () => game.Line == "Merge two");
        game.WaitUntil(() => game.IsHandShown);

        // A drop that misses sorts the inventory again.
        game.Drag(game.Items[^1], onto: game.Home.SettingsButton);
        player.FollowPrompts();

        Assert.Contains($"{Gift}:1", SavedSlots(game));
    }

    [Theory]
    [InlineData("You got some")]
    [InlineData("Merge two")]
    [InlineData("That merge")]
    [InlineData("That's how")]
    public void Quitting_during_a_line_leaves_one_merged_building_and_a_game_that_goes_on(string line)
    {
        using TestGame game = Start([Gift]);
        var player = new Newcomer(game);
        player.FollowPrompts(until: () => game.Line == line);
        game.Relaunch();
        player.FollowPrompts();

        // Depending on the line, the result may lie in the inventory or in a slot, so both are
        // searched. A single entry with level 1 rules out a leftover copy as well as a second
        // gift.
        Assert.Equal([$"{Gift}:1"], game.SavedInventory.Concat(SavedSlots(game)).Where(id => id.StartsWith(Gift)));
        game.Open(game.HomeTab);
        game.StartBattle();
    }

    [Fact]
    public void Play_in_the_last_moment_before_it_starts_does_not_take_its_lock_into_battle()
    {
        int battles = 0;
        // Each round taps Play one frame later after a relaunch. Rounds in which the tutorial got
        // in first do not reach battle and are skipped.
        for (int frames = 0; frames < 5; frames++)
        {
            using TestGame game = Start([Gift]);
            game.Relaunch();
            game.Step(frames);
            game.Tap(game.Home.PlayButton);
            game.Step();
            if (!game.IsInBattle)
                continue;
            battles++;
            Assert.True(BattleUIManager.Required.SettingsButton.TakesClicks);
        }

        // Without this count the test would pass even if no round had entered a battle.
        Assert.NotEqual(0, battles);
    }

    /// <summary>
    /// Empty slots come back as null, and OfType drops them.
    /// </summary>
    private static IEnumerable<string> SavedSlots(TestGame game) =>
        game.Slots.Select((_, index) => game.SavedSlot(index)).OfType<string>();

    /// <summary>
    /// The first slot is left empty so that the merged building has somewhere to go.
    /// </summary>
    private static TestGame Start(string[] inventory, int reachedLevel = 1, string? found = null) =>
        TestGame.AtHome(inventory, [null, "T0", "D0"], reachedLevel, () =>
        {
            TutorialManager.IsMergeTutorialDone = false;
            if (found is not null)
                Platform.Save.Save<List<BuildingData>>(SaveKeys.BuildingsCollected, [TestGame.Owned(found)]);
        });
}
