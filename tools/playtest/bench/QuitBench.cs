using System.Diagnostics;
using System.Text.Json.Nodes;
using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>
/// Asks the real game to end with SIGTERM while it is busy: starting up, and playing frames that an inventory of twenty
/// thousand buildings makes long. Times how soon the process is gone, and reads what it leaves on disk.
/// </summary>
internal static class QuitBench
{
    private const int Buildings = 20_000;
    private const int Rounds = 3;

    /// <summary>After the launch: while it reads its content, while it builds the inventory, while it plays.</summary>
    private static readonly TimeSpan[] Moments = [.. new[] { 0.3, 1.5, 3, 6 }.Select(TimeSpan.FromSeconds)];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> Measure()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Only on Linux can the game be kept from the player's real files.");

        string progress = HeapProgress();
        using TemporaryFolder published = LaunchBench.Publish("src/desktop");
        List<double> answers = [];
        int spoilt = 0;
        for (int round = 0; round < Rounds; round++)
        {
            foreach (TimeSpan moment in Moments)
            {
                using var home = new TemporaryFolder();
                home.Write($"{HostWindow.Title}/progress.json", progress);
                answers.Add(AnswerToSigterm(published.PathOf("Gravewatch"), home.Path, moment));
                spoilt += HoldsTheHeap(home.PathOf($"{HostWindow.Title}/progress.json")) ? 0 : 1;
            }
        }

        yield return new Figure("answer to SIGTERM of a busy game, in ms", answers.Max(), 1000,
            $"longest of {answers.Count}; median {Timings.MedianOf(answers):0}, shortest {answers.Min():0}");
        yield return new Figure("progress files left without the whole heap", spoilt, 0, $"of {answers.Count}");
    }

    private static string HeapProgress()
    {
        string[] kinds = [.. TestGame.Content.All<BuildingConfig>().Select(kind => kind.ID)];
        string progress = "";
        using TestGame game = TestGame.AtHome([.. Enumerable.Range(0, Buildings).Select(i => kinds[i % kinds.Length])]);
        game.Restart(whileClosed: files => progress = files.Read("progress.json"));
        return progress;
    }

    private static double AnswerToSigterm(string program, string dataHome, TimeSpan moment)
    {
        using Process game = Process.Start(new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = dataHome },
        })!;
        try
        {
            Thread.Sleep(moment);
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended by itself: {game.StandardError.ReadToEnd()}");
            long asked = Stopwatch.GetTimestamp();
            using (Process signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
                signal.WaitForExit();
            if (!game.WaitForExit(Patience))
                throw new TimeoutException("The game did not answer SIGTERM.");
            return Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    private static bool HoldsTheHeap(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path))?["save"]?["InventoryItems"]?.AsArray().Count == Buildings;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
