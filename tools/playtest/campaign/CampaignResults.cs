namespace Gravewatch.Playtest;

/// <summary>Everything that the bots played: a campaign for each seed and style, and the building table.</summary>
internal sealed class CampaignResults
{
    /// <summary>Luck can hide a difference in a single campaign, so a comparison rests on at least this many.</summary>
    private const int FewestCompared = 5;

    public CampaignResults(int seeds)
    {
        int compared = int.Max(seeds, FewestCompared);
        (PlayStyle Style, int Seed)[] jobs =
        [
            (PlayStyle.Sensible, 1),
            .. Jobs(PlayStyle.Sensible, compared),
            .. Jobs(PlayStyle.Careless, compared),
            .. Jobs(PlayStyle.Lazy, seeds),
        ];
        List<BattleRecord>[] played = Workers.Run(jobs, Play);
        Replay = played[0];
        Baseline = played[1..][..compared];
        Sensible = Baseline[..seeds];
        Careless = played[(1 + compared)..][..compared];
        Lazy = played[^seeds..];
        Table = new BuildingTable(Baseline[..FewestCompared]);
    }

    public List<BattleRecord>[] Sensible { get; }
    public List<BattleRecord>[] Lazy { get; }
    public List<BattleRecord>[] Careless { get; }

    /// <summary>The sensible campaigns on the same seeds as the careless ones.</summary>
    public List<BattleRecord>[] Baseline { get; }

    /// <summary>The first sensible campaign, played a second time.</summary>
    public List<BattleRecord> Replay { get; }

    public BuildingTable Table { get; }

    public IEnumerable<BattleRecord> AllBattles =>
        Baseline.Concat(Careless).Concat(Lazy).SelectMany(battles => battles).Concat(Table.Battles);

    private static IEnumerable<(PlayStyle, int)> Jobs(PlayStyle style, int seeds) =>
        Enumerable.Range(1, seeds).Select(seed => (style, seed));

    private static List<BattleRecord> Play((PlayStyle Style, int Seed) job)
    {
        try
        {
            return Bot.PlayCampaign(job.Style, job.Seed);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Seed {job.Seed}, {job.Style}", error);
        }
    }
}
