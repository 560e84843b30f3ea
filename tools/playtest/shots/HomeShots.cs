/*
 * Photographs the home screens for three players: an early one, one in mid-campaign and one far
 * beyond. Player prepares the save and launches the game; each method then walks through tabs and
 * panels in a fixed order. The steps build on one another, since each starts from the screen that
 * the last one left open.
 */
namespace Gravewatch.Playtest;

/// <summary>Walks through the home screens and their panels.</summary>
internal static class HomeShots
{
    private const int Level = 8;
    private const int UpgradesBought = 14;

    private static readonly string[] Loadout = ["T1:1", "T0:4", "D0:2", "T2:2", "T3:3", "T5:1", "D1"];

    private static readonly string[] Inventory =
        ["T0", "T0", "T4:2", "T6:1", "D0", "T3:4", "T2:3", "T1:1", "T5", "D1:2", "T4", "T6"];

    public static void Take(Photographer camera)
    {
        Levels(camera);
        Tabs(camera);
        LateInTheGame(camera);
    }

    /// <summary>
    /// Only the first few loadout entries are used, as many as slots says, so an early player isn't
    /// given more buildings than fit. Collected experience grows with the level: 220 at level 2.
    /// </summary>
    private static TestGame Player(int level, int coins, int upgrades, int slots = 7)
    {
        var game = TestGame.AtHome(Inventory, Loadout[..slots], level, () =>
        {
            (PrefsHandler.SoftCurrency, PrefsHandler.CollectedExperience) = (coins, 110 * level);
            LateGame.BuyUpgrades(upgrades);
        });
        // Collected experience is still on its way when the scene opens, and the wait gives it
        // time to arrive before the first picture.
        game.Wait(5);
        return game;
    }

    private static void Levels(Photographer camera)
    {
        using TestGame game = Player(level: 2, coins: 1250, upgrades: 4, slots: 3);
        camera.Take("home");
        TurnStrip(notches: 1);
        camera.Take("home_hard");
        // Turns add up: one notch forward and three back end two before the starting level.
        TurnStrip(notches: -3);
        camera.Take("home_locked");
        game.Open(game.BaseTab);
        camera.Take("base_early");

        void TurnStrip(int notches)
        {
            game.TurnWheel(Screen.Current.Bounds.Center, notches);
            game.Wait(2);
        }
    }

    private static void Tabs(Photographer camera)
    {
        using TestGame game = Player(Level, coins: 2480, UpgradesBought);
        game.Open(game.BaseTab);
        camera.Take("base");
        InventoryItem item = game.Items.First(item => item.Data.Config.ID == "T1");
        game.PickUp(item);
        // Stops beside the slot with the pointer still down, so the picture shows the item in
        // mid-carry. The release after it ends the drag before the tab changes.
        game.MoveTo(TestHost.CentreOf(game.Slots[0]) + new Vector2(170, -190));
        camera.Take("base_drag");
        game.Send(PointerAction.Release, Pointer.Position);
        game.Wait(0.5f);

        game.Open(game.UpgradeTab);
        game.Wait(1);
        camera.Take("upgrade");

        game.Open(game.HomeTab);
        game.Tap(game.Home.SettingsButton);
        game.Wait(1);
        camera.Take("settings_home");
        game.TapButton("Privacy");
        game.Wait(1);
        camera.Take("privacy");
        // Panels are closed from the top down: Escape shuts the privacy panel, and only then can
        // the close button of the settings beneath it be tapped.
        game.Press(Key.Escape);
        game.TapButton("icons/close");
        game.Press(Key.F1);
        game.Wait(1);
        camera.Take("developer");
        game.TapButton("Wipe data");
        game.Wait(1);
        camera.Take("developer_wipe");
        // Leaves the question without wiping anything.
        game.TapButton("Cancel");
    }

    private static void LateInTheGame(Photographer camera)
    {
        using TestGame game = Player(level: 107, coins: 8_888_888, upgrades: 150);
        camera.Take("home_rich");
        game.Open(game.UpgradeTab);
        // The screen reaches the current node some time after it opens. A picture taken at once
        // would show another part of the tree.
        game.WaitUntil(() => UpgradeManager.Required.CurrentNode == PrefsHandler.GetUpgradeLevel());
        game.Wait(3);
        camera.Take("upgrade_rich");
    }
}
