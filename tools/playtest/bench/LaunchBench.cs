/*
 * Yields four ratios, launch time and peak memory for a new and a late player, each against a
 * blank window. Measure publishes both programs into temporary folders, then runs seven rounds of
 * three launches and compares medians. Every launch goes through Watch, which starts the process,
 * lets a callback find when the first frame appeared, waits, reads the peak and kills the process.
 * The two programs report that moment differently: the blank window prints it, while the game
 * writes it to its log.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>
/// Launches the real game and a blank window in turn, each as a process of its own, and each as a player gets it:
/// published for this system on its own, with its code compiled ahead.
/// </summary>
internal static class LaunchBench
{
    private const int Rounds = 7;

    /// <summary>Long enough for the art and sounds prepared in the background to count towards the peak.</summary>
    private static readonly TimeSpan WatchTime = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> Measure()
    {
        // As this is an iterator, the check runs when the first figure is asked for, not when
        // Measure is called.
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Only on Linux can the game be kept from the player's real files.");

        // Kept as text, so that every late launch gets a fresh copy that no earlier launch has
        // changed.
        string veteran = VeteranProgress();
        using TemporaryFolder published = Publish("src/desktop"), blankWindow = Publish("tools/blank_window");
        List<Launch> blank = [], first = [], later = [];
        for (int round = 0; round < Rounds; round++)
        {
            blank.Add(Watch(blankWindow.PathOf("Gravewatch.BlankWindow"), dataHome: null, PrintedTime));
            first.Add(LaunchGame(published, progress: null));
            later.Add(LaunchGame(published, veteran));
        }

        Launch baseline = MedianOf(blank);
        foreach ((string player, Launch game) in new[] { ("new", MedianOf(first)), ("late", MedianOf(later)) })
        {
            yield return Figure.Ratio($"launch of a {player} game / blank window", game.Time, baseline.Time, "ms", 3);
            yield return Figure.Ratio($"peak memory of a {player} game / blank", game.Peak, baseline.Peak, "MB", 3);
        }
    }

    /// <summary>
    /// Time and peak get their medians separately, so the result may pair numbers from two
    /// different launches.
    /// </summary>
    private static Launch MedianOf(List<Launch> launches) => new(
        Timings.MedianOf(launches.Select(launch => launch.Time)),
        Timings.MedianOf(launches.Select(launch => launch.Peak)));

    private static string VeteranProgress()
    {
        string progress = "";
        using TestGame game = LateGame.AtHome();
        // The file is read through the callback, while the game is closed for its restart.
        game.Restart(whileClosed: files => progress = files.Read("progress.json"));
        return progress;
    }

    /// <summary>
    /// Publishes a project of this checkout, found above the running program, the way the README does.
    /// </summary>
    internal static TemporaryFolder Publish(string project)
    {
        string checkout = AppContext.BaseDirectory;
        // Climbs until a folder holds the solution file. The trailing separator has to go first,
        // or GetDirectoryName would only strip it: "/a/bin/" becomes "/a/bin", then "/a". Above
        // the root it returns null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(checkout, "Gravewatch.slnx")))
        {
            checkout = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(checkout))
                ?? throw new DirectoryNotFoundException("The launch is measured from a checkout of the game.");
        }

        var output = new TemporaryFolder();
        using Process publishing = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", Path.Combine(checkout, project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
                "--self-contained", "-o", output.Path])
        {
            RedirectStandardOutput = true,
        })!;
        // Read to the end before waiting, since a full pipe would block the publishing process and
        // WaitForExit would never return.
        string log = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        // On success the caller owns the folder and disposes of it; on failure nobody else holds
        // it, so it goes here.
        if (publishing.ExitCode != 0)
        {
            output.Dispose();
            throw new InvalidOperationException($"{project} could not be published:\n{log}");
        }

        return output;
    }

    private static Launch LaunchGame(TemporaryFolder game, string? progress)
    {
        // A new data folder for each launch, deleted only after Watch has ended the process that
        // uses it.
        using var home = new TemporaryFolder();
        if (progress is not null)
            home.Write($"{HostWindow.Title}/progress.json", progress);
        return Watch(game.PathOf("Gravewatch"), home.Path,
            process => LoggedTime(process, home.PathOf($"{HostWindow.Title}/game.log")));
    }

    private static Launch Watch(string program, string? dataHome, Func<Process, DateTimeOffset> firstFrameOf)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = dataHome },
        };
        // Taken before the start, so that creating the process counts towards the launch.
        DateTimeOffset launched = DateTimeOffset.UtcNow;
        using Process process = Process.Start(start)!;
        try
        {
            double time = (firstFrameOf(process) - launched).TotalMilliseconds;
            Thread.Sleep(WatchTime);
            // Process caches what it has read, so the peak is fetched anew after the wait.
            process.Refresh();
            return new Launch(time, process.PeakWorkingSet64 / 1e6);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static DateTimeOffset PrintedTime(Process window) => DateTimeOffset.Parse(
        window.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The blank window did not open."));

    private static DateTimeOffset LoggedTime(Process game, string log)
    {
        // WaitForExit both paces the polling at a tenth of a second and ends the loop once the
        // game is gone. Polling adds nothing to the measured time, which comes from the log
        // entry's own timestamp.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.WaitForExit(100);)
        {
            string[] lines = File.Exists(log) ? File.ReadAllLines(log) : [];
            // The timestamp is whatever stands before the entry's first bracket.
            if (Array.Find(lines, line => line.EndsWith(GameLoop.FirstFrameMessage)) is { } entry)
                return DateTimeOffset.Parse(entry[..entry.IndexOf('[')]);
        }

        throw new InvalidOperationException("The game did not show a frame.");
    }

    /// <param name="Time">Milliseconds until the first frame.</param>
    /// <param name="Peak">Resident megabytes.</param>
    private sealed record Launch(double Time, double Peak);
}
