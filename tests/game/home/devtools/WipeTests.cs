/*
 * Checks the two wipes of the developer's panel in a game started with known progress. One test
 * calls the wipe off in different ways, sees that nothing was lost, then confirms it and sees
 * progress and inventory emptied. The other follows progress.json and its .bak on disk through a
 * wipe and later saves, then puts the backup in place of the main file and relaunches.
 */
using System.Text.Json.Nodes;

namespace Gravewatch.Game.Tests;

public sealed class WipeTests
{
    [Theory]
    [InlineData("Wipe data", "Cancel")]
    [InlineData("Wipe data without tutorial", "Cancel")]
    [InlineData("Wipe data", "Escape")]
    [InlineData("Wipe data without tutorial", "F1")]
    public void A_wipe_asks_first_and_one_that_is_called_off_keeps_everything(string wipe, string callOff)
    {
        using var game = TestGame.AtHome(["T1"], loadout: [null, "T0"], reachedLevel: 3);
        var panel = new DeveloperPanel(game);
        game.TapButton(wipe);
        game.Wait(0.5f);
        // The question must name the chosen wipe, and the panel's other entries must be gone while
        // it stands.
        Assert.True(game.Shows(DeveloperPanel.EraseQuestion) && game.Shows(wipe));
        Assert.False(game.Shows("Reset upgrades"));
        Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);

        if (callOff == "Cancel")
        {
            game.TapButton("Cancel");
        }
        else if (callOff == "Escape")
        {
            game.Press(Key.Escape);
        }
        else
        {
            // The first press closes the panel and the second opens it again, which must show the
            // entries and not the old question.
            game.Press(Key.F1);
            game.Press(Key.F1);
        }

        game.Wait(1);
        Assert.True(game.Shows("Developer") && !game.Shows(DeveloperPanel.EraseQuestion));
        Assert.Equal((3, "T0"), (PrefsHandler.ReachedLevel, game.SavedSlot(1)));
        Assert.Equal(["T1"], game.SavedInventory);

        panel.Run(wipe);
        game.Wait(1);
        Assert.Equal(0, PrefsHandler.ReachedLevel);
        Assert.Empty(game.SavedInventory);
    }

    [Fact]
    public void What_a_wipe_erased_stays_in_the_backup_while_the_new_game_saves_and_can_be_brought_back()
    {
        using var game = TestGame.AtHome(["T1", "T2"], [null, "T0"], reachedLevel: 3,
            prepare: () => PrefsHandler.SoftCurrency = 90);
        // The old progress has to be on disk before the wipe, or there would be nothing there to
        // back up.
        WaitForDisk(game, stored => stored["preferences"]?["SoftCurrency"]?.GetValue<int>() == 90);
        new DeveloperPanel(game).Run("Wipe data");

        // The new game's first battle saves as it begins, and again with every change.
        WaitForDisk(game, stored => stored["preferences"]?["Attempt_0"] is not null);
        // A second save after the wipe shows that the backup isn't simply the previous version of
        // the main file.
        PrefsHandler.SoftCurrency = 5;
        WaitForDisk(game, stored => stored["preferences"]?["SoftCurrency"]?.GetValue<int>() == 5);

        game.Relaunch(files => File.Move(files.PathOf("progress.json.bak"), files.PathOf("progress.json"), true));
        game.Wait(3);
        Assert.Equal((3, 90), (PrefsHandler.ReachedLevel, PrefsHandler.SoftCurrency));
        Assert.Equal(["T1", "T2"], game.SavedInventory.Order());
        Assert.Equal("T0", game.SavedSlot(1));
    }

    // The writer goes by the wall clock, however fast frames are stepped.
    private static void WaitForDisk(TestGame game, Func<JsonNode, bool> holds) => game.WaitUntil(() =>
    {
        Thread.Sleep(10);
        string main = game.Files.PathOf("progress.json");
        // The file may not exist yet, which counts as not holding, so the wait goes on.
        return File.Exists(main) && holds(JsonNode.Parse(File.ReadAllText(main))!);
    });
}
