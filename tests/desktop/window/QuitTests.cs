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
        var deadline = new QuitDeadline(QuitDeadline.Grace, _ =>
        {
            Interlocked.Increment(ref exits);
            exited.Set();
        });
        using var signals = new QuitSignals(deadline);
        var first = new PosixSignalContext(signal);
        var second = new PosixSignalContext(signal);
        deadline.Guard(host.Runtime, () =>
        {
            var clock = Stopwatch.StartNew();
            signals.Receive(first);
            Assert.True(signals.Token.IsCancellationRequested);

            Assert.True(exited.Wait(TimeSpan.FromSeconds(1)), "The game is still running.");
            Assert.InRange(clock.Elapsed, QuitDeadline.Grace, TimeSpan.FromSeconds(1));
            Assert.Equal(1, Stored(host));

            // Asked again, it ends at once, and still in its own way.
            signals.Receive(second);
        });

        // The run is closed once it is over, and that saves the frame that the deadline cut short.
        Assert.Equal((true, true, 2, 2), (first.Cancel, second.Cancel, Volatile.Read(ref exits), Stored(host)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void The_deadline_itself_puts_the_last_whole_frame_on_disk_before_it_ends_the_process(
        bool displayLost, int status)
    {
        using var host = new TestHost();
        Coins = 1;
        host.Step();
        WaitForWriter(host, () => Stored(host) == 1);

        // The writer has just written, and pauses before it takes what the next frame hands over.
        Coins = 2;
        host.Step();
        Coins = 3;

        (int? Stored, int Status)? ended = null;
        using var exited = new ManualResetEventSlim();
        var deadline = new QuitDeadline(TimeSpan.Zero, code =>
        {
            ended = (Stored(host), code);
            exited.Set();
        });

        // Played as the program plays it, so that a game whose save the deadline was never given fails here.
        deadline.Guard(host.Runtime, () =>
        {
            if (displayLost)
            {
                deadline.EndNow(status);
            }
            else
            {
                // A failed start is ended with its own status, also by a request to quit while its box is shown.
                deadline.Status = status;
                deadline.Start();
            }

            Assert.True(exited.Wait(TimeSpan.FromSeconds(1)), "The game is still running.");
        });
        Assert.Equal((2, status), ended);
    }

    [Fact]
    public void A_deadline_that_falls_while_the_game_closes_waits_for_it_and_leaves_the_closed_files_alone()
    {
        using var host = new TestHost();
        Coins = 1;
        host.Step();
        Coins = 2;
        host.Step();

        int saves = 0;
        int? status = null;
        using var exited = new ManualResetEventSlim();
        var deadline = new QuitDeadline(TimeSpan.Zero, code =>
        {
            status = code;
            exited.Set();
        });
        deadline.SaveWith(patience =>
        {
            Interlocked.Increment(ref saves);
            return host.Runtime.SaveLastFrame(patience);
        });
        deadline.Close(() =>
        {
            host.Runtime.Dispose();
            host.Runtime.Options.DataFolder!.Dispose();

            // Closing the window takes a while more.
            deadline.Start();
            Thread.Sleep(100);
            Assert.False(exited.IsSet);
        });

        Assert.True(exited.Wait(TimeSpan.FromSeconds(1)), "The game is still running.");
        Assert.Equal((0, 0, 2), (status, Volatile.Read(ref saves), Stored(host)));
    }

    /// <summary>The writer goes by the wall clock, however fast frames are stepped.</summary>
    private static void WaitForWriter(TestHost host, Func<bool> condition) => host.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return condition();
    });

    private static int? Stored(TestHost host) => File.Exists(host.Files.PathOf("progress.json"))
        ? (int?)JsonNode.Parse(host.Files.Read("progress.json"))!["preferences"]!["Coins"]
        : null;
}
