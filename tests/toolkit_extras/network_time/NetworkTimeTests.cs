/*
 * Checks how NTPManager gets the time from a server, keeps it running and falls back on the device
 * clock. Start joins a manager to a LoopbackNetwork and a clock that moves only when told to, and
 * collects synchronization results in _results. Ask runs one of the manager's routines to its end
 * by stepping frames and reads the answer from a DateRef. Replies are built by Reply, so a test
 * can spoil the length, the mode or the time stamp.
 */
using System.Buffers.Binary;
using System.Net;
using Tarnwick.TWHelpers;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed partial class NetworkTimeTests
{
    /// <summary>
    /// The low three bits of the first byte are the NTP mode: 4 for a server here, 3 for a client
    /// below.
    /// </summary>
    private const byte Server = 0x1C;
    private const byte Client = 0x1B;
    /// <summary>
    /// NTP counts seconds from 1900 in the upper 32 bits and fractions in the lower: the seconds
    /// reach 1 January 2024 UTC, and 2^31 of 2^32 is half a second, as in ServerTime.
    /// </summary>
    private const ulong Stamp = 3_913_056_000UL << 32 | 1UL << 31;

    private static readonly DateTime ServerTime =
        new DateTime(2024, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc).ToLocalTime();

    private const string Host = "time.test";

    private readonly List<bool> _results = [];
    private readonly StoppedClock _clock = new();

    [Fact]
    public void The_servers_time_runs_on_by_the_true_clock_through_a_pause_and_a_stall_without_asking_again()
    {
        // Declared before the host and therefore disposed after it, so the socket outlives its
        // user.
        using var network = new LoopbackNetwork(Reply());
        using TestHost host = Start(network);
        // Even a frame of 100 seconds must not shift the answer, which is compared exactly.
        host.Step(delta: 100);
        Assert.Equal(ServerTime, Ask(host, NTPManager.Now));
        int attempts = _results.Count;

        // The window hangs for ten seconds, and the frames that follow make up for only a tenth of one.
        Time.Scale = 0;
        _clock.Advance(TimeSpan.FromSeconds(10));
        host.Step(6, delta: 1 / 60f);

        Assert.Equal(ServerTime.AddSeconds(10), Ask(host, NTPManager.Now));
        // The second answer comes from the first reply and the true clock, with no new attempt.
        Assert.Equal(attempts, _results.Count);
        Assert.Equal([Client, .. new byte[47]], network.Requests.First());
    }

    [Theory]
    [InlineData(47, Server, Stamp)]
    [InlineData(48, Client, Stamp)]
    [InlineData(48, Server, 0)]
    public void A_bad_reply_leaves_the_device_clock_in_charge(int length, byte mode, ulong stamp)
    {
        // Each row spoils one thing: a byte missing from the 48, the client's mode in place of the
        // server's, or an empty time stamp.
        using var network = new LoopbackNetwork(Reply(mode, stamp)[..length]);
        using TestHost host = Start(network);

        AssertDeviceTime(host);
        Assert.StartsWith("An unexpected error occurred!\n", host.Warnings.First());
    }

    [Fact]
    public void Silence_times_out_while_frames_go_on_and_ends_the_synchronization()
    {
        using var network = new LoopbackNetwork(reply: null);
        using TestHost host = Start(network, timeout: 1);

        SettleWithWarning(host);
        // Waiting for the socket must not block the game: many frames pass within the one second
        // timeout.
        Assert.True(Time.Frame > 20);

        AssertDeviceTime(host);
        Assert.StartsWith("Couldn't connect to NTP server!\n", Assert.Single(host.Warnings));
        // The result is true although no time arrived; the test without a connection gets false.
        // The single entry also shows that asking later starts no new attempt.
        Assert.Equal([true], _results);
    }

    [Fact]
    public void A_name_without_an_IPv4_address_is_a_server_that_cant_be_reached()
    {
        using var network = new LoopbackNetwork(Reply()) { Addresses = [IPAddress.IPv6Loopback] };
        using TestHost host = Start(network);

        SettleWithWarning(host);

        AssertDeviceTime(host);
        Assert.Equal($"Couldn't connect to NTP server!\n{Host} has no IPv4 address.", Assert.Single(host.Warnings));
        Assert.Equal([true], _results);
        Assert.Empty(network.Requests);
    }

    [Fact]
    public void A_failed_lookup_is_told_once_and_tried_again()
    {
        using var network = new LoopbackNetwork(Reply()) { FailingLookups = 2 };
        using TestHost host = Start(network);

        Assert.True(StepUntil(host, () => !network.Requests.IsEmpty));

        // Two failed lookups and the one that succeeds make three results, while the warning is
        // given only once.
        Assert.Equal([true, true, true], _results);
        Assert.Equal(ServerTime, Ask(host, NTPManager.Now));
        string warning = Assert.Single(host.Warnings);
        Assert.StartsWith("Couldn't look up the NTP server!\n", warning);
    }

    [Fact]
    public void Without_the_internet_or_a_manager_the_device_clock_answers()
    {
        using var network = new LoopbackNetwork(Reply()) { IsReachable = false };
        using TestHost host = Start(network);
        AssertDeviceTime(host);
        Assert.Equal([false], _results);
        Assert.Empty(network.Requests);

        // The static questions must also work with no manager left to run them.
        NTPManager.Required.Entity.Destroy();
        host.Step();
        AssertDeviceTime(host);
    }

    [Fact]
    public void Midnights_count_from_today_and_weeks_from_the_weekday_in_the_cell()
    {
        using var network = new LoopbackNetwork(Reply());
        using TestHost host = Start(network);
        // Measures from the server's date and not from the cell's, whose date serves only to
        // supply a weekday.
        double DaysAhead(Func<DateRef, IEnumerator> question, int dayInCell = 1) =>
            (Ask(host, question, new DateTime(2024, 1, dayInCell)) - ServerTime.Date).TotalDays;
        // 1 January 2024 was a Monday, so these numbers are days of that month and of the week at
        // once.
        const int Monday = 1, Wednesday = 3, Sunday = 7;

        Assert.Equal(0, DaysAhead(cell => NTPManager.NextMidnight(cell, 0)));
        Assert.Equal(1, DaysAhead(cell => NTPManager.NextMidnight(cell, 1)));
        // Asked on a Monday, the next week is 7 days off, not 0.
        Assert.Equal(7, DaysAhead(cell => NTPManager.NextBeginningOfTheWeek(cell, 1), Monday));
        Assert.Equal(1, DaysAhead(cell => NTPManager.NextBeginningOfTheWeek(cell, 1), Sunday));
        // From Wednesday it is 5 days to the next Monday, and the second week adds 7.
        Assert.Equal(12, DaysAhead(cell => NTPManager.NextBeginningOfTheWeek(cell, 2), Wednesday));
    }

    private static byte[] Reply(byte mode = Server, ulong stamp = Stamp)
    {
        byte[] reply = [mode, .. new byte[47]];
        // Bytes 40 to 47 hold the time at which the server sent its reply, in network byte order.
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), stamp);
        return reply;
    }

    private static void AssertDeviceTime(TestHost host)
    {
        DateTime before = DateTime.Now;
        // Arguments are evaluated from left to right, so the upper bound is read after the answer
        // has come.
        Assert.InRange(Ask(host, NTPManager.Now), before, DateTime.Now);
    }

    /// <summary>Lets the first attempt fail, and its routine take note, before anyone asks.</summary>
    private static void SettleWithWarning(TestHost host)
    {
        Assert.True(StepUntil(host, () => host.Warnings.Any()));
        host.Step(2);
    }

    private static DateTime Ask(TestHost host, Func<DateRef, IEnumerator> question, DateTime inCell = default)
    {
        // A routine can't return a value, so the question writes its answer into this cell, which
        // may also carry the input date.
        var cell = new DateRef { date = inCell };
        Routine asking = host.Start(question(cell));
        Assert.True(StepUntil(host, () => !asking.IsRunning));
        return cell.date;
    }

    /// <summary>Sockets take real time, and these frames may be far quicker.</summary>
    private static bool StepUntil(TestHost host, Func<bool> condition) => SpinWait.SpinUntil(() =>
    {
        // Steps before testing, so at least one frame runs; after 60 seconds the result is false
        // and the caller's assertion fails instead of hanging.
        host.Step();
        return condition();
    }, TimeSpan.FromSeconds(60));

    private TestHost Start(LoopbackNetwork network, int timeout = 30)
    {
        var host = new TestHost(new RuntimeOptions { Network = network, TrueClock = _clock });
        NTPManager manager =
            host.Spawn(new NTPManager { ntpServer = Host, Port = network.Port, requestTimeout = timeout });
        // Subscribed before any frame is stepped, so that the first result is caught too.
        manager.OnSynchronizeResult += _results.Add;
        return host;
    }
}
