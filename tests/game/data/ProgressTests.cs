/*
 * Checks how progress is stored, spent, reset and repaired. Some tests call PrefsHandler and
 * compare the raw preferences or balances. Others edit progress.json between two launches through
 * EditSave, then compare the inventory and slots that the game saves afterwards. Buildings are
 * written as an id with an optional tier, such as T1:2, in the expectations and as a Config and
 * Tier pair in the file.
 */
using System.Text.Json.Nodes;

namespace Gravewatch.Game.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The keys are written out as literals because they are the file format: renaming one in the
    /// code would leave the value in a player's existing save unread.
    /// </summary>
    [Fact]
    public void Progress_is_stored_under_the_names_that_existing_saves_use()
    {
        using var game = TestGame.AtHome();
        Dictionary<string, Action<int>> writers = new()
        {
            ["ReachedLevel"] = PrefsHandler.SetReachedLevel,
            ["CurrentLevel"] = PrefsHandler.SetCurrentLevel,
            ["SoftCurrency"] = PrefsHandler.SetSoftCurrency,
            ["LastCollected"] = PrefsHandler.SetLastCollectedCurrency,
            ["Experience"] = PrefsHandler.SetExperience,
            ["PlayerLevel"] = PrefsHandler.SetPlayerLevel,
            ["CollectedExperience"] = PrefsHandler.SetCollectedExperience,
            ["UpgradeLevel"] = PrefsHandler.SetUpgradeLevel,
            ["PowerUpgrade"] = value => PrefsHandler.SetUpgrade(UpgradeType.Power, value),
            ["Attempt_12"] = value => PrefsHandler.SetAttemptCount(12, value),
            ["LastCheckedFeatureLevel"] = value => PrefsHandler.LastCheckedFeatureLevel = value,
        };

        Assert.All(writers, writer =>
        {
            writer.Value(7);
            Assert.Equal(7, Platform.Preferences.GetInt(writer.Key));
        });
    }

    [Fact]
    public void Coins_and_experience_cannot_be_overspent_or_lost_to_a_negative_amount()
    {
        using var game = new TestHost();
        // The two spends at the end prove these steps. Had -5 been stored, the balance would be
        // 94, and had the gain of -3 counted, it would be 96; either way spending 99 would fail.
        PrefsHandler.SetSoftCurrency(-5);
        PrefsHandler.GainSoftCurrency(99);
        PrefsHandler.GainSoftCurrency(-3);
        PrefsHandler.GainExperience(-3);

        // A refused purchase must leave the balance alone, since the next line spends all 99.
        Assert.False(PrefsHandler.TrySpendSoftCurrency(100));
        Assert.True(PrefsHandler.TrySpendSoftCurrency(99));
        Assert.Equal((0, 0), (PrefsHandler.SoftCurrency, PrefsHandler.Experience));
    }

    [Fact]
    public void A_reset_takes_back_levels_coins_upgrades_and_seen_cards_but_not_experience_or_buildings()
    {
        using var game = TestGame.InBattle(reachedLevel: 4);
        (PrefsHandler.SoftCurrency, PrefsHandler.Experience) = (50, 20);
        PrefsHandler.Upgrade(UpgradeType.Cooldown);
        PrefsHandler.SetAllCardsSeen(true);
        GameManager before = GameManager.Required;

        PrefsHandler.ResetData(resetTutorial: false);
        game.Step(2);

        // A different GameManager shows that the reset also loaded the scene anew.
        Assert.NotSame(before, GameManager.Required);
        Assert.Equal((0, 0, 0), (PrefsHandler.ReachedLevel, PrefsHandler.CurrentLevel, PrefsHandler.SoftCurrency));
        Assert.Equal(
            (0, false), (PrefsHandler.GetUpgrade(UpgradeType.Cooldown), PrefsHandler.IsCardSeen("Pistol_Power")));
        Assert.Equal((20, "T0"), (PrefsHandler.Experience, game.SavedSlot(1)));
    }

    [Fact]
    public void A_save_that_names_an_unknown_building_loses_nothing_else()
    {
        using var game = TestGame.AtHome(["T0", "T1:2"], [null, "T0:1", "D0"],
            prepare: () => PrefsHandler.SoftCurrency = 120);
        game.Relaunch(files => EditSave(files, save =>
        {
            // Placed between two valid records, so that the one after the unknown building is seen
            // to survive as well.
            save["InventoryItems"]!.AsArray().Insert(1, Record("T99", 0));
            // D0 at tier 3 waits among the collected buildings and must still reach the inventory
            // although its neighbour X is unknown.
            save["BuildingsCollected"] = new JsonArray(Record("X", 1), Record("D0", 3));
            save["Slot_2"] = Record("D99", 0);
        }));
        game.Wait(3);

        Assert.Equal(["D0:3", "T0", "T1:2"], game.SavedInventory.Order());
        Assert.Equal((120, 1), (PrefsHandler.SoftCurrency, PrefsHandler.ReachedLevel));
        Assert.Single(game.Notices);

        // The second launch finds a repaired save: there is still one copy of the damaged file,
        // slot 2 is empty and no notice appears.
        game.Relaunch();
        Assert.Single(Directory.GetFiles(game.Files.Path, "progress.damaged-*.json"));
        Assert.Equal(("T0:1", null), (game.SavedSlot(1), game.SavedSlot(2)));
        Assert.Empty(game.Notices);
    }

    [Fact]
    public void A_tier_above_the_highest_is_kept_shown_and_fights_as_the_highest()
    {
        // T0:4 holds the highest tier, as four upgrades lead to five tiers. The tiers 40, 5 and 9
        // put into the file lie above it.
        using var game = TestGame.AtHome(["T1"], [null, "T0:4"]);
        game.Relaunch(files => EditSave(files, save =>
        {
            save["InventoryItems"]!.AsArray().Add(Record("T0", 40));
            save["BuildingsCollected"] = new JsonArray(Record("D0", 5));
            save["Slot_2"] = Record("T0", 9);
        }));
        game.Wait(3);
        game.Open(game.BaseTab);
        Assert.Equal(3, game.Items.Count);
        Assert.Equal(["D0:5", "T0:40", "T1"], game.SavedInventory.Order());

        game.Open(game.HomeTab);
        game.StartBattle();
        game.Wait(1);
        // Tier 9 fights with the stats of the highest tier, yet the slot keeps its 9 in the save.
        Assert.Equal(Arena.Centre.CurrentStats, Arena.Defence.Slots[2].Building!.CurrentStats);
        Assert.Equal("T0:9", game.SavedSlot(2));
    }

    private static JsonObject Record(string id, int tier) => new() { ["Config"] = id, ["Tier"] = tier };

    /// <summary>
    /// Edits the tree in place under "save" and writes the whole document back, so the preferences
    /// beside it stay as they were.
    /// </summary>
    private static void EditSave(TemporaryFolder files, Action<JsonNode> edit)
    {
        JsonNode progress = JsonNode.Parse(files.Read("progress.json"))!;
        edit(progress["save"]!);
        files.Write("progress.json", progress.ToJsonString());
    }
}
