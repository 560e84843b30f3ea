/*
 * Checks what the home screen announces and grants when the player arrives at a level. ArriveAt
 * opens home at that level with one known building in the inventory, so anything beyond it in the
 * save is a gift. DismissNewFeatures closes the announcements and returns their names in order,
 * buildings before tabs. The last test guards the configured unlock levels that the tutorials
 * depend on.
 */
namespace Gravewatch.Game.Tests;

public sealed class NewFeatureTests
{
    private static readonly GameConfig Config = TestGame.Content.Get<GameConfig>("game");

    [Fact]
    public void Each_level_announces_and_grants_only_its_own_buildings_and_then_its_tab()
    {
        for (int level = 0; level <= 10; level++)
        {
            // Buildings that unlock at 0 belong to the player from the start, so level 0 announces
            // and grants none.
            List<BuildingConfig> buildings = Config.BuildingList.FindAll(kind => level > 0 && kind.UnlocksAt == level);
            string[] tabs = level == Config.BaseTabUnlocksAt ? ["Base"] : [];
            using TestGame game = ArriveAt(level);
            Assert.Equal(["T0:2", .. buildings.Select(kind => kind.ID)], game.SavedInventory);
            Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);

            Assert.Equal([.. buildings.Select(kind => kind.DisplayName), .. tabs], game.DismissNewFeatures());
            // ArriveAt stored 20 here, so finding the current level shows that the mark was
            // written anew.
            Assert.Equal(level, PrefsHandler.LastCheckedFeatureLevel);
            game.StartBattle();
        }
    }

    [Fact]
    public void The_announcement_shields_the_screen_and_its_button_leads_to_the_next()
    {
        using TestGame game = ArriveAt(1);
        game.Tap(game.Home.PlayButton);
        game.Wait(1);
        Assert.True(game.IsAtHome && game.Shows("New Tower Unlocked!"));

        game.TapButton("Great!");
        game.Wait(1.5f);
        Assert.True(game.Shows("New Feature Unlocked!"));
    }

    [Fact]
    public void Quitting_with_it_open_neither_repeats_it_nor_the_gift()
    {
        using TestGame game = ArriveAt(1);
        // The gift is already saved while its announcement is still open, so quitting cannot lose
        // it.
        string[] granted = game.SavedInventory;
        game.Relaunch();

        Assert.Empty(game.DismissNewFeatures());
        Assert.Equal(granted, game.SavedInventory);
    }

    [Fact]
    public void The_unlocks_fit_the_tutorials_and_all_come_within_ten_levels()
    {
        // The base tab and the building for the merge tutorial have to arrive at the same level,
        // since that tutorial needs both.
        Assert.Equal((1, 1), (Config.BaseTabUnlocksAt, Config.MergeTutorialBuilding.UnlocksAt));
        Assert.Equal([0, 0], Config.SlotsUnlockAt[1..3]);
        Assert.True(Config.SlotsUnlockAt.Count(level => level <= 1) > 2);
        Assert.All(Config.SlotsUnlockAt, level => Assert.InRange(level, 0, 10));
        Assert.All(Config.BuildingList[2..], kind => Assert.InRange(kind.UnlocksAt, 1, 10));
    }

    private static TestGame ArriveAt(int level) =>
        TestGame.AtHome(["T0:2"], [null, "T0"], level, () => PrefsHandler.LastCheckedFeatureLevel = 20);
}
