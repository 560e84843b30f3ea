namespace Gravewatch.Playtest;

/// <summary>The work of the units' step, added up over rounds of frames, by each of its counters.</summary>
internal sealed class WorkTally(int framesInRound)
{
    private static readonly (string Name, Func<UnitWork, long> Count)[] Counters =
    [
        ("units stepped", work => work.UnitsStepped),
        ("steering calls", work => work.SteeringCalls),
        ("neighbours visited", work => work.NeighboursVisited),
        ("grid cells read", work => work.CellsRead),
        ("searches", work => work.Searches),
        ("places of units read", work => work.PlacesRead),
    ];

    private readonly long[] _totals = new long[Counters.Length];
    private int _frames;

    /// <summary>Adds one round's work: what was done from its start to its end.</summary>
    public void Add(UnitWork start, UnitWork end)
    {
        _frames += framesInRound;
        for (int i = 0; i < Counters.Length; i++)
            _totals[i] += Counters[i].Count(end) - Counters[i].Count(start);
    }

    /// <summary>How many times the baseline's work this is, counter by counter.</summary>
    public IEnumerable<Figure> Against(WorkTally baseline, string comparison, double limit) =>
        Counters.Select((counter, i) => Figure.Ratio(
            $"{counter.Name} {comparison}", PerFrame(i), baseline.PerFrame(i), "a frame", limit));

    /// <summary>
    /// Units that a frame looked at: those that searches of the grid's cells measured, and every read of where a unit
    /// is, which a walk of the units' lists cannot do without.
    /// </summary>
    public double LookedAtPerFrame =>
        PerFrame(CounterNamed("neighbours visited")) + PerFrame(CounterNamed("places of units read"));

    private static int CounterNamed(string name) => Array.FindIndex(Counters, counter => counter.Name == name);

    private double PerFrame(int counter) => (double)_totals[counter] / _frames;
}
