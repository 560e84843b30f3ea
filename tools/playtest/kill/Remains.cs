namespace Gravewatch.Playtest;

/// <summary>Starts the game on a copy of the files that another process has written.</summary>
internal static class Remains
{
    private const float EarningsLandWithin = 4;

    /// <summary>The state that the progress file holds at this moment.</summary>
    public static string Peek(string folder)
    {
        using TestHost host = Open(folder, "progress.json");
        return Holdings.Describe();
    }

    /// <summary>Returns the state that a restart finds, having seen it pay what is owed exactly once.</summary>
    public static string Restart(string folder)
    {
        using TestHost host = Open(folder, "*");
        string found = Holdings.Describe();
        if (host.Notices is [string notice, ..])
            throw new BrokenPromiseException($"The restart says: {notice}");

        var tally = new Tally();
        host.Stepped += new BuildingLedger(tally).Check;
        host.Stepped += new EarningsLedger(tally).Check;
        GameSetup.Boot(TestGame.Content);
        host.Wait(EarningsLandWithin);
        if (PrefsHandler.LastCollectedCurrency + PrefsHandler.CollectedExperience > 0)
            throw new BrokenPromiseException($"The restart does not pay what is owed: {Holdings.Describe()}");

        string settled = Holdings.Describe();
        host.Restart();
        if (Holdings.Describe() != settled)
            throw new BrokenPromiseException($"What the kill left behind keeps the game from saving {settled}");
        return found;
    }

    private static TestHost Open(string folder, string pattern) => new(GameSetup.Options(TestGame.Content), copy =>
    {
        foreach (string file in Directory.GetFiles(folder, pattern))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
    });
}
