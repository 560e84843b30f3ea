using Tarnwick.TWHelpers.Base;

namespace Tarnwick.TWHelpers;

/// <summary>
/// Asks a time server once per run, and tells local dates from its answer, or from the device's clock if there is
/// none. Each question is a routine that leaves its result in the cell that it is given.
/// </summary>
public sealed partial class NTPManager : Singleton<NTPManager>
{
    private const int DaysPerWeek = 7;

    private DateTime? _ntpDate;

    /// <summary>A timestamp of <see cref="Time.TrueClock"/>, which counts the stalls that frames leave out.</summary>
    private long _responseReceivedTime;

    /// <summary>Raised with true before each request, and with false when the internet can't be reached.</summary>
    public event Action<bool>? OnSynchronizeResult;

    public string ntpServer { private get; init; } = "pool.ntp.org";
    public int Port { private get; init; } = Sntp.Port;

    /// <summary>The seconds that an exchange may take, and also the frames to wait after each attempt.</summary>
    public int requestTimeout { private get; init; } = 3;

    protected override bool DontDestroy => true;

    private DateTime? NetworkNow => _ntpDate + Time.TrueClock.GetElapsedTime(_responseReceivedTime);

    public static IEnumerator Now(DateRef dateRef)
    {
        NTPManager? manager = Instance;
        if (manager is not null)
            yield return manager.Synchronize();
        dateRef.date = manager?.NetworkNow ?? DateTime.Now;
    }

    /// <param name="days">0 gives the midnight that began today.</param>
    public static IEnumerator NextMidnight(DateRef nextDay, int days)
    {
        yield return Now(nextDay);
        DateTime now = nextDay.date;
        nextDay.date = now.AddDays(days) - new TimeSpan(0, now.Hour, now.Minute, now.Second, now.Millisecond);
    }

    /// <summary>The midnight that begins a coming Monday, provided that the cell holds today's date on entry.</summary>
    /// <param name="weeks">1 gives the first Monday after today.</param>
    public static IEnumerator NextBeginningOfTheWeek(DateRef beginningOfTheWeek, int weeks)
    {
        int daysSinceMonday = (beginningOfTheWeek.date.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek;
        yield return NextMidnight(beginningOfTheWeek, DaysPerWeek * weeks - daysSinceMonday);
    }

    protected override void OnStart() => StartRoutine(Synchronize());

    protected override void OnDestroy() => _socket?.Dispose();
}
