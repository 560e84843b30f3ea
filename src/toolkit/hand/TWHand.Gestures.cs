/*
 * Builds the hand's gestures out of nested routines: full and half taps, a move, and a drag that
 * chains hold, move and release. They all act on the one hand behind Required, changing its
 * position, scale and sprite, so two gestures running at once would overwrite each other. The
 * plain taps and Move leave visibility to the caller, while AskToTap and the drag demonstrations
 * show the hand first and hide it when they finish.
 */
using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWHand;

// These are routines for the caller to run. Each ends early as soon as its condition, if it has one, fails.
public sealed partial class TWHand
{
    private const float TapDuration = 0.5f;
    private const float UnitsPerSpeed = 10;
    /// <summary>
    /// Squared to match DistanceSquared, which spares a root: the hand has arrived once it is
    /// within 0.00001 units.
    /// </summary>
    private const float ArrivalDistanceSquared = 1e-10f;

    public static IEnumerator Tap(float duration = TapDuration, Func<bool>? condition = null) =>
        FullTap(duration, condition, unscaled: false);

    public static IEnumerator TapUnscaled(float duration = TapDuration, Func<bool>? condition = null) =>
        FullTap(duration, condition, unscaled: true);

    public static IEnumerator TapHold(float duration = TapDuration, Func<bool>? condition = null) =>
        HalfTap(duration, condition, isPress: true);

    public static IEnumerator TapRelease(float duration = TapDuration, Func<bool>? condition = null) =>
        HalfTap(duration, condition, isPress: false);

    /// <param name="speed">In tens of world units a second.</param>
    public static IEnumerator Move(Transform? target, float speed, Func<bool>? condition = null)
    {
        Transform hand = Required.Transform;
        while (target.Exists() && Vector3.DistanceSquared(hand.Position, target.Position) >= ArrivalDistanceSquared
            && Holds(condition))
        {
            // A speed of 2 covers 20 units a second, or 0.4 in a frame of 0.02 seconds. The target
            // is read again on each pass, so a moving one is followed.
            hand.Position = Geometry.MoveTowards(hand.Position, target.Position, speed * UnitsPerSpeed * Time.Delta);
            yield return null;
        }
    }

    /// <summary>Taps on a button until the player clicks it.</summary>
    public static IEnumerator AskToTap(Button button, Vector3 offset, float duration = 1, bool unscaled = false)
    {
        bool tapped = false;
        void OnClick() => tapped = true;
        // Reads the captured flag on every frame, so a click cuts the running tap short. An
        // inactive button also ends the tap, but the loop below goes on waiting for the click.
        Func<bool> isWanted = () => !tapped && button.Entity.IsActive;

        button.Clicked += OnClick;
        Show();
        SetPosition((button.Transform.Position + offset).ToXY());
        while (!tapped)
            yield return AtLeastOneFrame(FullTap(duration, isWanted, unscaled));
        button.Clicked -= OnClick;
        Hide();
    }

    /// <summary>Demonstrates one drag.</summary>
    public static IEnumerator TapMoveAndRelease(
        Transform start, Transform? end, float speed, Func<bool>? condition, float tapDuration = TapDuration)
    {
        Show();
        yield return Drag(start, end, speed, condition, tapDuration);
        Hide();
    }

    /// <summary>Demonstrates a drag again and again, while the condition holds and the start exists.</summary>
    public static IEnumerator TapMoveAndReleaseLoop(
        Transform? start, Transform? end, float speed, Func<bool> condition, float tapDuration = TapDuration)
    {
        Show();
        while (start.Exists() && condition())
            yield return AtLeastOneFrame(Drag(start, end, speed, condition, tapDuration));
        Hide();
    }

    /// <summary>
    /// A missing condition counts as one that holds.
    /// </summary>
    private static bool Holds(Func<bool>? condition) => condition?.Invoke() ?? true;

    /// <summary>Repeating what ends at once, like a tap on an inactive button, would hang the frame.</summary>
    private static IEnumerator AtLeastOneFrame(IEnumerator gesture)
    {
        // The frame number tells whether the gesture took any time; only one that ended within the
        // same frame costs an extra wait.
        int frame = Time.Frame;
        yield return gesture;
        if (Time.Frame == frame)
            yield return null;
    }

    /// <summary>
    /// If the condition fails midway, the later steps still start but end at once, and TapRelease
    /// has by then put the default sprite back. Without an end, the move is skipped and the hand
    /// presses and releases at the start.
    /// </summary>
    private static IEnumerator Drag(Transform start, Transform? end, float speed, Func<bool>? condition, float duration)
    {
        SetPosition(start.Position.ToXY());
        yield return TapHold(duration, condition);
        yield return Move(end, speed, condition);
        yield return TapRelease(duration, condition);
    }

    private static IEnumerator FullTap(float duration, Func<bool>? condition, bool unscaled)
    {
        ShowPressed(true);
        // With a duration of zero the body never runs, so the division below is not reached. The
        // real delta lets a tap advance even while game time stands still.
        for (float time = 0; time < duration && Holds(condition); time += unscaled ? Time.RealDelta : Time.Delta)
        {
            float progress = time / duration;
            ScaleByCurve(progress);
            if (progress > 0.5f)
                ShowPressed(false);
            yield return null;
        }

        // Needed when the tap ends in its first half, before the loop has switched the sprite
        // back.
        ShowPressed(false);
    }

    private static IEnumerator HalfTap(float duration, Func<bool>? condition, bool isPress)
    {
        ShowPressed(isPress);
        for (float time = 0; time < duration && Holds(condition); time += Time.Delta)
        {
            // Each half plays its part of the curve over the whole duration: pressing runs from 0
            // to 0.5, releasing from 0.5 to 1. With a duration of 0.5, a time of 0.25 gives 0.25
            // or 0.75.
            ScaleByCurve(time / (2 * duration) + (isPress ? 0 : 0.5f));
            yield return null;
        }
    }

    private static void ShowPressed(bool isPressed) =>
        Required.spriteRenderer.Sprite = isPressed ? Required.tapSprite : Required.defaultSprite;

    /// <summary>
    /// Blends from full scale to tapScale: with 0.9, a curve value of 0.5 gives 0.95. The clamp
    /// keeps a curve that overshoots from passing either end.
    /// </summary>
    private static void ScaleByCurve(float progress) =>
        SetScale(1 + (Required.tapScale - 1) * float.Clamp(Required.tapCurve.Evaluate(progress), 0, 1));
}
