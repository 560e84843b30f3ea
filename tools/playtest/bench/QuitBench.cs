using System.Text.Json.Nodes;
using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>
/// Asks the real game to end with SIGTERM while it is busy: starting up, and playing frames that an inventory of many
/// thousand buildings makes long. Times how soon the process is gone, reads how it ended and what it leaves on disk.
/// </summary>
internal static class QuitBench
{
    private const int Buildings = 20_000;
    private const int Rounds = 3;

    /// <summary>A crash that comes once in hundreds of quits needs hundreds to be seen.</summary>
    private const int ForcedQuits = 320;

    /// <summary>Games quit side by side; a loaded machine only makes a race likelier.</summary>
    private const int Lanes = 4;

    /// <summary>After the launch: while it reads its content, while it builds the inventory, while it plays.</summary>
    private static readonly TimeSpan[] Moments = [.. new[] { 0.3, 1.5, 3, 6 }.Select(TimeSpan.FromSeconds)];

    private static readonly int[] Heaps = [2_000, 8_000, 20_000, 44_000];

    public static IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Only on Linux can the game be kept from the player's real files.");

        Dictionary<int, string> progress = Heaps.ToDictionary(count => count, HeapProgress);
        using TemporaryFolder published = LaunchBench.Publish("src/desktop");
        string program = published.PathOf("Gravewatch");

        // Timed one at a time, so that the machine is as quiet as it gets.
        (ForcedQuit Quit, bool Whole)[] timed = [.. Enumerable.Range(0, Rounds).SelectMany(_ => Moments)
            .Select(moment => Quit(program, moment, Buildings, progress[Buildings]))];
        double[] answers = [.. timed.Select(run => run.Quit.Milliseconds)];
        yield return new Figure("answer to SIGTERM of a busy game, in ms", answers.Max(), 1000,
            $"longest of {answers.Length}; median {Timings.MedianOf(answers):0}, shortest {answers.Min():0}");

        var random = new Random(22);
        (TimeSpan Moment, int Heap)[] sweep = [.. Enumerable.Range(0, ForcedQuits)
            .Select(i => (TimeSpan.FromSeconds(2.5 + 6.5 * random.NextDouble()), Heaps[i % Heaps.Length]))];
        (ForcedQuit Quit, bool Whole)[] forced = [.. sweep.AsParallel().WithDegreeOfParallelism(Lanes)
            .Select(run => Quit(program, run.Moment, run.Heap, progress[run.Heap]))];
        ForcedQuit[] crashes = [.. forced.Select(run => run.Quit).Where(quit => quit.IsCrash)];
        yield return new Figure("crashes in forced quits", crashes.Length, 0,
            $"of {forced.Length}, {Lanes} at a time, 2.5 to 9 s in; "
            + string.Join("; ", crashes.GroupBy(quit => quit.Summary).Select(kind => $"{kind.Count()} x {kind.Key}")));

        yield return new Figure("forced quits that ended before their save", forced.Count(run => run.Quit.IsLate), 0,
            $"of {forced.Length}");

        (ForcedQuit Quit, bool Whole)[] all = [.. timed, .. forced];
        yield return new Figure("progress files left without the whole heap", all.Count(run => !run.Whole), 0,
            $"of {all.Length}");
    }

    private static (ForcedQuit, bool) Quit(string program, TimeSpan moment, int buildings, string progress)
    {
        using var home = new TemporaryFolder();
        home.Write($"{HostWindow.Title}/progress.json", progress);
        ForcedQuit quit = ForcedQuit.After(moment, program, home.Path);
        return (quit, HoldsTheHeap(home.PathOf($"{HostWindow.Title}/progress.json"), buildings));
    }

    private static string HeapProgress(int buildings)
    {
        string[] kinds = [.. TestGame.Content.All<BuildingConfig>().Select(kind => kind.ID)];
        string progress = "";
        using TestGame game = TestGame.AtHome([.. Enumerable.Range(0, buildings).Select(i => kinds[i % kinds.Length])]);
        game.Restart(whileClosed: files => progress = files.Read("progress.json"));
        return progress;
    }

    private static bool HoldsTheHeap(string path, int buildings)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path))?["save"]?["InventoryItems"]?.AsArray().Count == buildings;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
