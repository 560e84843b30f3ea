namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Resetting transforms, and sending one after another.</summary>
public static class TransformExtensions
{
    /// <summary>Resets the position and rotation, but not the scale.</summary>
    public static void ResetLocal(this Transform transform) =>
        (transform.LocalPosition, transform.LocalAngles) = (Vector3.Zero, Vector3.Zero);

    public static void ResetScale(this Transform transform) => transform.LocalScale = Vector3.One;

    /// <summary>Moves to a target that may itself move, or to where that was last seen.</summary>
    public static ValueTween<IDestroyable> DoTargetMove(this Transform transform, Transform target, float duration)
    {
        Vector3 start = transform.Position, goal = target.Position;
        return transform.TweenProgress(duration, progress =>
        {
            if (target.Exists())
                goal = target.Position;
            transform.Position = Vector3.Lerp(start, goal, progress);
        });
    }
}
