namespace Gravewatch.Playtest;

/// <summary>Everything that the bots played: a campaign for each seed and style, and the building table.</summary>
internal sealed class CampaignResults
{
    private const int TableRounds = 5;

    public CampaignResults(int seeds)
    {
        PlayStyle[] styles = [PlayStyle.Sensible, PlayStyle.Careless, PlayStyle.Lazy];
        var jobs = styles.SelectMany(_ => Enumerable.Range(1, seeds), (style, seed) => (Style: style, Seed: seed));
        List<BattleRecord>[] played = Workers.Run(jobs.Prepend((PlayStyle.Sensible, 1)), Play);
        Replay = played[0];
        List<BattleRecord>[][] byStyle = [.. played.Skip(1).Chunk(seeds)];
        (Sensible, Careless, Lazy) = (byStyle[0], byStyle[1], byStyle[2]);
        Table = new BuildingTable(Enumerable.Range(0, TableRounds).Select(round => Sensible[round % seeds]));
    }

    public List<BattleRecord>[] Sensible { get; }
    public List<BattleRecord>[] Careless { get; }
    public List<BattleRecord>[] Lazy { get; }

    /// <summary>The first sensible campaign, played a second time.</summary>
    public List<BattleRecord> Replay { get; }

    public BuildingTable Table { get; }

    public IEnumerable<List<BattleRecord>> Campaigns => [.. Sensible, .. Careless, .. Lazy];
    public IEnumerable<BattleRecord> AllBattles => Campaigns.SelectMany(battles => battles).Concat(Table.Battles);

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
