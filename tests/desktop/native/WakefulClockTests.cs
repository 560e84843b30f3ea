/*
 * Compares the clock that counts sleep with a Stopwatch across a real pause of 200 ms, since the
 * two must advance alike while the machine stays awake.
 */
using System.Diagnostics;
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop.Tests;

public sealed class WakefulClockTests
{
    [Fact]
    public void The_clock_that_counts_sleep_keeps_pace_with_the_runtime_clock_while_awake()
    {
        TimeProvider clock = WakefulClock.ForThisSystem();
        Assert.IsType<WakefulClock>(clock);

        long start = clock.GetTimestamp();
        // Thread.Sleep may overrun, so the upper bound is measured and not fixed.
        var awake = Stopwatch.StartNew();
        Thread.Sleep(200);
        TimeSpan counted = clock.GetElapsedTime(start);
        awake.Stop();

        // The coarser clock of Windows counts in ticks of about 16 ms.
        Assert.InRange(counted.TotalMilliseconds, 200 - 20, awake.Elapsed.TotalMilliseconds + 20);
    }
}
