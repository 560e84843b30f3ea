using System.Diagnostics;

namespace Gravewatch.Playtest;

/// <summary>A process of its own in which the <see cref="Victim"/> plays, and the means to kill it.</summary>
internal sealed class VictimProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _scratch = new();
    private readonly Process _process;

    public VictimProcess(int seed, int pauseAfterFrame)
    {
        string program = Path.ChangeExtension(
            typeof(Victim).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        _process = Process.Start(
            new ProcessStartInfo(program, ["kill", "--seed", $"{seed}", Victim.Option, $"{pauseAfterFrame}"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,

                // It will get no chance to clear its own files away.
                Environment = { ["TMPDIR"] = _scratch.Path, ["TMP"] = _scratch.Path },
            })!;
    }

    /// <summary>Returns the victim's data folder.</summary>
    public string WaitForPause() =>
        _process.StandardOutput.ReadLine() ?? throw new BrokenPromiseException("The game ended before its time.");

    /// <summary>Goes by what happens to the progress files, so that the kill falls inside a save.</summary>
    public void ResumeAndKill(string folder, int afterFileEvents, TimeSpan delay)
    {
        using var watcher = new FileSystemWatcher(folder, "progress.json*");
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        _process.StandardInput.WriteLine();
        if (!_process.WaitForExit(Patience) || _process.ExitCode == 0)
            throw new BrokenPromiseException("The game was not caught saving.");

        void Count(object sender, FileSystemEventArgs change)
        {
            if (--afterFileEvents != 0)
                return;
            for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;)
                Thread.SpinWait(1);
            _process.Kill();
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _scratch.Dispose();
    }
}
