namespace Gravewatch.Playtest;

/// <summary>Times merge-all over a large inventory against one over a small one, from the tap until it ends.</summary>
internal static class MergeBench
{
    private const int Small = 100;
    private const int Large = 1000;
    private const int Rounds = 5;

    /// <summary>Most of a heap is new, as the buildings found in battles are.</summary>
    private static readonly int[] Tiers = [0, 0, 0, 1, 1, 2];

    public static IEnumerable<Figure> Measure()
    {
        // The first round only gives the compiler time to optimise.
        Round(Small, seed: 0, new Timings(), new List<double>());
        Round(Large, seed: 0, new Timings(), new List<double>());

        Timings small = new(), large = new();
        List<double> smallFrames = [], largeFrames = [];
        for (int seed = 1; seed <= Rounds; seed++)
        {
            Round(Small, seed, small, smallFrames);
            Round(Large, seed, large, largeFrames);
        }

        yield return new Figure("merge-all over 1,000 buildings / over 100", large.Median / small.Median, 12,
            $"{large.Median:0.#} against {small.Median:0.#} ms; longest frames {largeFrames.Max():0.#} against "
            + $"{smallFrames.Max():0.#} ms");
    }

    private static void Round(int size, int seed, Timings mergeAll, List<double> longestFrames)
    {
        using TestGame game = TestGame.AtHome(Heap(size, seed));
        game.Open(game.BaseTab);
        double longest = 0;
        var frame = new System.Diagnostics.Stopwatch();
        game.Stepped += () =>
        {
            longest = double.Max(longest, frame.Elapsed.TotalMilliseconds);
            frame.Restart();
        };
        frame.Start();
        mergeAll.Time(game.MergeAll);
        longestFrames.Add(longest);
        if (game.Items.Count >= size)
            throw new InvalidOperationException("Merge-all merged nothing.");
    }

    /// <summary>Buildings of every kind, in an order that the seed shuffles.</summary>
    private static string[] Heap(int size, int seed)
    {
        var random = new Random(seed);
        string[] kinds = [.. TestGame.Content.All<BuildingConfig>().Select(kind => kind.ID)];
        return [.. Enumerable.Range(0, size)
            .Select(_ => $"{kinds[random.Next(kinds.Length)]}:{Tiers[random.Next(Tiers.Length)]}")];
    }
}
