using Gravewatch.Playtest;

// Each command ends with a one-line summary, and fails the process when it has missed a target.
Dictionary<string, (string Usage, Func<Arguments, bool> Run)> commands = new()
{
    ["bench"] = (Bench.Usage, Bench.Run),
    ["campaign"] = (Campaign.Usage, Campaign.Run),
    ["kill"] = (Kill.Usage, Kill.Run),
    ["monkey"] = (Monkey.Usage, Monkey.Run),
    ["shots"] = (Shots.Usage, Shots.Run),
};

if (args is [string name, .. string[] rest] && commands.TryGetValue(name, out var command))
    return command.Run(new Arguments(rest)) ? 0 : 1;

foreach ((string known, (string usage, _)) in commands)
    Console.Error.WriteLine($"playtest {known} {usage}");
return 2;
