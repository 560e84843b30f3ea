/*
 * Checks the upgrade path, whose nodes are reused for other rows as the view moves. The tests set
 * a number of bought upgrades, drag the path with DragRows, and compare node positions, states and
 * popups with the row on which the view should rest. The next node to buy is the exception to the
 * reuse: it must stay the same object, on its own row, until it is bought.
 */
namespace Gravewatch.Game.Tests;

// A player far along the path, wherever the view of it stands, still has the next node to buy within reach.
public sealed class NextUpgradeTests
{
    private static readonly Vector2 Middle = new(540, 940);

    /// <summary>
    /// Fetched on each use, because the manager belongs to the game that is currently running.
    /// </summary>
    private static UpgradeManager Path => UpgradeManager.Required;

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(30)]
    [InlineData(9_990)]
    public void The_tab_opens_on_the_next_node_with_its_popup_and_its_sound_at_once(int bought)
    {
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.SetUpgradeLevel(bought));
        // The second opening meets a screen that has already started, so its popup must be there
        // without a further frame.
        foreach (int opening in (ReadOnlySpan<int>)[1, 2])
        {
            // Clears the recorded sounds, so that the single popup sound below belongs to this
            // opening alone.
            game.ForgetRecords();
            game.Tap(game.UpgradeTab);

            // The first time, the screen starts in the frame after the tap and lays its rows out in the next.
            game.Step(opening == 1 ? 2 : 0);
            UpgradeNode next = Path.GetLatestUpgradeNode()!;
            // Rows count from 0, so with 25 bought, rows 0 to 24 are collected and row 25 is next.
            Assert.Equal((bought, UpgradeNode.State.ReadyToCollect), (next.Index, next.CurrentState));
            Assert.Same(next.notCollectedTooltip, Path.activeTooltip);
            Assert.True(next.notCollectedTooltip.Entity.IsActive);
            Assert.Single(game.Sounds, sound => sound.Clip == SoundConfig.Required.PopupSound);

            // The glide brings the same popup into the middle of the view, and opens nothing more.
            game.Wait(2.1f);
            Assert.Equal(TestHost.CentreOf(Path.dragArea).Y, TestHost.CentreOf(next).Y, tolerance: 1);
            Assert.True(next.notCollectedTooltip.Entity.IsActive);
            Assert.Single(game.Sounds, sound => sound.Clip == SoundConfig.Required.PopupSound);
            game.Open(game.HomeTab);
        }
    }

    [Fact]
    public void Wherever_the_path_is_dragged_the_next_node_stays_built_in_its_own_place()
    {
        const int level = 30;
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.SetUpgradeLevel(level));
        game.Open(game.UpgradeTab);
        game.Wait(2.1f);
        UpgradeNode next = Path.GetLatestUpgradeNode()!;

        // Down to the start of the path, beyond it, and back up past the next node to the end of the path.
        int restsOn = level;
        // Ten drags of 3 bring the view from row 30 to 0, and the eleventh tries to pass the
        // start. Fourteen drags back could reach row 42, so the path has to end by then for the
        // check after the loop to hold.
        foreach (int rows in Enumerable.Repeat(3, 11).Concat(Enumerable.Repeat(-3, 14)))
        {
            DragRows(game, rows);
            // Dragging towards a higher Y moves the view to lower rows, hence the minus; at either
            // end the view stays on the last row there is.
            restsOn = int.Clamp(restsOn - rows, 0, Path.RowCount - 1);
            Assert.Equal(TestHost.CentreOf(Path.dragArea).Y, TestHost.CentreOf(Path.RowAt(restsOn)!).Y, tolerance: 1);
            Assert.Same(next, Path.GetLatestUpgradeNode());
            Assert.Equal((level, UpgradeNode.State.ReadyToCollect), (next.Index, next.CurrentState));
            AssertEveryNodeStandsOnItsRow(restsOn);
        }

        Assert.Equal(Path.RowCount - 1, restsOn);
        game.Open(game.HomeTab);
        game.Open(game.UpgradeTab);
        Assert.True(next.notCollectedTooltip.Entity.IsActive);
    }

    [Fact]
    public void A_purchase_made_while_the_view_is_elsewhere_builds_and_opens_the_next_node()
    {
        const int level = 30;
        using var game = TestGame.AtHome(prepare: () =>
        {
            PrefsHandler.SetUpgradeLevel(level);
            PrefsHandler.SoftCurrency = 10_000;
        });
        game.Open(game.UpgradeTab);
        game.Wait(2.1f);
        DragRows(game, 3);
        DragRows(game, 3);
        // The view now rests on row 24, six rows away, so the popup is opened and the purchase
        // made by direct calls instead of taps.
        Path.GetLatestUpgradeNode()!.ShowUpgradePopup();
        Path.GetLatestUpgradeNode()!.notCollectedTooltip.TryUpgrade();

        UpgradeNode next = Path.GetLatestUpgradeNode()!;
        Assert.Equal((level + 1, UpgradeNode.State.ReadyToCollect), (next.Index, next.CurrentState));
        Assert.True(next.notCollectedTooltip.Entity.IsActive);
        game.Wait(2.1f);
        // The view returns to the row just bought, 30, although the next node to buy is 31.
        AssertEveryNodeStandsOnItsRow(level);
    }

    [Fact]
    public void Nodes_that_take_on_other_rows_sell_each_row_with_a_tooltip_of_its_own_that_never_unsells()
    {
        using var game = TestGame.AtHome(prepare: () => PrefsHandler.SoftCurrency = 1_000_000);
        Dictionary<UpgradeTooltip, bool> collected = [];
        List<string> faults = [];
        // Runs as frames are stepped, so a wrong state that lasts a single frame is caught too.
        // Faults are gathered in a list and reported together at the end.
        game.Stepped += () =>
        {
            int level = PrefsHandler.GetUpgradeLevel();
            foreach (UpgradeTooltip tooltip in Scenes.Roots.SelectMany(root => root.GetAllBelow<UpgradeTooltip>()))
            {
                // A tooltip seen for the first time defaults to not collected here, so it cannot
                // raise this fault.
                if (collected.GetValueOrDefault(tooltip) && !tooltip.isCollected)
                    faults.Add($"a tooltip of row {tooltip.nodeIndex} went back to not collected at level {level}");
                // The comparison with the level binds tighter than the inequality: the popup must
                // say bought exactly when its row lies below the level. At level 3, row 2 is
                // bought and row 3 is not.
                if (tooltip.Entity.IsActive && tooltip.isCollected != tooltip.nodeIndex < level)
                    faults.Add($"the popup of row {tooltip.nodeIndex} says bought: {tooltip.isCollected} at {level}");
                collected[tooltip] = tooltip.isCollected;
            }
        };

        game.Open(game.UpgradeTab);
        HashSet<UpgradeTooltip> sellers = [];
        for (int bought = 0; bought < 25; bought++)
        {
            sellers.Add(Path.GetLatestUpgradeNode()!.notCollectedTooltip);
            game.BuyNextUpgrade();
            // The trip away happens after purchases 6, 12, 18 and 24, when bought is 5, 11, 17 and
            // 23.
            if (bought % 6 != 5)
                continue;

            // Away and back: the nodes take on other rows, and the next one to buy stays where it is.
            DragRows(game, 3);
            // With bought at 5 this taps row 2, an upgrade already owned, so its popup must say
            // so.
            game.Tap(Path.RowAt(bought - 3)!.Button);
            DragRows(game, -3);
            game.Open(game.HomeTab);
            game.Open(game.UpgradeTab);
        }

        Assert.Equal(25, PrefsHandler.GetUpgradeLevel());
        Assert.Empty(faults);
        // A set keeps one entry per tooltip, so 25 entries mean that no tooltip sold two rows.
        Assert.Equal(25, sellers.Count);
    }

    private static void DragRows(TestGame game, int rows)
    {
        // Starting half the distance before the middle centres the drag on it: 3 rows run from 1.5
        // gaps below to 1.5 gaps above in Y. Negative rows swap the two ends.
        Vector2 from = Middle - new Vector2(0, rows * Path.snapGap / 2);
        game.Send(PointerAction.Press, from);
        game.MoveTo(from + new Vector2(0, rows * Path.snapGap));
        // The pointer rests before the release, so the drag ends without speed, and the longer
        // wait afterwards lets the path settle on a row.
        game.Wait(0.5f);
        game.Send(PointerAction.Release, Pointer.Position);
        game.Wait(1.1f);
    }

    private static void AssertEveryNodeStandsOnItsRow(int restsOn)
    {
        float middle = TestHost.CentreOf(Path.dragArea).Y;
        int level = PrefsHandler.GetUpgradeLevel();
        foreach (UpgradeNode node in TestGame.Active<UpgradeNode>())
        {
            // Y grows with the row: when the view rests on row 30, node 32 stands two gaps above
            // the middle and node 29 one gap below it.
            Assert.Equal(middle + (node.Index - restsOn) * Path.snapGap, TestHost.CentreOf(node).Y, tolerance: 1);
            UpgradeNode.State state = node.Index < level ? UpgradeNode.State.Collected
                : node.Index == level ? UpgradeNode.State.ReadyToCollect
                : UpgradeNode.State.NotCollected;
            Assert.Equal(state, node.CurrentState);

            // A node looks as the row that it shows now, not as one that it showed before.
            var looks = new UpgradeNode.Style(node.Button.Image!.Sprite!, node.marker.Sprite);
            Assert.Equal(node.stateStyles[state], looks);
        }
    }
}
