/*
 * Drives the footer tabs and the play button of the home screen. The tests start at home with a
 * chosen level, debt or loadout, tap through the footer, and read which screen, lock icon, dot or
 * spoken line shows as a result.
 */
namespace Gravewatch.Game.Tests;

public sealed class FooterTests
{
    /// <summary>
    /// Word n is the screen showing after tab n is tapped. A locked tab leaves the previous screen
    /// open, so at level 0 the second word is still Home.
    /// </summary>
    [Theory]
    [InlineData(0, "Home Home Home Upgrade Upgrade")]
    [InlineData(1, "Home Base Home Upgrade Upgrade")]
    public void Tapping_along_the_footer_opens_the_unlocked_screens_one_at_a_time(int reachedLevel, string screens)
    {
        using var game = TestGame.AtHome(reachedLevel: reachedLevel);
        Assert.Single(game.Sounds, sound => sound.Clip == SoundConfig.Required.ButtonSound);
        FooterButton[] tabs = [.. game.Home.FooterController.FooterButtons.Values];

        Assert.Equal(screens.Split(' '), tabs.Select(tab =>
        {
            game.Open(tab);
            return tabs.Single(shown => shown.Screen is { IsActive: true }).Screen!.Name;
        }).ToList());
        Assert.All(tabs, tab => Assert.Equal(tab.IsLocked, tab.LockedIcon.Entity.IsActive));
    }

    /// <summary>
    /// The coins start as owed, so the dot is off at first even with enough of them. A balance
    /// equal to the cost is sufficient; one coin less is not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_upgrade_dot_appears_once_the_landed_coins_cover_the_next_node(int coinsShort, bool isShown)
    {
        int cost = TestGame.Content.Get<GameConfig>("game").UpgradeTree[0]!.Cost;
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.LastCollectedCurrency = cost - coinsShort);
        Assert.False(game.UpgradeTab.NotificationIcon.Entity.IsActive);
        game.Wait(2);
        Assert.Equal(isShown, game.UpgradeTab.NotificationIcon.Entity.IsActive);
    }

    [Fact]
    public void Play_with_an_emptied_base_warns_and_stays_at_home()
    {
        using var game = TestGame.AtHome(loadout: [null, "T0"]);
        game.Open(game.BaseTab);
        // Slot 1 holds the only building, so this drag empties the base.
        game.Drag(game.Slots[1].Item!, onto: game.Inventory);
        game.Open(game.HomeTab);
        game.Tap(game.Home.PlayButton);

        game.WaitUntil(() => game.Line == "Your base is empty!", timeout: 1);
        game.WaitUntil(() => game.Line is null, timeout: 1.1f);
        Assert.True(game.IsAtHome);
    }
}
