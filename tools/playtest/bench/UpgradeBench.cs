namespace Gravewatch.Playtest;

/// <summary>
/// Opens the Upgrade tab of a player who has bought all but the last ten nodes that progress can hold, and of one ten
/// nodes in, in turn, and drags each path a little.
/// </summary>
internal static class UpgradeBench
{
    private const int Near = 10;

    // Ten short of the end, so that the far player has a node to buy, as the near one has: its row stays built all
    // through the long glide to it and opens its popup at once, which a player who has bought all would never show.
    // Each path then ends ten rows past the next node.
    private const int Far = PrefsHandler.MostUpgrades - Near;
    private const int Rounds = 21;

    /// <summary>Long enough for the longest glide to the next node.</summary>
    private const float Settling = 2.1f;

    private const int DraggedFrames = 60;

    public static IEnumerable<Figure> Measure()
    {
        // The first round only gives the compiler time to optimise.
        Open(Near, new Measures());
        Open(Far, new Measures());

        (Measures near, Measures far) = (new(), new());
        for (int round = 0; round < Rounds; round++)
        {
            Open(Near, near);
            Open(Far, far);
        }

        yield return Figure.Ratio("opening the upgrades at 9,990 / at 10",
            far.Opening.Median, near.Opening.Median, "ms", 1.25);
        yield return Figure.Ratio("a dragged frame of them at 9,990 / at 10",
            far.Frames.Median, near.Frames.Median, "ms", 1.25);
        yield return Figure.Ratio("memory of the home on them at 9,990 / at 10",
            Timings.MedianOf(far.Memory), Timings.MedianOf(near.Memory), "MB", 1.2);
    }

    /// <summary>
    /// Times the tap on the tab and the half second in which the screen opens with the next node's popup, then the
    /// frames, drawing included, of a slow drag down the path, and weighs what the running game holds.
    /// </summary>
    private static void Open(int upgradeLevel, Measures measures)
    {
        long before = GC.GetTotalMemory(forceFullCollection: true);
        using TestGame game = TestGame.AtHome(prepare: () => PrefsHandler.SetUpgradeLevel(upgradeLevel));
        measures.Opening.Time(() => game.Open(game.UpgradeTab));
        if (UpgradeManager.Required.activeTooltip is not { Entity.IsActiveSelf: true } popup
            || popup.nodeIndex != upgradeLevel)
        {
            throw new InvalidOperationException($"Node {upgradeLevel} did not open its popup with the tab.");
        }

        game.Wait(Settling);
        if (UpgradeManager.Required.CurrentNode != upgradeLevel)
            throw new InvalidOperationException($"The path did not arrive at node {upgradeLevel}.");

        var middle = new Vector2(Screen.Current.Size.X / 2f, Screen.Current.Size.Y / 2f);
        game.Send(PointerAction.Press, middle);
        for (int frame = 0; frame < DraggedFrames; frame++)
        {
            game.Send(PointerAction.Move, middle - new Vector2(0, 10 * frame));
            measures.Frames.Time(() =>
            {
                game.Step();
                game.Runtime.Draw();
            });
        }

        game.Send(PointerAction.Release, Pointer.Position);
        measures.Memory.Add((GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6);
    }

    private sealed class Measures
    {
        public Timings Opening { get; } = new();
        public Timings Frames { get; } = new();
        public List<double> Memory { get; } = [];
    }
}
