namespace Gravewatch.Engine;

/// <summary>The shape of a tween's progress over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    OutSine,
    OutExpo,
    InBack,
    OutBack,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share <paramref name="t"/> of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        _ => t,
    };
}
