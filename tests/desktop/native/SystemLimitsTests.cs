using System.Diagnostics;
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop.Tests;

public sealed class SystemLimitsTests
{
    /// <summary>A user id that no account of the machine has.</summary>
    private const int LoneUser = 64321;

    [LimitTheory]
    [InlineData("-n 64", "files open at once")]
    [InlineData("-n 128", "files open at once")]
    [InlineData("-v 8000000", "of address space")]
    [InlineData("-u 64", "threads at once")]
    [InlineData("-v 16777215", "of address space", "only 15.9 GB.")]
    public void A_start_under_too_tight_a_limit_says_so_in_one_sentence_and_touches_no_file(
        string limit, string need, string ending = ".")
    {
        using var home = new TemporaryFolder();

        // The superuser is not held to every limit, so the game is started as a user of its own: the limit on threads
        // counts every process of the user, and those of another that shares it would make the count.
        string[] asUser = Environment.IsPrivilegedProcess
            ? ["setpriv", $"--reuid={LoneUser}", $"--regid={LoneUser}", "--clear-groups"]
            : [];
        var start = new ProcessStartInfo("bash", ["-c", $"ulimit {limit} && exec \"$@\"", "bash", .. asUser, GamePath])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path },
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        Task<string> said = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game is still running.");

        Assert.True(game.ExitCode == 1, $"The game ended with {game.ExitCode} and said: {said.Result}");
        Assert.Matches($"^Gravewatch needs [^\\n]*{need}, but this system lets it[^\\n]*\\.$", said.Result.TrimEnd());
        Assert.EndsWith(ending, said.Result.TrimEnd());
        Assert.Empty(Directory.EnumerateFileSystemEntries(home.Path));
    }

    [Fact]
    public void The_limits_of_the_machine_that_runs_the_tests_are_wide_enough()
    {
        Assert.Null(SystemLimits.Shortage());
    }

    private static string GamePath =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Gravewatch.exe" : "Gravewatch");
}
