using System.Diagnostics;

namespace Gravewatch.Engine.Tests;

/// <summary>
/// A run of the storage in a process of an ordinary user, on a data folder that the test, as the superuser, prepares
/// and looks into. The user owns the folder, as a player owns theirs; a file that the test makes belongs to another.
/// </summary>
internal sealed class Guest : IDisposable
{
    public const int User = 65534;

    /// <summary>A second user of the same machine, who may share a folder with the first.</summary>
    public const int Neighbour = 65533;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Gravewatch.StorageGuest.dll");

    private readonly Process _process;
    private readonly List<string> _said = [];
    private bool _hasEnded;

    private Guest(string folder, bool isOtherUser, int user = User)
    {
        // The user keeps every file to themselves, as some do, so that no other user may read what the run makes.
        string[] run = ["dotnet", Program, folder];
        string[] keepingToThemselves = ["sh", "-c", "umask 077 && exec \"$@\"", "sh"];
        _process = Process.Start(
            new ProcessStartInfo(
                isOtherUser ? "setpriv" : run[0],
                isOtherUser
                    ? [$"--reuid={user}", $"--regid={user}", "--clear-groups", .. keepingToThemselves, .. run]
                    : run[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        ReadUntil("ready");
    }

    public static bool CanPlay => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>Coins found at the start, or none where the run did not get as far.</summary>
    public int? Coins =>
        _said.FirstOrDefault(line => line.StartsWith("coins ")) is { } line ? int.Parse(line[6..]) : null;

    public IEnumerable<string> Notices => Said("notice ");

    /// <summary>What the run put on its standard error, once it has ended.</summary>
    public string Errors => _process.StandardError.ReadToEnd();

    /// <summary>Starts a run on the folder, which is made and given to the user first where it is missing.</summary>
    /// <param name="isOtherUser">Whether the run is the user's, or the superuser's own.</param>
    /// <param name="user">Which user, where it is not the superuser.</param>
    public static Guest Start(string folder, bool isOtherUser = true, int user = User) =>
        new(folder, isOtherUser, user);

    /// <summary>Plays one run that saves the coins, and gives what it said.</summary>
    public static Guest Play(string folder, int coins, bool isOtherUser = true)
    {
        var guest = new Guest(folder, isOtherUser);
        guest.Order($"coins {coins}");
        guest.Quit();
        return guest;
    }

    public IEnumerable<string> Said(string prefix) =>
        _said.Where(line => line.StartsWith(prefix)).Select(line => line[prefix.Length..]);

    /// <summary>Gives an order, which a run that has ended already ignores.</summary>
    public void Order(string order)
    {
        if (_hasEnded)
            return;
        _process.StandardInput.WriteLine(order);
        ReadUntil("done");
    }

    /// <summary>Quits as a player would, and gives the exit status.</summary>
    public int Quit()
    {
        if (!_hasEnded)
            _process.StandardInput.Close();
        ReadUntil(null);
        Assert.True(_process.WaitForExit(Patience), "The run did not end.");
        return _process.ExitCode;
    }

    /// <summary>Ends the run at once, as a crash or a power cut would. Safe on any thread.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }

    private void ReadUntil(string? end)
    {
        var reading = Task.Run(() =>
        {
            string? line;
            while ((line = _process.StandardOutput.ReadLine()) is not null && line != end)
                _said.Add(line);
            _hasEnded = line is null;
        });
        Assert.True(reading.Wait(Patience), $"The run said no \"{end}\" in time.");
    }
}
