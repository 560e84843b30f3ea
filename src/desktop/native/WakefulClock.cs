using System.Runtime.InteropServices;

namespace Gravewatch.Desktop.Native;

/// <summary>
/// A clock that never goes back and goes on counting while the machine sleeps. The runtime's own monotonic clock stops
/// with a sleeping machine on Linux and macOS, so a time taken from a server and carried on by it would fall behind.
/// </summary>
internal sealed unsafe class WakefulClock : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;
    private const long MillisecondsPerSecond = 1_000;

    // The system clocks that count the time asleep: Linux's boot time, and the monotonic clock of macOS.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly delegate* unmanaged<int, TimeSpec*, int> _clockGetTime;
    private readonly int _clock;

    private WakefulClock(nint clockGetTime, int clock)
    {
        _clockGetTime = (delegate* unmanaged<int, TimeSpec*, int>)clockGetTime;
        _clock = clock;
    }

    /// <summary>Windows counts its ticks through sleep; elsewhere there is a system clock to ask.</summary>
    public override long TimestampFrequency => _clockGetTime == null ? MillisecondsPerSecond : NanosecondsPerSecond;

    /// <summary>The clock of this system that counts sleep, or the runtime's own where none can be found.</summary>
    public static TimeProvider ForThisSystem()
    {
        if (OperatingSystem.IsWindows())
            return new WakefulClock(0, 0);
        (string library, int clock) = OperatingSystem.IsMacOS() ? ("libSystem.dylib", MacMonotonic)
            : ("libc.so.6", LinuxBootTime);
        if (!NativeLibrary.TryLoad(library, out nint system)
            || !NativeLibrary.TryGetExport(system, "clock_gettime", out nint clockGetTime))
        {
            return System;
        }

        var wakeful = new WakefulClock(clockGetTime, clock);
        return wakeful.GetTimestamp() > 0 ? wakeful : System;
    }

    public override long GetTimestamp()
    {
        if (_clockGetTime == null)
            return Environment.TickCount64;
        TimeSpec now;
        return _clockGetTime(_clock, &now) == 0 ? now.Seconds * NanosecondsPerSecond + now.Nanoseconds : 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
