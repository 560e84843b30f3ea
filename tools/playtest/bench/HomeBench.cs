namespace Gravewatch.Playtest;

/// <summary>Opens the home screen of a player far along the levels, and of one near the start, in turn.</summary>
internal static class HomeBench
{
    private const int Near = 3;
    private const int Far = 1_000_000;
    private const int Rounds = 31;

    /// <summary>Long enough for the strip's opening sweep to arrive.</summary>
    private const float Settling = 2.5f;

    public static IEnumerable<Figure> Measure()
    {
        // The first round only gives the compiler time to optimise.
        Open(Near, new Timings(), []);
        Open(Far, new Timings(), []);

        (Timings nearTimes, Timings farTimes) = (new(), new());
        (List<double> nearMemory, List<double> farMemory) = ([], []);
        for (int round = 0; round < Rounds; round++)
        {
            Open(Near, nearTimes, nearMemory);
            Open(Far, farTimes, farMemory);
        }

        yield return Figure.Ratio(
            "start of the home at level 1,000,000 / at 3", farTimes.Median, nearTimes.Median, "ms", 1.25);
        yield return Figure.Ratio("memory of the home at level 1,000,000 / at 3",
            Timings.MedianOf(farMemory), Timings.MedianOf(nearMemory), "MB", 1.2);
    }

    /// <summary>Times the start of the home and its sweep, and weighs what the running game holds then.</summary>
    private static void Open(int reachedLevel, Timings times, List<double> memory)
    {
        long before = GC.GetTotalMemory(forceFullCollection: true);
        TestGame? game = null;
        times.Time(() =>
        {
            game = TestGame.AtHome(reachedLevel: reachedLevel);
            game.Wait(Settling);
        });
        if (PrefsHandler.CurrentLevel != reachedLevel)
            throw new InvalidOperationException($"The strip did not arrive at level {reachedLevel}.");
        using (game)
            memory.Add((GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6);
    }
}
