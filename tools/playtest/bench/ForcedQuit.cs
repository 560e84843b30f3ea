using System.Diagnostics;
using Gravewatch.Desktop;

namespace Gravewatch.Playtest;

/// <summary>How one published game ended when it was sent SIGTERM: its status, what it printed and how soon.</summary>
internal sealed record ForcedQuit(int Status, string[] Complaints, double Milliseconds)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What the game may say on its standard error in a sound quit.</summary>
    private static readonly string[] OwnWords = [GameLoop.NoSoundMessage];

    /// <summary>A status other than 0, or anything on the standard error that the game does not say of itself.</summary>
    public bool IsCrash => Status != 0 || Complaints.Except([QuitDeadline.LateMessage]).Any();

    /// <summary>The game said that it ended before the last frame was on disk.</summary>
    public bool IsLate => Complaints.Contains(QuitDeadline.LateMessage);

    public string Summary => $"status {Status}{(Complaints.Length > 0 ? $": {Complaints[0]}" : "")}";

    /// <summary>Starts the game on a player's files, and sends it SIGTERM after <paramref name="moment"/>.</summary>
    public static ForcedQuit After(TimeSpan moment, string program, string dataHome)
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
            if (game.WaitForExit(moment))
                return new ForcedQuit(game.ExitCode, ["ended by itself", .. Lines(printed.Result)], 0);
            long asked = Stopwatch.GetTimestamp();
            using (Process signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
                signal.WaitForExit();
            if (!game.WaitForExit(Patience))
                throw new TimeoutException("The game did not answer SIGTERM.");
            double milliseconds = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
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

    private static IEnumerable<string> Lines(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
