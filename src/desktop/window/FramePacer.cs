namespace Gravewatch.Desktop;

/// <summary>
/// Says when the next frame is due, and how many fixed steps it takes to keep up with the clock. The time that the
/// game rests, while its window is hidden, is left out of the clock, as though it had not passed.
/// </summary>
internal sealed class FramePacer
{
    public const float StepLength = 1f / StepsPerSecond;

    private const int StepsPerSecond = 60;

    /// <summary>After a longer stall the game loses the time, rather than racing through it.</summary>
    private const int MostStepsInFrame = 4;

    /// <summary>Keeps a frame that begins on time from being rounded into the step before.</summary>
    private const double Tolerance = 0.01;

    private long _lastStep = -1;

    /// <summary>On the pacer's own clock, which is the caller's less the time rested.</summary>
    private double _lastFrameTime;

    private double _rested;
    private bool _isResting;

    /// <summary>In seconds. Frames keep to a fixed beat, so oversleeping never adds up.</summary>
    /// <param name="frameRate">Frames a second; as many as there are steps unless it is above 0.</param>
    public double TimeToNextFrame(double now, int frameRate)
    {
        int rate = frameRate > 0 ? int.Min(frameRate, StepsPerSecond) : StepsPerSecond;
        return Math.Max(0, (Beat(_lastFrameTime, rate) + 1.0) / rate - (now - _rested));
    }

    /// <summary>Begins a frame, and gives the number of steps to run in it.</summary>
    public int BeginFrame(double now)
    {
        // The first frame back picks up at the moment of the last one before the rest, and so takes no step.
        if (_isResting)
            (_isResting, _rested) = (false, now - _lastFrameTime);
        now -= _rested;
        long step = Beat(now, StepsPerSecond), owed = step - _lastStep;
        (_lastStep, _lastFrameTime) = (step, now);
        return (int)long.Min(owed, MostStepsInFrame);
    }

    /// <summary>Stops the clock until the next frame begins.</summary>
    public void Rest() => _isResting = true;

    private static long Beat(double time, int rate) => (long)(time * rate + Tolerance);
}
