/*
 * Takes one copy of the figures, checks them against bounds that are themselves allowed, and
 * formats the verdict as a row of the report.
 */
namespace Gravewatch.Playtest;

/// <summary>Measurements of one side of the game's balance, and the range that they must all lie in.</summary>
internal sealed class Target(
    string name,
    IEnumerable<double> figures,
    double min = double.NegativeInfinity,
    double max = double.PositiveInfinity)
{
    private readonly double[] _figures = [.. figures];

    /// <summary>
    /// All accepts an empty array, so the length check is what makes a target without measurements
    /// fail. A NaN fails as well, because both comparisons are false.
    /// </summary>
    public bool IsMet => _figures.Length > 0 && _figures.All(figure => figure >= min && figure <= max);

    private string Wanted =>
        min == max ? $"{min}"
        : double.IsInfinity(max) ? $"at least {min}"
        : double.IsInfinity(min) ? $"at most {max}"
        : $"{min} to {max}";

    private string Measured =>
        _figures.Length == 0 ? "nothing"
        : _figures.Min() == _figures.Max() ? $"{_figures[0]:0.##}"
        : $"{_figures.Min():0.#} to {_figures.Max():0.#}, mean {_figures.Average():0.#}";

    public override string ToString() => $"{(IsMet ? "ok" : "MISSED"),-6} {name,-58} {Measured,-28} ({Wanted})";
}
