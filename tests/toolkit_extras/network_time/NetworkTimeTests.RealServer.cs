/*
 * Runs NTPManager against a real chronyd process, first while it answers and then after it has
 * stopped. It borrows Ask and AssertDeviceTime from the other part of the class, but uses real
 * clocks, so times are checked as ranges.
 */
using Tarnwick.TWHelpers;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed partial class NetworkTimeTests
{
    // The server's clock is this machine's, so its answer falls within the asking, give or take its rounding.
    private static readonly TimeSpan RealServerTolerance = TimeSpan.FromMilliseconds(50);

    [ChronyFact]
    public void A_real_server_gives_its_clock_and_a_stopped_one_leaves_the_device_clock_in_charge()
    {
        using var chrony = new ChronyServer();
        using (TestHost host = StartOnThisMachine(chrony))
        {
            // Taken before asking, so that the answer must fall between two readings of the device
            // clock.
            DateTime before = DateTime.Now;
            DateTime answer = Ask(host, NTPManager.Now);
            Assert.InRange(answer, before - RealServerTolerance, DateTime.Now + RealServerTolerance);
            Assert.Empty(host.Warnings);
        }

        chrony.Stop();
        // A fresh host and manager hold no earlier answer, so the same port, now closed, has to
        // lead to the device clock.
        using (TestHost host = StartOnThisMachine(chrony))
        {
            AssertDeviceTime(host);
            Assert.StartsWith("Couldn't connect to NTP server!\n", host.Warnings.First());
        }
    }

    private static TestHost StartOnThisMachine(ChronyServer chrony)
    {
        var host = new TestHost(new RuntimeOptions { Network = new ThisMachine() });
        host.Spawn(new NTPManager { ntpServer = "localhost", Port = chrony.Port, requestTimeout = 2 });
        return host;
    }
}
