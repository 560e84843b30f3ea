using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Gravewatch.Desktop.Tests;

public sealed class QuitTests
{
    private static int Coins
    {
        get => Platform.Preferences.GetInt("Coins");
        set => Platform.Preferences.SetInt("Coins", value);
    }

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    public void A_game_stuck_in_a_frame_ends_within_a_second_with_its_last_whole_frame_on_disk(PosixSignal signal)
    {
        using var host = new TestHost();
        Coins = 1;
        host.Step();
        Coins = 2;

        using var exited = new ManualResetEventSlim();
        int exits = 0;
        var deadline = new QuitDeadline(QuitDeadline.Grace, () =>
        {
            Interlocked.Increment(ref exits);
            exited.Set();
        });
        deadline.SaveWith(host.Runtime.SaveLastFrame);
        using var signals = new QuitSignals(deadline);
        var first = new PosixSignalContext(signal);
        var clock = Stopwatch.StartNew();
        signals.Receive(first);
        Assert.True(signals.Token.IsCancellationRequested);

        Assert.True(exited.Wait(TimeSpan.FromSeconds(1)), "The game is still running.");
        Assert.InRange(clock.Elapsed, QuitDeadline.Grace, TimeSpan.FromSeconds(1));
        Assert.Equal(1, Stored(host));

        var second = new PosixSignalContext(signal);
        signals.Receive(second);
        Assert.Equal((true, false, 1), (first.Cancel, second.Cancel, Volatile.Read(ref exits)));
    }

    private static int? Stored(TestHost host) => File.Exists(host.Files.PathOf("progress.json"))
        ? (int?)JsonNode.Parse(host.Files.Read("progress.json"))!["preferences"]!["Coins"]
        : null;
}
