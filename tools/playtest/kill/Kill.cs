/*
 * Splits the requested kills into series, each with a seed of its own. A series rehearses the
 * errand to learn its changes, then for each kill starts a process that pauses just before a
 * chosen change, resumes it and kills it by its file events. A restart from the remaining files
 * must find the state before that change or a later one from the rehearsal.
 */
namespace Gravewatch.Playtest;

/// <summary>Kills the game's process in the middle of saving, again and again, and examines what it leaves.</summary>
internal static class Kill
{
    public const string Usage = "[--times N] [--seed FIRST]";

    private const int KillsPerSeed = 8;

    public static bool Run(Arguments arguments)
    {
        // VictimProcess starts this same command with the option added, and that process must play
        // the errand instead of starting kills itself.
        if (arguments.Has(Victim.Option))
            return Victim.Play(arguments.Number("--seed", 1), arguments.Number(Victim.Option, 0));

        int times = arguments.Number("--times", 200), firstSeed = arguments.Number("--seed", 1);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(times);
        // With --times 20 and --seed 1, seeds 1, 2 and 3 get 8, 8 and 4 kills.
        var series = Workers.Run(
            Enumerable.Range(0, times).Chunk(KillsPerSeed).Index(),
            chunk => RunSeries(firstSeed + chunk.Index, chunk.Item.Length));

        string[] failures = [.. series.SelectMany(result => result.Failures)];
        Array.ForEach(failures, Console.WriteLine);
        Console.WriteLine(Tally.Sum(series.Select(result => result.Tally)));
        Console.WriteLine($"kill: {times - failures.Length} of {times} restarts found a whole state");
        return failures.Length == 0;
    }

    private static (Tally Tally, List<string> Failures) RunSeries(int seed, int kills)
    {
        List<Change> history = Errand.Rehearse(seed);
        Moment[] moments = [Moment.EndOfBattle, Moment.FlyIn, Moment.Purchase, Moment.Merge];
        var dice = new Random(seed);
        var tally = new Tally();
        List<string> failures = [];
        for (int kill = 0; kill < kills; kill++)
        {
            Moment moment = moments[kill % moments.Length];
            // Places start at 1 because the slice below needs the state before the change: place 5
            // gives a slice from 4, with the change at states[1].
            int[] places = [.. Enumerable.Range(1, history.Count - 1).Where(place => history[place].Moment == moment)];
            try
            {
                // If the errand has no change of this kind, GetItems throws on the empty array and
                // the kill counts as a failure.
                KillOnce(seed, history[(dice.GetItems(places, 1)[0] - 1)..], dice, tally);
                tally.Add($"kills while saving: {moment}");
            }
            catch (Exception error)
            {
                string reason = error is BrokenPromiseException ? error.Message : error.ToString();
                failures.Add($"{moment}: {reason}\nTry it again with: kill --seed {seed} --times {kills}\n");
            }
        }

        return (tally, failures);
    }

    /// <param name="states">The state before the change that is to be interrupted, and all that follow it.</param>
    private static void KillOnce(int seed, List<Change> states, Random dice, Tally tally)
    {
        using var victim = new VictimProcess(seed, pauseAfterFrame: states[1].Frame - 1);
        string folder = victim.WaitForPause();
        // The files must have reached states[0] before the kill, since an older state is not in
        // the list and would be reported as broken.
        if (!SpinWait.SpinUntil(() => Remains.Peek(folder) == states[0].State, VictimProcess.Patience))
            throw new BrokenPromiseException($"The files hold\n{Remains.Peek(folder)}\nand never\n{states[0].State}");

        victim.ResumeAndKill(folder, afterFileEvents: dice.Next(1, 7), TimeSpan.FromMicroseconds(dice.Next(300)));
        tally.Add("kills that left an unfinished file", Directory.EnumerateFiles(folder, "*.tmp").Any() ? 1 : 0);

        string found = Remains.Restart(folder);
        // Later states are accepted too, because the victim plays on until the kill takes effect.
        int place = states.FindIndex(change => change.State == found);
        if (place < 0)
            throw new BrokenPromiseException($"The game was never in the state\n{found}\nafter\n{states[0].State}");
        tally.Add(place == 0 ? "restarts from before the change" : "restarts from after the change");
    }
}
