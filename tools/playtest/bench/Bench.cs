namespace Gravewatch.Playtest;

/// <summary>Measures the game's speed and memory. Every time is compared with a baseline from the same run.</summary>
internal static class Bench
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Sections =
    [
        // Memory comes first, while the heap is still like that of a game that has just been launched.
        ("memory", MemoryBench.Measure),
        ("step", StepBench.Measure),
        ("merge", MergeBench.Measure),
        ("draw", DrawBench.Measure),
        ("home", HomeBench.Measure),
        ("upgrades", UpgradeBench.Measure),
        ("launch", LaunchBench.Measure),
        ("quit", QuitBench.Measure),
    ];

    public static string Usage => $"[{string.Join(" | ", Sections.Select(section => section.Name))}]";

    /// <summary>Runs the sections that are named, or else all of them.</summary>
    public static bool Run(Arguments arguments)
    {
        var named = Array.FindAll(Sections, section => arguments.Has(section.Name));
        List<Figure> figures = [];
        foreach (Figure figure in (named.Length > 0 ? named : Sections).SelectMany(section => section.Measure()))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }

        string[] misses = [.. figures.Where(figure => !figure.IsMet).Select(figure => figure.Name)];
        Console.WriteLine($"bench: {figures.Count - misses.Length} of {figures.Count} figures met"
            + (misses.Length > 0 ? $"; missed: {string.Join("; ", misses)}" : ""));
        return misses.Length == 0;
    }
}
