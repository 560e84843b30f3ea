/*
 * Adds up time in real and in scaled seconds; Runtime.Step advances it before anything else in a
 * frame.
 */
namespace Gravewatch.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class Clock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public int Frame { get; private set; }

    public void Advance(float realDelta)
    {
        RealDelta = realDelta;
        // At Scale 0.5, a frame of 0.02 real seconds adds 0.01 to Now.
        Delta = realDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
