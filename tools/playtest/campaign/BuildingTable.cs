namespace Gravewatch.Playtest;

/// <summary>How one small base fares on each level with each kind of building added to it, and with none.</summary>
internal sealed class BuildingTable
{
    /// <summary>The level before this one is made to be won with anything.</summary>
    private const int FirstLevel = 1;

    private const int HighestTier = 4;

    private static readonly PlayStyle NoRevive = PlayStyle.Sensible with { Revives = false };
    private static readonly string[] Base = ["D0", "T0", "D1"];

    private readonly ILookup<(BuildingConfig? Kind, int Level), BattleRecord> _battles;

    /// <param name="campaigns">Each gives a round of trials, with the upgrades and tiers that it won with.</param>
    public BuildingTable(IEnumerable<List<BattleRecord>> campaigns)
    {
        var trials =
            from campaign in campaigns.Index()
            from won in campaign.Item
            where won.IsWon && Levels.Contains(won.Level)
            from kind in Kinds.Prepend(null)
            select (Kind: kind, Model: won, Seed: campaign.Index + 1);
        _battles = Workers.Run(trials, trial => (trial.Kind, Battle: Fight(trial.Kind, trial.Model, trial.Seed)))
            .ToLookup(result => ((BuildingConfig?)result.Kind, result.Battle.Level), result => result.Battle);
    }

    public static IEnumerable<int> Levels => Enumerable.Range(FirstLevel, Config.Levels.Length - FirstLevel);
    public static IEnumerable<BuildingConfig> Kinds => Config.BuildingList;
    public IEnumerable<BattleRecord> Battles => _battles.SelectMany(cell => cell);

    private static GameConfig Config => TestGame.Content.All<GameConfig>().Single();

    /// <summary>The percentage of the horde that was killed, plus that of the base's health that was left.</summary>
    /// <param name="kind">None for the empty slot.</param>
    public double Score(BuildingConfig? kind, int level)
    {
        double horde = Config.Levels[level].Waves.SelectMany(wave => wave.SubWaves).SelectMany(part => part.units)
            .Sum(group => group.Count * group.Unit.SoftExperienceOnDeath);
        return _battles[(kind, level)].Select(battle => 100 * (battle.Experience / horde + battle.HealthLeft))
            .DefaultIfEmpty().Average();
    }

    public double Score(BuildingConfig? kind) => Levels.Average(level => Score(kind, level));

    /// <summary>On how many levels no other kind did better.</summary>
    public int TimesBest(BuildingConfig kind) =>
        Levels.Count(level => Score(kind, level) >= Kinds.Max(other => Score(other, level)));

    private static BattleRecord Fight(BuildingConfig? kind, BattleRecord model, int seed)
    {
        // A tier makes up for every two buildings that the model had more, or late levels would end at once.
        int missing = model.Base.Length - (Base.Length + 1);
        int tier = int.Min((int)(model.Base.Average(building => building.Tier) + (missing + 1) / 2), HighestTier);
        string[] loadout = [.. Base.Append(kind?.ID).OfType<string>().Select(id => $"{id}:{tier}")];
        using var game = TestGame.InBattle(loadout, reachedLevel: model.Level, seed: seed, prepare: () =>
        {
            for (int node = 0; node < model.UpgradeLevel; node++)
                PrefsHandler.Upgrade(Config.UpgradeTree[node]!.Type);
        });
        return new Bot(game, NoRevive).Fight();
    }
}
