using System.Diagnostics;
using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>
/// How one published game ended when it was asked to quit: its status, what it printed and how soon it answered. A
/// game that ended before it was asked has no answer.
/// </summary>
internal sealed record ForcedQuit(int Status, string[] Complaints, double? Milliseconds)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What the game may say on its standard error in a sound quit.</summary>
    private static readonly string[] OwnWords = [GameLoop.NoSoundMessage];

    /// <summary>
    /// A status other than 0, anything on the standard error that the game does not say of itself, or an end that
    /// nobody asked for: a sound game at home plays on until it is told to stop.
    /// </summary>
    public bool IsCrash => Status != 0 || Milliseconds is null || Complaints.Except([QuitDeadline.LateMessage]).Any();

    /// <summary>The game said that it ended before the last frame was on disk.</summary>
    public bool IsLate => Complaints.Contains(QuitDeadline.LateMessage);

    public string Summary => $"{(Milliseconds is null ? "ended by itself, " : "")}status {Status}"
        + (Complaints.Length > 0 ? $": {Complaints[0]}" : "");

    /// <summary>Starts the game on a player's files, and sends it SIGTERM after <paramref name="moment"/>.</summary>
    public static ForcedQuit After(TimeSpan moment, string program, string dataHome) =>
        Run(program, dataHome, game => !game.WaitForExit(moment), [Signals.Terminate]);

    /// <summary>
    /// Starts the game on a player's files, and the moment it begins to put a change of its progress on disk, asks it
    /// twice to quit, as whoever deals with a game that hangs does. That ends it at once, with the frame that made the
    /// change handed over and not yet on disk.
    /// </summary>
    public static ForcedQuit WhileSaving(string program, string dataHome)
    {
        var cue = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(Path.Combine(dataHome, HostWindow.Title), "progress.json.tmp");
        watcher.Created += (_, _) => cue.TrySetResult();
        watcher.EnableRaisingEvents = true;
        return Run(program, dataHome, game =>
        {
            game.Exited += (_, _) => cue.TrySetResult();
            game.EnableRaisingEvents = true;
            if (!game.HasExited && !cue.Task.Wait(Patience))
                throw new TimeoutException("The game neither saved nor ended.");
            return !game.HasExited;
        }, [Signals.Terminate, Signals.Interrupt]);
    }

    /// <param name="cue">Waits for the moment to ask, and tells whether the game is still running then.</param>
    private static ForcedQuit Run(string program, string dataHome, Func<Process, bool> cue, int[] signals)
    {
        using Process game = Process.Start(new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = dataHome },
        })!;

        // Read as it comes, so that a game with much to say is never held up by a full pipe.
        Task<string> printed = game.StandardError.ReadToEndAsync();
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        try
        {
            double? milliseconds = cue(game) ? Ask(game, signals) : null;
            game.WaitForExit();
            output.Wait();
            return new ForcedQuit(game.ExitCode, [.. Lines(printed.Result).Except(OwnWords)], milliseconds);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    /// <summary>Times how soon the game is gone once asked; null when it was gone before it was asked.</summary>
    private static double? Ask(Process game, int[] signals)
    {
        long asked = Stopwatch.GetTimestamp();
        if (!Array.TrueForAll(signals, signal => Signals.TrySend(game.Id, signal)))
            return null;
        if (!game.WaitForExit(Patience))
            throw new TimeoutException("The game did not answer SIGTERM.");
        return Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
    }

    private static IEnumerable<string> Lines(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
