using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>
/// Asks the real game to end while it is busy: starting up, playing frames that an inventory of many thousand
/// buildings makes long, and putting a change on disk. Times how soon the process is gone, and reads how each ended
/// and what it leaves on disk.
/// </summary>
internal static class QuitBench
{
    private const int Buildings = 20_000;
    private const int Rounds = 3;

    /// <summary>A crash that comes once in hundreds of quits needs hundreds to be seen.</summary>
    private const int ForcedQuits = 320;

    /// <summary>A game that drops its last frame loses it in only some of these, so it takes tens.</summary>
    private const int QuitsWhileSaving = 48;

    /// <summary>Games quit side by side; a loaded machine only makes a race likelier.</summary>
    private const int Lanes = 4;

    /// <summary>After the launch: while it reads its content, while it builds the inventory, while it plays.</summary>
    private static readonly TimeSpan[] Moments = [.. new[] { 0.3, 1.5, 3, 6 }.Select(TimeSpan.FromSeconds)];

    private static readonly int[] Heaps = [2_000, 8_000, 20_000, 44_000];

    public static IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Only on Linux can the game be kept from the player's real files.");

        Dictionary<int, string> progress = Heaps.ToDictionary(count => count, HeapFiles.Progress);
        using TemporaryFolder published = LaunchBench.Publish("src/desktop");
        string program = published.PathOf("Gravewatch");

        // Timed one at a time, so that the machine is as quiet as it gets.
        Run[] timed = [.. Enumerable.Range(0, Rounds).SelectMany(_ => Moments).Select(moment =>
            Quit(progress[Buildings], Buildings, home => ForcedQuit.After(moment, program, home)))];
        double[] answers = [.. timed.Select(run => run.Quit.Milliseconds).OfType<double>()];
        yield return new Figure("answer to SIGTERM of a busy game, in ms", answers.DefaultIfEmpty(double.NaN).Max(),
            1000, $"longest of {answers.Length} answers to {timed.Length} timed quits"
            + (answers.Length > 0 ? $"; median {Timings.MedianOf(answers):0}, shortest {answers.Min():0}" : ""));

        var random = new Random(22);
        (TimeSpan Moment, int Heap)[] sweep = [.. Enumerable.Range(0, ForcedQuits)
            .Select(i => (TimeSpan.FromSeconds(2.5 + 6.5 * random.NextDouble()), Heaps[i % Heaps.Length]))];
        Run[] forced = [.. sweep.AsParallel().WithDegreeOfParallelism(Lanes).Select(run =>
            Quit(progress[run.Heap], run.Heap, home => ForcedQuit.After(run.Moment, program, home)))];

        // Ended outright, so that what the deadline saves is all that can be on disk. The largest heap takes longest to
        // write, which leaves the most room for a game that skips that save to be caught.
        int largest = Heaps[^1];
        Run[] whileSaving = [.. Enumerable.Range(0, QuitsWhileSaving).AsParallel().WithDegreeOfParallelism(Lanes)
            .Select(_ => Quit(progress[largest], largest, home => ForcedQuit.WhileSaving(program, home)))];

        Run[] all = [.. timed, .. forced, .. whileSaving];
        ForcedQuit[] crashes = [.. all.Select(run => run.Quit).Where(quit => quit.IsCrash)];
        yield return new Figure("crashes in quits", crashes.Length, 0,
            $"of {all.Length}: {timed.Length} timed, {forced.Length} forced {Lanes} at a time 2.5 to 9 s in, "
            + $"{whileSaving.Length} while saving"
            + string.Concat(crashes.GroupBy(quit => quit.Summary).Select(kind => $"; {kind.Count()} x {kind.Key}")));

        yield return new Figure("quits that ended before their save", all.Count(run => run.Quit.IsLate), 0,
            $"of {all.Length}: {timed.Count(run => run.Quit.IsLate)} timed, {forced.Count(run => run.Quit.IsLate)} "
            + $"forced, {whileSaving.Count(run => run.Quit.IsLate)} while saving");

        yield return new Figure("progress files left without the whole heap", all.Count(run => run.TakenIn is null),
            0, $"of {all.Length}");

        yield return new Figure("quits while saving that lost the last frame",
            whileSaving.Count(run => run.TakenIn != true), 0,
            $"of {whileSaving.Length}, each asked twice as home took in the last battle's finds");
    }

    private static Run Quit(string progress, int buildings, Func<string, ForcedQuit> quit)
    {
        using var home = new TemporaryFolder();
        home.Write($"{HostWindow.Title}/progress.json", progress);
        ForcedQuit ended = quit(home.Path);
        return new Run(ended, HeapFiles.TakenIn(home.PathOf($"{HostWindow.Title}/progress.json"), buildings));
    }

    /// <param name="TakenIn">Whether the finds are in the inventory; null when the file lacks part of the heap.</param>
    private sealed record Run(ForcedQuit Quit, bool? TakenIn);
}
