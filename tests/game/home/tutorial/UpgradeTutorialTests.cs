/*
 * Covers the tutorial that leads the player to the upgrade tab and has them buy one node. Start
 * clears the done flag and sets the balance, and a Newcomer follows the prompts while the tests
 * scroll, tap elsewhere or quit. Success means exactly one node more, no spare coins from the
 * gift, and buttons that work again afterwards.
 */
namespace Gravewatch.Game.Tests;

public sealed class UpgradeTutorialTests
{
    private static readonly int Cost = TestGame.Content.Get<GameConfig>("game").UpgradeTree[0]!.Cost;

    /// <summary>
    /// One coin short, the player is topped up by just that coin and ends with 0. With 30 over the
    /// cost nothing is added, so 30 remain.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(30, 30)]
    public void The_first_node_is_paid_for_only_as_far_as_needed(int coinsOverCost, int coinsLeft)
    {
        using TestGame game = Start(coins: Cost + coinsOverCost);
        new Newcomer(game).FollowPrompts();

        Assert.Equal((1, coinsLeft), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
        game.TurnWheel(new Vector2(540, 960), 1);
        game.Wait(2);
        Assert.Equal(1, UpgradeManager.Required.CurrentNode);
    }

    [Fact]
    public void While_the_hand_points_at_a_tab_no_other_button_answers()
    {
        using TestGame game = Start();
        game.WaitUntil(() => game.IsHandShown);
        game.Tap(game.Home.PlayButton);
        game.Tap(game.Home.SettingsButton);

        Assert.True(game.IsAtHome);
        Assert.False(game.Home.SettingsController.Entity.IsActive);
    }

    [Fact]
    public void A_scroll_in_the_moment_the_path_opens_does_not_take_the_buy_button_away()
    {
        using TestGame game = Start();
        game.WaitUntil(() => game.IsHandShown);
        game.Tap(game.UpgradeTab);
        // The wheel turns start right after the tap, while the screen is still opening. If they
        // moved the path off the first node, the Newcomer could not reach its buy button.
        for (int frame = 0; frame < 10; frame++)
            game.TurnWheel(new Vector2(540, 960), 1);
        new Newcomer(game).FollowPrompts();

        Assert.Equal(1, PrefsHandler.GetUpgradeLevel());
    }

    [Theory]
    [InlineData("Your grandma")]
    [InlineData("Look at these")]
    [InlineData("You are now")]
    public void Quitting_during_a_line_still_gives_exactly_one_free_node(string line)
    {
        using TestGame game = Start();
        var player = new Newcomer(game);
        player.FollowPrompts(until: () => game.Line == line);
        game.Relaunch();
        player.FollowPrompts();

        // Level 1 with no coins left must hold whether the game was quit before or after the
        // purchase: a repeated gift would leave coins, and a repeated purchase would give level 2.
        Assert.Equal((1, 0), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
        game.Open(game.HomeTab);
        game.StartBattle();
    }

    /// <summary>
    /// At level 30 the tutorial sells that node and ends at 31. At level 0 with the node's type
    /// already at its most upgrades nothing can be sold, so the level stays 0.
    /// </summary>
    [Theory]
    [InlineData(30, false, 31)]
    [InlineData(0, true, 0)]
    public void Far_along_or_with_nothing_for_sale_the_tutorial_still_ends_and_gives_the_buttons_back(
        int level, bool isTypeFull, int levelAfter)
    {
        UpgradeType type = TestGame.Content.Get<GameConfig>("game").UpgradeTree[level]!.Type;
        using TestGame game = TestGame.AtHome(loadout: [null, "T0"], reachedLevel: 0, prepare: () =>
        {
            TutorialManager.IsUpgradeTutorialDone = false;
            PrefsHandler.SetUpgradeLevel(level);
            if (isTypeFull)
                PrefsHandler.SetUpgrade(type, PrefsHandler.MostUpgrades);
        });
        new Newcomer(game).FollowPrompts();

        Assert.True(TutorialManager.IsUpgradeTutorialDone);
        Assert.Equal(levelAfter, PrefsHandler.GetUpgradeLevel());
        // Opening a tab and starting a battle would both fail if the tutorial still held the
        // buttons.
        game.Open(game.HomeTab);
        game.StartBattle();
    }

    /// <summary>
    /// With the default of 0 coins, the tutorial has to provide the full cost of the node.
    /// </summary>
    private static TestGame Start(int coins = 0) =>
        TestGame.AtHome(loadout: [null, "T0"], reachedLevel: 0, prepare: () =>
        {
            TutorialManager.IsUpgradeTutorialDone = false;
            PrefsHandler.SoftCurrency = coins;
        });
}
