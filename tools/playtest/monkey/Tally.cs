namespace Gravewatch.Playtest;

/// <summary>Counts what has happened, to show how far into the game a run has got.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = [];

    public static Tally Sum(IEnumerable<Tally> tallies)
    {
        var sum = new Tally();
        foreach ((string what, int count) in tallies.SelectMany(tally => tally._counts))
            sum.Add(what, count);
        return sum;
    }

    public void Add(string what, int count = 1) => _counts[what] = _counts.GetValueOrDefault(what) + count;

    public override string ToString() => string.Join('\n', _counts.Select(entry => $"{entry.Value,12:N0} {entry.Key}"));
}
