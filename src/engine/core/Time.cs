namespace Gravewatch.Engine;

/// <summary>Game time, which follows the time scale, and real time, which does not. All in seconds.</summary>
public static class Time
{
    /// <summary>0 pauses the game. A change counts from the next frame on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static float Delta => Runtime.Current.Clock.Delta;
    public static float RealDelta => Runtime.Current.Clock.RealDelta;
    public static double Now => Runtime.Current.Clock.Now;
    public static double RealNow => Runtime.Current.Clock.RealNow;
    public static int Frame => Runtime.Current.Clock.Frame;

    /// <summary>
    /// A monotonic clock apart from the frames. Real time is a sum of capped frame times, so it loses what a stall or
    /// a slow frame rate takes; this one does not.
    /// </summary>
    public static TimeProvider TrueClock => Runtime.Current.Options.TrueClock;
}
