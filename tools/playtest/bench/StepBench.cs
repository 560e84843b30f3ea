using System.Runtime.CompilerServices;

namespace Gravewatch.Playtest;

/// <summary>
/// Times whole frames of a crowded battle, without drawing, and counts the work in them. How the time grows with the
/// crowd follows the machine's caches as much as the code, so the growth is judged by the work, and the time is shown
/// beside it with a loose limit.
/// </summary>
internal static class StepBench
{
    private const int Small = 1000;
    private const int Large = 4000;
    private const int Rounds = 3;
    private const int FramesInRound = 300;

    /// <summary>Four times the units may cost a little more than four times the work, and no more.</summary>
    private const double MostGrowthOfWork = 4.4;

    private const double MostGrowthOfTime = 8;

    /// <summary>
    /// A step that looks at every unit for every unit does it half a million times among a thousand; the grid keeps a
    /// step to a small share of that, far below this.
    /// </summary>
    private const double MostLookedAtOfPairs = 0.25;

    public static IEnumerable<Figure> Measure()
    {
        // The first round only gives the compiler time to optimise.
        Round(Small, seed: 0, new Timings(), new Timings(), new WorkTally(FramesInRound));
        Round(Large, seed: 0, new Timings(), new Timings(), new WorkTally(FramesInRound));

        Timings small = new(), large = new(), pairs = new();
        WorkTally smallWork = new(FramesInRound), largeWork = new(FramesInRound);
        for (int seed = 1; seed <= Rounds; seed++)
        {
            Round(Small, seed, small, pairs, smallWork);
            Round(Large, seed, large, pairs, largeWork);
        }

        yield return Figure.Ratio("step of 1,000 units / all pairs of 1,000", small.Median, pairs.Median, "ms", 6);
        yield return Figure.Ratio("units looked at in a step of 1,000 / all pairs", smallWork.LookedAtPerFrame,
            Small * (Small - 1) / 2, "a frame", MostLookedAtOfPairs);
        foreach (Figure growth in largeWork.Against(smallWork, "at 4,000 units / at 1,000", MostGrowthOfWork))
            yield return growth;
        yield return Figure.Ratio(
            "step of 4,000 units / step of 1,000", large.Median, small.Median, "ms", MostGrowthOfTime);

        using TestGame game = LateGame.InBattle();
        Crowd.Gather(game, Large);
        yield return PlainScan.Compare(game);
    }

    private static void Round(int size, int seed, Timings steps, Timings pairs, WorkTally work)
    {
        using TestGame game = LateGame.InBattle(seed);
        Crowd.Gather(game, size);
        Vector2[] points = [.. UnitManager.Required.ActiveUnits.Take(Small).Select(unit => unit.Position)];
        UnitWork before = UnitManager.Required.Work with { };
        float total = 0;
        for (int frame = 0; frame < FramesInRound; frame++)
        {
            steps.Time(() => game.Step());
            pairs.Time(() => total += SumOfDistances(points));
        }

        work.Add(before, UnitManager.Required.Work);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float SumOfDistances(Vector2[] points)
    {
        float sum = 0;
        for (int i = 0; i < points.Length; i++)
        {
            for (int j = i + 1; j < points.Length; j++)
            {
                float x = points[i].X - points[j].X, y = points[i].Y - points[j].Y;
                sum += MathF.Sqrt(x * x + y * y);
            }
        }

        return sum;
    }
}
