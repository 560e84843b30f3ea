namespace Gravewatch.Playtest;

/// <summary>One measured number and the most that it may be.</summary>
/// <param name="Detail">The measurements behind the number.</param>
internal sealed record Figure(string Name, double Value, double Limit, string Detail)
{
    public bool IsMet => Value <= Limit;

    public static Figure Ratio(string name, double measured, double baseline, string unit, double limit) =>
        new(name, measured / baseline, limit, $"{measured:0.###} against {baseline:0.###} {unit}");

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")} {Name,-44} {Value,8:0.##}  at most {Limit,-5} {Detail}";
}
