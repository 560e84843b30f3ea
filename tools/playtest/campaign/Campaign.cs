/*
 * Plays campaigns for the requested number of seeds, prints tables of how they went and judges the
 * balance targets, whose joint result Run returns. The playing is done inside the CampaignResults
 * constructor, and the later steps read its finished records. The tables cover the sensible runs
 * and the building trials, while the stall lines and the battle count also take in the careless
 * and lazy runs.
 */
namespace Gravewatch.Playtest;

/// <summary>Has the bots play the whole game, and reports how it is balanced.</summary>
internal static class Campaign
{
    public const string Usage = "[--seeds N] [--battles]";

    /// <summary>"--battles" also prints each battle of the sensible bot.</summary>
    public static bool Run(Arguments arguments)
    {
        int seeds = arguments.Number("--seeds", 10);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seeds);
        CampaignResults results;
        try
        {
            results = new CampaignResults(seeds);
        }
        catch (AggregateException errors)
        {
            // The jobs run in parallel, so a failure arrives wrapped in an AggregateException. The
            // inner one is its first failure, which for a campaign names the seed and style.
            Console.Error.WriteLine(errors.InnerException);
            Console.WriteLine("campaign: stopped by an error");
            return false;
        }

        if (arguments.Has("--battles"))
            PrintBattles(results.Sensible);
        PrintLevels(results.Sensible);
        PrintBuildings(results.Table);
        foreach (BattleRecord battle in results.AllBattles.Where(battle => battle.Stall is not null))
            Console.WriteLine($"level {battle.Level + 1}: {battle.Stall}");

        Target[] targets = BalanceTargets.Measure(results);
        Array.ForEach(targets, Console.WriteLine);
        // With --seeds 2, the count still covers five sensible and five careless campaigns besides
        // the two lazy ones and the building trials.
        Console.WriteLine($"campaign: {targets.Count(target => target.IsMet)} of {targets.Length} targets met, "
            + $"over {seeds} seed(s) and {results.AllBattles.Count()} battles");
        return targets.All(target => target.IsMet);
    }

    private static void PrintBattles(List<BattleRecord>[] runs)
    {
        foreach ((int index, List<BattleRecord> run) in runs.Index())
            run.ForEach(battle => Console.WriteLine($"seed {index + 1}, {battle}"));
        Console.WriteLine();
    }

    private static void PrintLevels(List<BattleRecord>[] runs)
    {
        LevelData[] levels = TestGame.Content.All<GameConfig>().Single().Levels;
        Console.WriteLine(
            "level                 attempts  most | won: seconds  offers  buildings lost  revived  crowd");
        foreach (IGrouping<int, BattleRecord> level in runs.SelectMany(run => run).GroupBy(battle => battle.Level))
        {
            // Runs that never reached the level are left out, so 2, 0 and 4 tries give an average
            // of 3.0 and a most of 4.
            int[] tries = [.. runs.Select(run => run.Count(battle => battle.Level == level.Key)).Where(n => n > 0)];
            // A level number past the end of the list wraps round to the names at its start.
            Console.WriteLine(
                $"{level.Key + 1,2} {levels[level.Key % levels.Length].DisplayName,-18} {tries.Average(),8:F1} "
                + $"{tries.Max(),5} | {Mean(battle => battle.Seconds),12:F0} {Mean(battle => battle.Offers),7:F1} "
                + $"{Mean(battle => battle.BuildingsLost),15:F1} {Mean(battle => battle.Revived ? 100 : 0),7:F0}% "
                + $"{Mean(battle => battle.LargestCrowd),6:F0}");

            // Only won battles count. A level that nobody won gives NaN, since Average would throw
            // on an empty sequence.
            double Mean(Func<BattleRecord, double> figure) =>
                level.Where(battle => battle.IsWon).Select(figure).DefaultIfEmpty(double.NaN).Average();
        }

        Console.WriteLine();
    }

    private static void PrintBuildings(BuildingTable table)
    {
        // The headings go through Cells as the scores do, which keeps the columns aligned.
        Console.WriteLine($"{"added, on level",-20}{Cells(level => level + 1)}  mean");
        foreach (BuildingConfig? kind in BuildingTable.Kinds.Prepend(null))
        {
            string name = kind?.DisplayName ?? "(empty slot)";
            Console.WriteLine($"{name,-20}{Cells(level => table.Score(kind, level))}{table.Score(kind),6:F0}");
        }

        Console.WriteLine();

        static string Cells(Func<int, double> figure) =>
            string.Concat(BuildingTable.Levels.Select(level => $"{figure(level),5:F0}"));
    }
}
