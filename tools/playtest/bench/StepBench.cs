using System.Runtime.CompilerServices;

namespace Gravewatch.Playtest;

/// <summary>Times whole frames of a crowded battle, without drawing.</summary>
internal static class StepBench
{
    private const int Small = 1000;
    private const int Large = 4000;
    private const int Rounds = 3;
    private const int FramesInRound = 300;

    public static IEnumerable<Figure> Measure()
    {
        // The first round only gives the compiler time to optimise.
        Round(Small, seed: 0, new Timings(), new Timings());
        Round(Large, seed: 0, new Timings(), new Timings());

        Timings small = new(), large = new(), pairs = new();
        for (int seed = 1; seed <= Rounds; seed++)
        {
            Round(Small, seed, small, pairs);
            Round(Large, seed, large, pairs);
        }

        yield return Figure.Ratio("step of 1,000 units / all pairs of 1,000", small.Median, pairs.Median, "ms", 6);
        yield return Figure.Ratio("step of 4,000 units / step of 1,000", large.Median, small.Median, "ms", 5);

        using TestGame game = LateGame.InBattle();
        Crowd.Gather(game, Large);
        yield return PlainScan.Compare(game);
    }

    private static void Round(int size, int seed, Timings steps, Timings pairs)
    {
        using TestGame game = LateGame.InBattle(seed);
        Crowd.Gather(game, size);
        Vector2[] points = [.. UnitManager.Required.ActiveUnits.Take(Small).Select(unit => unit.Position)];
        float total = 0;
        for (int frame = 0; frame < FramesInRound; frame++)
        {
            steps.Time(() => game.Step());
            pairs.Time(() => total += SumOfDistances(points));
        }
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
