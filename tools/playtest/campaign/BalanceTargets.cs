/*
 * Turns the records of played campaigns into targets, each with a name, measured values and
 * limits. Measure joins four groups: the opening and the pace read the sensible runs alone, while
 * the others compare play styles, read the building table and check that battles end and repeat. A
 * run is a list of battles in the order played, so indexes 0 and 1 are its first two.
 */
namespace Gravewatch.Playtest;

/// <summary>What a well-balanced campaign looks like. Levels are numbered as on their cards, from 1.</summary>
internal static class BalanceTargets
{
    /// <summary>
    /// Compared with the zero-based Level, so levels 0 to 9 count.
    /// </summary>
    private const int FirstCycle = 10;

    public static Target[] Measure(CampaignResults results) =>
        [.. Opening(results.Sensible), .. Pace(results.Sensible), .. Decisions(results), .. Soundness(results)];

    /// <summary>
    /// Needs two battles in every run, since run[1] throws on a shorter one.
    /// </summary>
    private static Target[] Opening(List<BattleRecord>[] runs) =>
    [
        new("first battle: seconds", runs.Select(run => run[0].Seconds), 45, 120),
        new("first battle: offers", runs.Select(run => (double)run[0].Offers), min: 2),
        Never("first battles won", runs.Where(run => run[0].IsWon)),
        Never("first battles in which an offer cuts the sergeant short", runs.Where(run => run[0].OfferCutSpeechShort)),
        Never("second battles lost", runs.Where(run => !run[1].IsWon)),
    ];

    private static Target[] Pace(List<BattleRecord>[] runs)
    {
        BattleRecord[] won = [.. runs.SelectMany(run => run).Where(battle => battle.IsWon)];
        // Counted within each run, losses included: runs that take 3 and 5 battles on one level
        // give two values, not 8.
        var tries = runs.SelectMany(run => run.CountBy(battle => battle.Level));
        // These divisions are in doubles, so a win without offers or a run without merges gives
        // infinity instead of an exception.
        return
        [
            new("battles for the ten levels", runs.Select(BattlesInFirstCycle), 14, 30),
            new("tries for one of the ten levels",
                tries.Where(level => level.Key < FirstCycle).Select(level => (double)level.Value), max: 5),
            new("levels cleared", runs.Select(LevelsCleared), min: 15),
            new("won battle: seconds", won.Select(battle => battle.Seconds), 90, 300),
            new("won battle: seconds to an offer", won.Select(battle => battle.Seconds / battle.Offers), 15, 40),
            new("percentage of battles that pay for an upgrade",
                runs.Select(run => 100.0 * run.Count(battle => battle.UpgradesBought > 0) / run.Count), min: 60),
            new("battles to a visit home with a merge",
                runs.Select(run => (double)run.Count / run.Count(battle => battle.Merged)), max: 3),
        ];
    }

    private static Target[] Decisions(CampaignResults results)
    {
        BuildingTable table = results.Table;
        IEnumerable<TWSessionRewardSO> cards = TestGame.Content.All<TWSessionRewardSO>();
        IEnumerable<string> offered = results.AllBattles.SelectMany(battle => battle.CardsOffered);
        // An empty slot's score stands for 100 percent. The cap on best levels is one below their
        // number, so a building that is best on all of them exceeds it.
        return
        [
            new("never upgrading or merging: levels cleared in 30 battles", results.Lazy.Select(LevelsCleared), max: 5),
            new("worst cards: times as many battles for the ten levels",
                [results.Careless.Sum(BattlesInFirstCycle) / results.Baseline.Sum(BattlesInFirstCycle)], min: 1.2),
            new("a building's score, in percent of an empty slot's",
                BuildingTable.Kinds.Select(kind => 100 * table.Score(kind) / table.Score(kind: null)), min: 105),
            new("levels of the table on which one building is the best",
                BuildingTable.Kinds.Select(kind => (double)table.TimesBest(kind)),
                max: BuildingTable.Levels.Count() - 1),
            Never("cards never offered", cards.ExceptBy(offered, card => card.Name)),
        ];
    }

    /// <summary>
    /// The replay is set beside the first sensible run, battle by battle, through ToString, so only
    /// what that text holds can differ, with seconds rounded to two decimals.
    /// </summary>
    private static Target[] Soundness(CampaignResults results) =>
    [
        Never("battles that stall", results.AllBattles.Where(battle => battle.Stall is not null)),
        Never("battles that differ when a seed is played again",
            results.Replay.Zip(results.Sensible[0]).Where(pair => pair.First.ToString() != pair.Second.ToString())),
    ];

    private static Target Never<T>(string name, IEnumerable<T> cases) => new(name, [cases.Count()], 0, 0);

    private static double LevelsCleared(List<BattleRecord> run) => run.Count(battle => battle.IsWon);

    /// <summary>
    /// Returns a double so that the ratio of sums in Decisions keeps its fraction: 120 battles
    /// against 80 give 1.5.
    /// </summary>
    private static double BattlesInFirstCycle(List<BattleRecord> run) => run.Count(battle => battle.Level < FirstCycle);
}
