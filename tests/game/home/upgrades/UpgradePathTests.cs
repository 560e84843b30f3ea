/*
 * Drives the home screen's upgrade path through a running test game: what the next node shows,
 * what buying it changes, how the path scrolls and where it ends. OnPath stores a level and a
 * balance, swaps in a small tree with round prices and opens the upgrade tab; the tests of the
 * real rows leave the game's own tree in place. The tests then buy, tap, drag or turn the wheel,
 * and read the outcome from PrefsHandler, the labels and the nodes' positions. The level is also
 * the zero-based index of the next row, so level 3 offers row 3.
 */
namespace Gravewatch.Game.Tests;

public sealed class UpgradePathTests
{
    private static readonly Vector2 Middle = new(540, 940);

    /// <summary>
    /// Looked up on each use, because each test starts a game of its own.
    /// </summary>
    private static UpgradeManager Path => UpgradeManager.Required;

    /// <summary>
    /// Rows 0 to 2 cost 10, 20 and 40, and each later row 15 more than the one before it, so row 3
    /// costs 40 + 15 = 55 and row 25 costs 40 + 23 * 15 = 385. The balance is one coin short, so
    /// the purchase must change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 55)]
    [InlineData(25, 385)]
    public void The_path_opens_on_the_next_node_with_its_price_and_nine_rows_beyond(int level, int cost)
    {
        using TestGame game = OnPath(level, coins: cost - 1);
        UpgradeNode next = Path.RowAt(level)!;

        Assert.Equal(level + 10, Path.RowCount);
        AssertRestsOn(level);
        Assert.True(game.Shows($"{cost}"));
        Assert.False(next.marker.Entity.IsActive);
        Assert.Equal(TestHost.CentreOf(next).Y, Path.upgradeLine.foreground.Rect.ScreenRect.Max.Y, tolerance: 1);

        game.BuyNextUpgrade();
        Assert.Equal((level, cost - 1), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
    }

    [Fact]
    public void A_path_bought_far_along_glides_to_its_next_node_in_two_seconds()
    {
        using TestGame game = OnPath(PrefsHandler.MostUpgrades - 5, settles: false);
        // OnPath's wait of 0.1 seconds a row would hide a slow glide, so it is turned off and just
        // over two seconds are allowed.
        game.Wait(2.1f);
        AssertRestsOn(PrefsHandler.MostUpgrades - 5);
        Assert.True(Path.RowAt(PrefsHandler.MostUpgrades - 5)!.notCollectedTooltip.Entity.IsActive);
    }

    [Fact]
    public void A_figure_of_many_digits_never_runs_over_the_name_beside_it()
    {
        using TestGame game = OnPath(PrefsHandler.MostUpgrades - 5);
        UpgradeTooltip tooltip = Path.RowAt(PrefsHandler.MostUpgrades - 5)!.notCollectedTooltip;
        (Label name, Label figure) = (tooltip.descriptionText, tooltip.descriptionValue);

        Assert.InRange(figure.Text.Length, 7, int.MaxValue);
        Assert.False(name.Overflows || figure.Overflows);
        // Measures the drawn text rather than the label boxes: the name starts at its left edge,
        // the figure ends at its right edge, and a gap must remain between them.
        Assert.True(name.Entity.Rect.ScreenRect.Min.X + name.TextSize.X < figure.Entity.Rect.ScreenRect.Max.X
            - figure.TextSize.X);
    }

    [Fact]
    public void Buying_pays_counts_adds_a_row_and_offers_the_next_node()
    {
        using TestGame game = OnPath(level: 0, coins: 35);
        game.BuyNextUpgrade();
        game.BuyNextUpgrade();

        // 35 coins less 10 and 20 leave 5, short of the 40 that row 2 costs, so that node is
        // offered with its button off while the view stays on row 1, the last one bought.
        Assert.Equal((2, 5), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
        Assert.Equal([1, 1, 0], Enum.GetValues<UpgradeType>().Select(PrefsHandler.GetUpgrade));
        Assert.Equal([new(0, 1, "Power"), new(1, 2, "Health")], game.Analytics.OfType<SkillUpgraded>());
        Assert.Equal(12, Path.RowCount);
        AssertRestsOn(1);
        Assert.True(game.Shows("Cooldown Lv. 1") && game.Shows("40") && game.Shows("5"));
        Assert.False(Path.RowAt(2)!.TooltipButton.interactable);
    }

    [Fact]
    public void A_bought_node_tells_what_it_gave_and_a_later_one_tells_nothing()
    {
        using TestGame game = OnPath(level: 1);
        game.Tap(Path.RowAt(0)!.Button);
        float power = ConfigManager.GetUpgradeValue(UpgradeType.Power, 1);
        Assert.True(game.Shows("Power Lv. 1"));
        Assert.True(game.Shows(ConfigManager.GetUpgradeTextValue(UpgradeType.Power, power)));
        // 10 is the price of the bought row and 20 that of the next one, so neither a price on
        // this node nor the next node's tooltip may be showing.
        Assert.False(game.Shows("10") || game.Shows("20"));

        game.Tap(Path.RowAt(2)!.Button);
        Assert.Empty(TestGame.Active<UpgradeTooltip>());
    }

    [Fact]
    public void A_drag_or_the_wheel_closes_the_tooltip_and_settles_on_a_row_and_reopening_returns()
    {
        using TestGame game = OnPath(level: 0);
        game.Send(PointerAction.Press, Middle);
        // Higher rows lie further up the screen, so dragging down by 2.4 gaps brings them to the
        // middle, and the path settles on the nearest, row 2.
        game.MoveTo(Middle - new Vector2(0, 2.4f * Path.snapGap));
        game.Wait(0.5f);
        game.Send(PointerAction.Release, Pointer.Position);
        game.Wait(1.1f);
        AssertRestsOn(2);
        Assert.Empty(TestGame.Active<UpgradeTooltip>());

        game.TurnWheel(Middle, 1);
        game.Wait(2);
        AssertRestsOn(3);

        // Moves the path away from the next node, so that only reopening the tab can account for
        // the return to row 0.
        game.TurnWheel(Middle, 3);
        game.Open(game.HomeTab);
        game.Open(game.UpgradeTab);
        AssertRestsOn(0);
        Assert.True(game.Shows("Power Lv. 1"));
    }

    [Fact]
    public void A_purchase_while_the_path_glides_takes_the_glide_over_without_pulling_the_path_back()
    {
        using TestGame game = OnPath(level: 20, coins: 1000, settles: false);
        List<float> climbs = [];
        // The content sinks as the path climbs, so the negated position grows, and a drop from one
        // step to the next means that the path was pulled back.
        game.Stepped += () => climbs.Add(-Path.dragArea.Content.AnchoredPosition.Y);

        // The next node's popup takes taps once it glides into the middle of the view.
        float middle = TestHost.CentreOf(Path.dragArea).Y;
        game.WaitUntil(() => Path.RowAt(20) is { } next && TestHost.CentreOf(next).Y < middle + 2 * Path.snapGap);
        game.BuyNextUpgrade();
        game.Wait(2);

        Assert.Equal(21, PrefsHandler.GetUpgradeLevel());
        AssertRestsOn(20);
        Assert.All(climbs.Zip(climbs.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.01f, $"{pair}"));
    }

    /// <summary>
    /// 1000 coins leave plenty after the purchase, so the missing icon and tooltip come from the
    /// maximum and not from an empty purse. The usual nine rows beyond are cut off as well: a
    /// maximum of 2 gives 2 rows.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_path_ends_at_its_maximum_level(int maxLevel)
    {
        using TestGame game = OnPath(maxLevel - 1, coins: 1000, maxLevel);
        game.BuyNextUpgrade();
        game.Open(game.HomeTab);
        Assert.False(game.UpgradeTab.NotificationIcon.Entity.IsActive);
        game.Open(game.UpgradeTab);

        Assert.Equal((maxLevel, maxLevel), (PrefsHandler.GetUpgradeLevel(), Path.RowCount));
        Assert.Empty(TestGame.Active<UpgradeTooltip>());
    }

    [Fact]
    public void Far_along_only_the_rows_near_the_view_are_built_and_they_take_on_the_rows_that_come_into_it()
    {
        // Twenty rows below the highest count there is still room for nine beyond the next node,
        // so RowCount remains level + 10.
        const int level = PrefsHandler.MostUpgrades - 20;
        using TestGame game = OnPath(level, coins: 1_000_000, settles: false);
        game.Wait(2.1f);
        AssertRestsOn(level);
        Assert.Equal(level + 10, Path.RowCount);
        Assert.InRange(TestGame.Active<UpgradeNode>().Count(), 7, 9);
        AssertRowsFollow(level, restsOn: level);

        // The second drag starts where the first one ended: 4.2 rows down go from level to level +
        // 4, and 8.1 rows up from there to level - 4.
        foreach ((float rows, int restsOn) in (ReadOnlySpan<(float, int)>)[(-4.2f, level + 4), (8.1f, level - 4)])
        {
            game.Send(PointerAction.Press, Middle);
            game.MoveTo(Middle + new Vector2(0, rows * Path.snapGap));
            game.Wait(0.5f);
            game.Send(PointerAction.Release, Pointer.Position);
            game.Wait(1.1f);
            AssertRestsOn(restsOn);
            AssertRowsFollow(level, restsOn);
        }

        game.Tap(Path.RowAt(level - 4)!.Button);
        Assert.True(game.Shows($"Power Lv. {Path.upgradeBranch[level - 4]!.Index}"));

        game.Open(game.HomeTab);
        game.Open(game.UpgradeTab);
        game.Wait(2.1f);
        int cost = Path.NextUpgrade!.Cost;
        game.BuyNextUpgrade();
        game.Wait(1);
        Assert.Equal((level + 1, 1_000_000 - cost), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
        AssertRowsFollow(level + 1, restsOn: level);
        Assert.True(Path.RowAt(level + 1)!.notCollectedTooltip.Entity.IsActive);
        float lineTop = Path.upgradeLine.foreground.Rect.ScreenRect.Max.Y;
        Assert.Equal(TestHost.CentreOf(Path.RowAt(level + 1)!).Y, lineTop, tolerance: 1);
    }

    [Fact]
    public void The_path_ends_where_the_store_can_count_no_further_and_sells_nothing_there()
    {
        // The last row that can be bought. Buying it makes the level equal to both MostUpgrades
        // and RowCount, so no row is left to offer and GetLatestUpgradeNode gives null.
        const int last = PrefsHandler.MostUpgrades - 1;
        using TestGame game = OnPath(last, coins: 1_000_000, settles: false);
        game.Wait(2.1f);
        int cost = Path.NextUpgrade!.Cost;
        game.BuyNextUpgrade();
        game.Open(game.HomeTab);
        Assert.False(game.UpgradeTab.NotificationIcon.Entity.IsActive);
        game.Open(game.UpgradeTab);
        game.Wait(1);

        Assert.Equal(
            (PrefsHandler.MostUpgrades, 1_000_000 - cost), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
        Assert.Equal(PrefsHandler.MostUpgrades, Path.RowCount);
        Assert.Null(Path.GetLatestUpgradeNode());
        Assert.Empty(TestGame.Active<UpgradeTooltip>());
        AssertRestsOn(last);
    }

    /// <summary>
    /// Row 3 is a Power row for 55 and 1000 coins would pay for it, so the full count of Power is
    /// what keeps it from being sold. Its price is shown all the same.
    /// </summary>
    [Fact]
    public void A_node_whose_type_has_reached_its_highest_count_is_not_for_sale()
    {
        using TestGame game = OnPath(level: 3, coins: 1000, prepare: () =>
            PrefsHandler.SetUpgrade(UpgradeType.Power, PrefsHandler.MostUpgrades));
        UpgradeNode next = Path.RowAt(3)!;
        Assert.True(game.Shows("55"));
        Assert.False(next.TooltipButton.interactable || next.marker.Entity.IsActive);
        Assert.False(game.UpgradeTab.NotificationIcon.Entity.IsActive);

        // Calls the purchase without the disabled button, since it has to refuse by itself too.
        next.notCollectedTooltip.TryUpgrade();
        Assert.Equal((3, 1000), (PrefsHandler.GetUpgradeLevel(), PrefsHandler.SoftCurrency));
        Assert.Equal(PrefsHandler.MostUpgrades, PrefsHandler.GetUpgrade(UpgradeType.Power));
    }

    [Fact]
    public void Every_real_row_shows_the_step_that_the_battle_will_apply()
    {
        UpgradeTree tree = TestGame.Content.Get<GameConfig>("game").UpgradeTree;
        Dictionary<UpgradeType, int> bought = [];
        // Goes five rows past the listed ones, where the numbers must carry on the count of their
        // type.
        for (int index = 0; index < tree.Upgrades.Length + 5; index++)
        {
            UpgradeTree.UpgradeData row = tree[index]!;
            // Index counts the rows of the same type so far, this one included: Power, Health,
            // Power would give 1, 1, 2.
            Assert.Equal(bought[row.Type] = bought.GetValueOrDefault(row.Type) + 1, row.Index);
        }
    }

    [Fact]
    public void Every_real_row_and_a_seven_digit_balance_fit_their_labels()
    {
        // The balance has to cover each purchase in the loop, or the level check after it fails.
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.SoftCurrency = 9_999_999);
        game.Open(game.UpgradeTab);
        for (int level = 0; level < Path.upgradeBranch.Upgrades.Length + 5; level++)
        {
            Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);
            game.BuyNextUpgrade();
            Assert.Equal(level + 1, PrefsHandler.GetUpgradeLevel());
        }
    }

    // Every built node shows its own row in its own place, bought or not.
    private static void AssertRowsFollow(int level, int restsOn)
    {
        // Places are counted from the resting row, not from the level: at level 10 resting on row
        // 9, row 12 is NotCollected and sits three gaps above the middle.
        float middle = TestHost.CentreOf(Path.dragArea).Y;
        foreach (UpgradeNode node in TestGame.Active<UpgradeNode>())
        {
            UpgradeNode.State state = node.Index < level ? UpgradeNode.State.Collected
                : node.Index == level ? UpgradeNode.State.ReadyToCollect
                : UpgradeNode.State.NotCollected;
            Assert.Equal((node.Index, state), (node.Index, node.CurrentState));
            Assert.Equal(Path.upgradeBranch[node.Index]!.Type, node.Type);
            Assert.Equal(ConfigManager.GetUpgradeIcon(node.Type), node.icon.Sprite);
            Assert.Equal(middle + (node.Index - restsOn) * Path.snapGap, TestHost.CentreOf(node).Y, tolerance: 1);
        }
    }

    /// <summary>
    /// The row has to be close enough to the view to be built, as RowAt can give null.
    /// </summary>
    private static void AssertRestsOn(int row) =>
        Assert.Equal(TestHost.CentreOf(Path.dragArea).Y, TestHost.CentreOf(Path.RowAt(row)!).Y, tolerance: 1);

    /// <summary>
    /// The prepare action runs after the level and coins are stored, so it can override them. A
    /// maxLevel of -1 leaves MostUpgrades as the end of the path. With settles on, the wait grows
    /// with the level, 2 seconds for level 20, so tests far along the path turn it off and wait for
    /// themselves.
    /// </summary>
    private static TestGame OnPath(
        int level, int coins = 0, int maxLevel = -1, bool settles = true, Action? prepare = null)
    {
        var game = TestGame.AtHome(prepare: () =>
        {
            PrefsHandler.SetUpgradeLevel(level);
            PrefsHandler.SoftCurrency = coins;
            prepare?.Invoke();
        });
        // The tree has to be replaced before the tab is opened, so that the path is laid out from
        // it.
        Path.Author(nameof(UpgradeManager.upgradeBranch), new UpgradeTree
        {
            Upgrades =
            [
                new() { Type = UpgradeType.Power, Index = 1, Cost = 10 },
                new() { Type = UpgradeType.Health, Index = 1, Cost = 20 },
                new() { Type = UpgradeType.Cooldown, Index = 1, Cost = 40 },
            ],
            DefaultUpgrade = new() { Type = UpgradeType.Power, Cost = 15 },
            MaxLevel = maxLevel,
        });
        game.Open(game.UpgradeTab);
        if (settles)
            game.Wait(0.1f * level);
        return game;
    }
}
