/*
 * Builds ready-made animations for transforms and interface rectangles. Most methods hand a reader
 * and a writer of one property to a ValueTween, which reads its start only once any delay has
 * passed and then writes interpolated values. The punch and the shake instead run a plain progress
 * from 0 to 1, turn it into a fading wave through Swing and add the change since their last step.
 * Every tween registers itself on creation, so calling a method here already starts it.
 */
namespace Gravewatch.Engine;

/// <summary>Tweens that move, turn and scale.</summary>
public static class TransformTweens
{
    public static ValueTween<Transform> TweenPosition(this Transform transform, Vector3 to, float duration) =>
        new(transform, to, duration, t => t.Position, (t, value) => t.Position = value);

    /// <summary>
    /// The one number travels as X with the other components zero, so a speed-based distance counts
    /// this axis alone. The writer rereads the position each time and replaces just Y, which leaves
    /// X and Z to other tweens.
    /// </summary>
    public static ValueTween<Transform> TweenPositionY(this Transform transform, float to, float duration) =>
        new(transform, new Vector3(to, 0, 0), duration,
            t => new Vector3(t.Position.Y, 0, 0), (t, value) => t.Position = t.Position with { Y = value.X });

    public static ValueTween<Transform> TweenLocalPosition(this Transform transform, Vector3 to, float duration) =>
        new(transform, to, duration, t => t.LocalPosition, (t, value) => t.LocalPosition = value);

    public static ValueTween<Transform> TweenLocalX(this Transform transform, float to, float duration) =>
        new(transform, new Vector3(to, 0, 0), duration, t => new Vector3(t.LocalPosition.X, 0, 0),
            (t, value) => t.LocalPosition = t.LocalPosition with { X = value.X });

    public static ValueTween<Transform> TweenLocalY(this Transform transform, float to, float duration) =>
        new(transform, new Vector3(to, 0, 0), duration, t => new Vector3(t.LocalPosition.Y, 0, 0),
            (t, value) => t.LocalPosition = t.LocalPosition with { Y = value.X });

    public static ValueTween<UiRect> TweenAnchoredPosition(this UiRect rect, Vector2 to, float duration) =>
        new(rect, new Vector3(to, 0), duration,
            r => new Vector3(r.AnchoredPosition, 0), (r, value) => r.AnchoredPosition = value.AsVector2());

    public static ValueTween<UiRect> TweenAnchoredY(this UiRect rect, float to, float duration) =>
        new(rect, new Vector3(to, 0, 0), duration, r => new Vector3(r.AnchoredPosition.Y, 0, 0),
            (r, value) => r.AnchoredPosition = r.AnchoredPosition with { Y = value.X });

    /// <summary>
    /// Angles are interpolated as plain numbers, not by the shortest turn: from 350 to 10 goes back
    /// through 180.
    /// </summary>
    public static ValueTween<Transform> TweenLocalAngles(this Transform transform, Vector3 to, float duration) =>
        new(transform, to, duration, t => t.LocalAngles, (t, value) => t.LocalAngles = value);

    public static ValueTween<Transform> TweenScale(this Transform transform, Vector3 to, float duration) =>
        new(transform, to, duration, t => t.LocalScale, (t, value) => t.LocalScale = value);

    public static ValueTween<Transform> TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to), duration);

    public static ValueTween<Transform> TweenScaleY(this Transform transform, float to, float duration) =>
        new(transform, new Vector3(to, 0, 0), duration, t => new Vector3(t.LocalScale.Y, 0, 0),
            (t, value) => t.LocalScale = t.LocalScale with { Y = value.X });

    /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it swing back to rest.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
    public static Tween PunchScale(
        this Transform transform, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        // Adding only the change leaves room for another tween on the same scale.
        float shown = 0;
        return transform.TweenProgress(duration, progress =>
        {
            float swing = Swing(progress, duration, vibrato);
            // Only the negative half-waves are scaled, so an elasticity of 0 never passes the rest
            // on the far side.
            swing *= swing < 0 ? elasticity : 1;
            transform.LocalScale += punch * (swing - shown);
            shown = swing;
        }).WithEase(Ease.Linear);
    }

    /// <summary>Rattles about the view axis, fading out.</summary>
    /// <param name="randomness">By how many degrees the shake may stray from that axis, which weakens it.</param>
    public static Tween ShakeRotation(
        this Transform transform, float degrees, float duration, int vibrato, float randomness)
    {
        // A randomness of 90 draws up to 45 degrees, so at least about 0.71 of the strength
        // remains.
        float stray = MathF.Cos(float.DegreesToRadians(ShowRandom.Range(0, randomness / 2)));
        // Only the sign of this draw matters; it picks the direction of the first swing.
        float strength = MathF.CopySign(degrees * stray, ShowRandom.Range(-1, 1));
        float shown = 0;
        return transform.TweenProgress(duration, progress =>
        {
            float swing = Swing(progress, duration, vibrato);
            transform.LocalAngles += Vector3.UnitZ * strength * (swing - shown);
            shown = swing;
        }).WithEase(Ease.Linear);
    }

    private static float Swing(float progress, float duration, int vibrato)
    {
        // A swing is half a sine wave. The whole number brings the sine back to zero at the end,
        // and the minimum of 2 keeps the divisor below positive.
        float swings = MathF.Max(2, MathF.Round(vibrato * duration));
        // Holds full strength until the first peak, then falls evenly to 0. With 4 swings the peak
        // at progress 0.125 gives 0.875 * 4 / 3.5 = 1, and the next at 0.375 about 0.71.
        float fade = MathF.Min(1, (1 - progress) * swings / (swings - 0.5f));
        return MathF.Sin(progress * swings * MathF.PI) * fade;
    }
}
