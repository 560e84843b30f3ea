/*
 * Holds ready-made wait objects for common lengths, so that a routine can yield a shared one
 * instead of building its own each time. They are created once, by the static initialisers, and
 * every user gets the same instance. For a length that isn't here, or a wait that must report
 * progress or stop early, the class's WaitForSeconds methods start a new routine per call.
 */
namespace Tarnwick.TWHelpers.Methods;

public static partial class CoroutineHelper
{
    public static readonly Wait WaitFor50MilliSeconds = Wait.Seconds(0.05f);
    public static readonly Wait WaitFor100MilliSeconds = Wait.Seconds(0.1f);
    public static readonly Wait WaitFor200MilliSeconds = Wait.Seconds(0.2f);
    public static readonly Wait WaitFor300MilliSeconds = Wait.Seconds(0.3f);
    public static readonly Wait WaitFor400MilliSeconds = Wait.Seconds(0.4f);
    public static readonly Wait WaitFor500MilliSeconds = Wait.Seconds(0.5f);
    public static readonly Wait WaitFor600MilliSeconds = Wait.Seconds(0.6f);
    public static readonly Wait WaitFor700MilliSeconds = Wait.Seconds(0.7f);
    public static readonly Wait WaitFor800MilliSeconds = Wait.Seconds(0.8f);
    public static readonly Wait WaitFor900MilliSeconds = Wait.Seconds(0.9f);
    public static readonly Wait WaitFor1Second = Wait.Seconds(1);
    public static readonly Wait WaitFor3Seconds = Wait.Seconds(3);
    /// <summary>
    /// Built with RealSeconds where the ones above use Seconds, so the two kinds aren't
    /// interchangeable even at equal lengths.
    /// </summary>
    public static readonly Wait WaitFor100MilliSecondsRealtime = Wait.RealSeconds(0.1f);
    public static readonly Wait WaitFor200MilliSecondsRealtime = Wait.RealSeconds(0.2f);
    public static readonly Wait WaitFor300MilliSecondsRealtime = Wait.RealSeconds(0.3f);
    public static readonly Wait WaitFor400MilliSecondsRealtime = Wait.RealSeconds(0.4f);
    public static readonly Wait WaitFor500MilliSecondsRealtime = Wait.RealSeconds(0.5f);
    public static readonly Wait WaitFor1SecondRealtime = Wait.RealSeconds(1);
    public static readonly Wait WaitForPhysicsStep = Wait.PhysicsStep;
}
