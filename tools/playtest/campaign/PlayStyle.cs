namespace Gravewatch.Playtest;

/// <summary>The habits of a bot, and how long it keeps playing.</summary>
/// <param name="Levels">It stops when it has cleared this many levels,</param>
/// <param name="Battles">or has fought this many battles.</param>
internal sealed record PlayStyle(int Levels, int Battles)
{
    public static readonly PlayStyle Sensible = new(Levels: 15, Battles: 60);
    public static readonly PlayStyle Lazy = new(Levels: 6, Battles: 30) { UpgradesAndMerges = false };
    public static readonly PlayStyle Careless = new(Levels: 10, Battles: 60) { PicksWorstCard = true };

    /// <summary>Beyond the one upgrade and the one merge that the tutorials insist on.</summary>
    public bool UpgradesAndMerges { get; init; } = true;

    public bool PicksWorstCard { get; init; }
    public bool Revives { get; init; } = true;
}
