using Gravewatch.Engine;

// Plays on a data folder as whichever user starts it, so that tests can see what the storage does with files that
// the superuser could always read and write. It says what it finds at the start and what the player is told, one
// line each, and takes orders one to a line: "coins N" changes the progress, "log TEXT" adds a warning to the log,
// "record" records an event of play, "wait S" plays on for S seconds, and the end of the input quits as a player
// would. A run turned away says "held", and one stopped by a file that it may not read says "forbidden" and why.
const string Coins = "Coins";

if (args is not [string path])
{
    Console.Error.WriteLine("storage_guest <data folder>");
    return 2;
}

Notices notices;
int told = 0;
try
{
    using DataFolder? folder = DataFolder.TryOpen(path);
    if (folder is null)
    {
        Console.WriteLine("held");
        return 3;
    }

    using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
    notices = Platform.Notices;
    Console.WriteLine($"coins {Platform.Preferences.GetInt(Coins)}");
    Tell();
    Console.WriteLine("ready");
    for (string? order; (order = Console.ReadLine()) is not null;)
    {
        string[] words = order.Split(' ');
        if (words is ["coins", string coins])
            Platform.Preferences.SetInt(Coins, int.Parse(coins));
        else if (words is ["log", ..])
            Log.Warning(order);
        else if (words is ["record"])
            Platform.Analytics.Send(new OptionChanged("MusicToggled", "True"));
        for (var clock = System.Diagnostics.Stopwatch.StartNew();
             clock.Elapsed.TotalSeconds < (words is ["wait", string seconds] ? double.Parse(seconds) : 0);)
        {
            runtime.Step(1 / 60f);
            Thread.Sleep(10);
        }

        runtime.Step(1 / 60f);
        Tell();
        Console.WriteLine("done");
    }
}
catch (ForbiddenFileException forbidden)
{
    Console.WriteLine($"forbidden {forbidden.Message}");
    return 1;
}

Tell();
Console.WriteLine("quit");
return 0;

void Tell()
{
    for (; told < notices.Posted.Count; told++)
        Console.WriteLine($"notice {notices.Posted[told]}");
}
